using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>
/// Draws the interface of the current world. Every picture, box and text is rasterised once at the size it is shown and
/// then only copied, with no layers and no blurs, which keeps a frame cheap even on software OpenGL.
/// </summary>
/// <param name="rendered">Gives the image of a texture that the 3D renderer draws, and null for any other.</param>
public sealed partial class UiPainter(Func<Texture, SKImage?> rendered) : IDisposable
{
    // How far shadows and overflowing text may reach beyond a rect, in canvas units.
    private const float CullMargin = 120;

    // An element enlarged beyond this is rasterised at twice the density. Below it, bounces and pops reuse one image.
    private const float EnlargedScale = 1.35f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ImageCache<(Texture Texture, int Width, int Height)> _pictures =
        new(key => Rasteriser.Picture(key.Texture, key.Width, key.Height));

    private readonly ImageCache<BoxPicture> _boxes = new(BoxRasteriser.Draw);
    private readonly ImageCache<OutlinePicture> _outlines = new(BoxRasteriser.Draw);
    private readonly ImageCache<TextPicture> _texts = new(TextRasteriser.Draw);
    private readonly TintFilters _tints = new();
    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundClip = new();

    // The interface of the frame being drawn, taken before the cameras draw, and the textures of what it shows of it; and
    // those of the frame before, with how many elements each showed.
    private HashSet<Texture> _shown = [], _shownBefore = [];
    private int _shownCount, _shownCountBefore;
    private UiDrawList? _collected;

    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToDevice;

    // The element being drawn: from its own space, with y down, to the device; and its pixels to a unit when rasterised.
    private Matrix3x2 _toDevice;
    private float _density;

    /// <summary>
    /// Takes the frame's interface ahead of painting it, so that <see cref="Shows"/> can tell whether the frame shows a texture.
    /// </summary>
    public void Collect()
    {
        _collected = Ui.Collect();
        (_shown, _shownBefore, _shownCountBefore, _shownCount) = (_shownBefore, _shown, _shownCount, 0);
        _shown.Clear();
        foreach (ref readonly var item in _collected.Items)
        {
            if (!IsOnScreen(item, _collected))
                continue;
            _shownCount++;
            var texture = item.Graphic switch
            {
                Image image => image.Sprite?.Texture,
                RawImage raw => raw.Texture,
                MeshGraphic mesh => mesh.Texture,
                _ => null,
            };
            if (texture is not null)
                _shown.Add(texture);
        }
    }

    /// <summary>
    /// Whether the interface that <see cref="Collect"/> took shows as many elements as the frame before, with the same textures.
    /// </summary>
    private bool ShowsAsBefore => _collected is not null && _shownCount == _shownCountBefore && _shown.SetEquals(_shownBefore);

    /// <summary>Whether the interface that <see cref="Collect"/> took shows a texture on screen.</summary>
    public bool Shows(Texture texture) => _collected is null || _shown.Contains(texture);

    /// <summary>Paints onto a canvas whose present matrix takes the game's screen, with y down, to the device.</summary>
    /// <param name="chance">Whether the frame also draws the next of the kinds of drawing still to be rehearsed.</param>
    /// <returns>Whether it did.</returns>
    internal bool Paint(SKCanvas canvas, RehearsalChance chance = RehearsalChance.None)
    {
        bool isAsBefore = ShowsAsBefore;
        var list = _collected ?? Ui.Collect();
        _collected = null;
        ParseAheadOnNewScenes();
        bool isSettled = Prepare(canvas.TotalMatrix, list) && isAsBefore;
        WarmUpOnce(canvas);
        bool rehearses = canvas.Context is not null && (chance is RehearsalChance.Now or RehearsalChance.ForAWhile
            || (chance == RehearsalChance.IfSettled && isSettled && IsNextEarly));
        if (rehearses)
            Rehearse(canvas, chance == RehearsalChance.ForAWhile);
        Paint(canvas, list);

        _atlas.EndFrame(canvas.Context as GRContext);
        _pictures.EndFrame();
        _boxes.EndFrame();
        _outlines.EndFrame();
        _texts.EndFrame();
        return rehearses;
    }

    public void Dispose()
    {
        IDisposable?[] parts =
        [
            _pictures, _boxes, _outlines, _texts, _atlas, _tints, _paint, _batchPaint, _roundClip, _hole, _lookAhead,
            _rehearsalPaint,
        ];
        foreach (var part in parts)
            part?.Dispose();
        foreach (var image in _clearImages.Values)
            image.Dispose();
    }

    private void Paint(SKCanvas canvas, UiDrawList list)
    {
        _canvas = canvas;
        _screenToDevice = FlipY * Matrix3x2.CreateTranslation(0, Screen.Height) * canvas.TotalMatrix.ToNumerics();
        int unclipped = canvas.Save(), clip = UiClip.None;
        foreach (ref readonly var item in list.Items)
        {
            if (!IsVisible(item, list))
                continue;
            if (item.Clip != clip)
            {
                Flush();
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(list, clip = item.Clip);
            }
            Draw(item);
        }
        Flush();
        canvas.RestoreToCount(unclipped);
    }

    private static bool IsVisible(in UiDrawItem item, UiDrawList list)
    {
        if (item.Graphic is not { } graphic || !(Math.Abs(item.Matrix.GetDeterminant()) > 0))
            return false;
        // A mesh has its own colours and may lie anywhere.
        if (graphic is MeshGraphic { Mesh.VertexCount: > 0 })
            return true;
        var bounds = SKRect.Inflate(UiGeometry.Bounds(item.Rect.Rect, item.Matrix).Flipped(), CullMargin, CullMargin);
        return graphic.Alpha > 0 && bounds.IntersectsWith(list.VisibleArea(item.Clip).Flipped());
    }

    /// <summary>Whether any pixel of an item lies within its clip; unlike <see cref="IsVisible"/>, with no margin.</summary>
    private static bool IsOnScreen(in UiDrawItem item, UiDrawList list)
    {
        if (item.Graphic is not { Alpha: > 0 } || !(item.Opacity > 0) || !(Math.Abs(item.Matrix.GetDeterminant()) > 0))
            return false;
        var bounds = SKRect.Intersect(UiGeometry.Bounds(item.Rect.Rect, item.Matrix).Flipped(),
            list.VisibleArea(item.Clip).Flipped());
        return bounds.Width > 0 && bounds.Height > 0;
    }

    private void ApplyClip(UiDrawList list, int index)
    {
        if (index == UiClip.None)
            return;
        var clip = list.Clips[index];
        ApplyClip(list, clip.Outer);
        EnterSpace(clip.Matrix);
        Flush();
        var rect = clip.Rect.Flipped();
        bool isAntiAliased = clip.Radius > 0;
        if (_toDevice is { M12: 0, M21: 0 } toDevice)
        {
            // Mapped by the canvas, the corners of an upright clip come out with radii that differ in their last bits, which
            // takes the driver to another program for each kind of drawing, one for round corners that are not all alike. Mapped
            // here, the corners stay alike.
            var matrix = toDevice.ToSkia();
            _roundClip.SetRect(matrix.MapRect(rect), clip.Radius * Math.Abs(toDevice.M11), clip.Radius * Math.Abs(toDevice.M22));
            _canvas.ResetMatrix();
            _canvas.ClipRoundRect(_roundClip, SKClipOperation.Intersect, isAntiAliased);
            _canvas.SetMatrix(matrix);
            return;
        }

        _roundClip.SetRect(rect, clip.Radius, clip.Radius);
        _canvas.ClipRoundRect(_roundClip, SKClipOperation.Intersect, isAntiAliased);
    }

    private void EnterSpace(Matrix3x2 toScreen) => _toDevice = FlipY * toScreen * _screenToDevice;

    private void Draw(in UiDrawItem item)
    {
        var graphic = item.Graphic!;
        EnterSpace(item.Matrix);
        bool isEnlarged = Math.Abs(item.Matrix.GetDeterminant()) > EnlargedScale * EnlargedScale;
        _density = Math.Abs(_screenToDevice.M22) * (isEnlarged ? 2 : 1);
        _crop = Uncropped;

        // Labels and meshes carry their own colours.
        var mesh = graphic is MeshGraphic { Mesh: { VertexCount: > 0 } built } ? built : null;
        var tint = mesh is not null ? Color.White : graphic is Label ? Color.White with { A = graphic.Alpha } : graphic.Color;
        _paint.Color = SKColors.White.WithAlpha(SkiaConversions.ToByte(tint.A * item.Opacity));
        float grey = item.IsGrey ? 1 : graphic.Grayscale;
        bool isAdditive = graphic is MeshGraphic { Additive: true };
        _paint.ColorFilter = _tints.Find(tint, grey);
        _paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _batchColor = grey > 0 || isAdditive ? null : tint.WithAlpha(tint.A * item.Opacity);

        switch (graphic)
        {
            case MeshGraphic source when mesh is not null: DrawMesh(mesh, source); break;
            case Image image: DrawImage(image); break;
            case Label label: DrawLabel(label); break;
            case RawImage raw: DrawRawImage(raw); break;
            case RoundedOutline outline: DrawOutline(outline); break;
            case HoleShade shade: DrawShade(shade, item.Matrix); break;
        }
    }

    private int ToPixels(float units) => (int)MathF.Round(units * _density);

    /// <summary>
    /// The rect in which an image has one of its pixels on each of the device's, as near as can be to a given corner.
    /// </summary>
    private SKRect OnPixelGrid(float left, float top, int width, int height)
    {
        var corner = new Vector2(left, top);
        if (_toDevice is { M12: 0, M21: 0 } && Math.Abs(_toDevice.M11 - _density) < 0.001f)
        {
            var device = Vector2.Transform(corner, _toDevice);
            corner += (Vector2.Round(device) - device) / _density;
        }
        return SKRect.Create(corner.X, corner.Y, width / _density, height / _density);
    }
}
