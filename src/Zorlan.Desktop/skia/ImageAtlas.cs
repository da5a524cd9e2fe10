using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>
/// The small images of one recent frame, side by side in one texture. Changing textures costs software OpenGL far more than
/// filling a small quad does, so whatever is in the atlas is drawn in a few large batches.
/// </summary>
internal sealed class ImageAtlas : IDisposable
{
    // Neither side is a power of two, so that the atlas is a texture of the same kind as the images drawn on their own.
    private const int Width = 1000;
    private const int MaxImageSide = 256;
    private const int Gap = 1;
    private const int RepackInterval = 30;

    // Packing takes a few milliseconds, which a ticking clock or two is not worth.
    private const int MissesWorthRepacking = 16;

    private readonly Dictionary<SKImage, SKPointI> _places = [];
    private readonly HashSet<SKImage> _drawn = [];
    private int _frame, _misses;

    public SKImage? Image { get; private set; }

    private bool MayRepack => _frame % RepackInterval == 0;

    /// <summary>Finds the upper left corner of an image in the atlas, and notes a missing one for the next packing.</summary>
    public bool TryFind(SKImage image, out SKPointI place)
    {
        bool isPacked = _places.TryGetValue(image, out place);
        if (MayRepack && Math.Max(image.Width, image.Height) <= MaxImageSide && !image.IsTextureBacked)
        {
            _drawn.Add(image);
            _misses += isPacked ? 0 : 1;
        }
        return isPacked;
    }

    /// <param name="device">Where the atlas is drawn from, if it is drawn on a graphics device.</param>
    public void EndFrame(GRContext? device)
    {
        if (_misses >= MissesWorthRepacking)
            Repack(device);
        _drawn.Clear();
        _misses = 0;
        _frame++;
    }

    public void Dispose() => Image?.Dispose();

    private void Repack(GRContext? device)
    {
        _places.Clear();
        int x = 0, y = 0, height = 0;
        foreach (var image in _drawn.OrderByDescending(image => image.Height))
        {
            if (x + image.Width > Width)
                (x, y) = (0, height);
            if (y + image.Height > Rasteriser.MaxSide)
                break;
            _places[image] = new SKPointI(x, y);
            x += image.Width + Gap;
            height = Math.Max(height, y + image.Height + Gap);
        }

        // An atlas is a few megabytes, and on a software driver the device's copy lies in main memory too: the last one's
        // copy goes before the next is drawn, and a device keeps only its own copy of the next, not the one drawn here,
        // whose pages go back to the system.
        Image?.Dispose();
        Image = null;
        device?.PurgeUnlockedResources(scratchResourcesOnly: true);
        var drawn = Rasteriser.Draw(Width, Rasteriser.BesidePowerOfTwo(height), canvas =>
        {
            foreach (var (image, place) in _places)
                canvas.DrawImage(image, place.X, place.Y, SKSamplingOptions.Default);
        });
        if (device is null)
        {
            Image = drawn;
            return;
        }

        using (drawn)
            Image = drawn.ToTextureImage(device);
        NativeHeap.ReturnFreed();
    }
}
