using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>
/// Colour filters that tint an image and drain its colours. All are of one kind, so they share one GPU program.
/// </summary>
internal sealed class TintFilters : IDisposable
{
    private const int MaxKept = 512;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<SKColor, SKColorFilter> _filters = [];

    /// <summary>The filter for a tint, whose alpha is left out, or null when it would change nothing.</summary>
    public SKColorFilter? Find(Color tint, float grey)
    {
        var key = tint.ToSkia().WithAlpha(SkiaConversions.ToByte(grey));
        if (key == SKColors.White.WithAlpha(0))
            return null;
        if (_filters.TryGetValue(key, out var filter))
            return filter;
        if (_filters.Count >= MaxKept)
            Dispose();
        return _filters[key] = Create(new Vector3(key.Red, key.Green, key.Blue) / 255, key.Alpha / 255f);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private static SKColorFilter Create(Vector3 tint, float grey)
    {
        Span<float> matrix = stackalloc float[20];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] = tint[column] * float.Lerp(row == column ? 1 : 0, Luminance[column], grey);
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
