using SkiaSharp;

namespace Zorlan.Desktop;

public sealed partial class UiPainter
{
    private const int MaxBatchVertices = 4096;

    private readonly ImageAtlas _atlas = new();
    private readonly UiMesh _batch = new();
    private readonly SKPaint _batchPaint = new() { Color = SKColors.White };

    // The colour of the element being drawn, or none when it needs a filter or a blend that a batch does not have.
    private Color? _batchColor;

    private bool TryBatch(SKImage image, SKRect source, SKRect target)
    {
        if (_batchColor is not { } color || !_atlas.TryFind(image, out var place))
            return false;
        if (_batch.VertexCount >= MaxBatchVertices)
            Flush();
        source.Offset(place);
        var texel = Vector2.One / new Vector2(_atlas.Image!.Width, _atlas.Image.Height);
        _batch.AddQuad(
            Corner(target.Left, target.Top, source.Left, source.Top),
            Corner(target.Right, target.Top, source.Right, source.Top),
            Corner(target.Right, target.Bottom, source.Right, source.Bottom),
            Corner(target.Left, target.Bottom, source.Left, source.Bottom));
        return true;

        UiVertex Corner(float x, float y, float u, float v) =>
            new(Vector2.Transform(new Vector2(x, y), _toDevice * FlipY), color, new Vector2(u * texel.X, 1 - v * texel.Y));
    }

    /// <summary>Draws what has been batched, and readies the canvas for drawing directly in the element's space.</summary>
    private void Flush()
    {
        if (_batch.VertexCount > 0)
        {
            _canvas.ResetMatrix();
            DrawTriangles(_batch, _atlas.Image, _batchPaint);
            _batch.Clear();
        }
        _canvas.SetMatrix(_toDevice.ToSkia());
    }
}
