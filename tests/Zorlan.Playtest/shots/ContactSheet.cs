using SkiaSharp;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>A grid of labelled pictures in one image, for judging many at a glance.</summary>
public sealed class ContactSheet(int columns, int tileWidth = 256, int tileHeight = 256)
{
    private const int Gap = 6;
    private const int LabelHeight = 26;
    private const float LabelPixels = 16;

    private readonly List<(string Label, SKImage Image)> _tiles = [];

    /// <summary>What shows through a transparent tile.</summary>
    public Color Background { get; init; } = Color.Hex(0x7FB069);

    /// <summary>Adds an image, which the sheet then owns. It is scaled to fit its tile.</summary>
    public ContactSheet Add(string label, SKImage image)
    {
        _tiles.Add((label, image));
        return this;
    }

    /// <summary>Adds a vector picture or a picture of a model.</summary>
    public ContactSheet Add(string label, Texture texture) => Add(label,
        texture is ModelPicture model
            ? Offscreen.Photograph(model)
            : Rasteriser.Picture(texture, Math.Min(tileWidth, tileHeight)));

    /// <summary>Adds a model in its present pose, framed to fill the tile. A yaw of 0 looks it in the face.</summary>
    public ContactSheet Add(string label, SceneObject model, float yaw = 30, float pitch = 20) =>
        Add(label, new ModelPicture(tileWidth, tileHeight, () => model) { Yaw = yaw, Pitch = pitch });

    /// <summary>Adds the current world's last frame. An inspection measures the labels instead.</summary>
    public ContactSheet AddScreen(string label)
    {
        if (!FitInspection.IsOn)
            return Add(label, Offscreen.Capture(Math.Max(tileHeight, Offscreen.DefaultHeight)));
        FitInspection.Inspect(label);
        return this;
    }

    /// <summary>Hands the sheet to <see cref="Shots"/> and empties it.</summary>
    public void Save(string name)
    {
        if (_tiles.Count == 0)
            return;
        var (cellWidth, cellHeight) = (tileWidth + Gap, tileHeight + LabelHeight + Gap);
        var rows = (_tiles.Count + columns - 1) / columns;
        using var surface =
            SKSurface.Create(new SKImageInfo(Math.Min(columns, _tiles.Count) * cellWidth + Gap, rows * cellHeight + Gap));
        surface.Canvas.Clear(new SKColor(0xFF1B2233));
        foreach (var (i, (label, image)) in _tiles.Index())
        {
            var tile = SKRect.Create(Gap + i % columns * cellWidth, Gap + i / columns * cellHeight, tileWidth, tileHeight);
            PaintTile(surface.Canvas, tile, label, image);
            image.Dispose();
        }

        _tiles.Clear();
        using var sheet = surface.Snapshot();
        Shots.Save(name, sheet);
    }

    private void PaintTile(SKCanvas canvas, SKRect tile, string label, SKImage image)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var ground = new SKPaint { ColorF = new SKColorF(Background.R, Background.G, Background.B) };
        canvas.DrawRect(tile, ground);
        canvas.DrawImage(image, tile.AspectFit(new SKSize(image.Width, image.Height)), smooth);

        using var text = Rasteriser.Text(label, Color.White, Color.Black, LabelPixels);
        var room = SKRect.Create(tile.Left, tile.Bottom, tile.Width, Math.Min(LabelHeight, text.Height));
        canvas.DrawImage(text, room.AspectFit(new SKSize(text.Width, text.Height)), smooth);
    }
}
