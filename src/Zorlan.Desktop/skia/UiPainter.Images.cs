/*
 * Draws images, sprites, boxes, outlines and raw textures. Each kind looks up a rasterised picture
 * and works out a target with y pointing down; nearly all then reach DrawPatch, which cuts the
 * target to _crop and sends it through the wedge, the batch or straight to the canvas. Direct
 * drawing calls Flush first, so that what was batched earlier stays underneath. A look ahead takes
 * the same path but draws nothing, so pictures must be looked up before any return on
 * _isLookingAhead.
 */
using SkiaSharp;

namespace Zorlan.Desktop;

public sealed partial class UiPainter
{
    // Narrower boxes are rasterised whole: one copy costs less than three.
    private const int WholeBoxWidth = 160;

    // Shrunk by more than this, an image shimmers unless it is drawn from smaller copies of itself.
    private const float ReducedScale = 1.8f;

    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    /// <summary>
    /// Cutting by this leaves a rectangle as it is. Its own width overflows to infinity, so only
    /// its sides are of use.
    /// </summary>
    private static readonly SKRect Uncropped = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    // The part of the element's space that may be drawn. Cutting rectangles by hand keeps hundreds of bars in one batch.
    private SKRect _crop;

    // The part of a turn that a round fill shows, while its element is drawn, and what draws it.
    private Wedge? _wedge;
    private readonly List<Vector2> _wedgeCorners = [], _wedgeWork = [], _wedgeOtherWork = [];
    private readonly List<int> _wedgeCounts = [];
    private readonly UiMesh _wedgeMesh = new();

    private void DrawImage(Image image)
    {
        var rect = image.PictureRect.Flipped();
        // Written so that a NaN size is refused too; later steps divide by the width and height.
        if (image.FillAmount <= 0 || !(rect.Width > 0 && rect.Height > 0))
            return;
        if (image is { FillAmount: < 1, Fill: FillDirection.Clockwise or FillDirection.CounterClockwise })
        {
            float sweep = image.FillAmount * (image.Fill == FillDirection.Clockwise ? 360 : -360);
            _wedge = new Wedge(new Vector2(rect.MidX, rect.MidY), -90, sweep);
        }
        else if (image.FillAmount < 1)
            _crop = FilledPart(rect, image.Fill, image.FillAmount);

        if (image.Sprite is { } sprite)
            DrawSprite(image, sprite, rect);
        else if (image is Box box)
            DrawBox(box.Style, rect);
        else
            FillRect(rect);
        _wedge = null;
    }

    /// <summary>
    /// Moves only the edge where the fill ends, so that a box's margin still shows on the other
    /// sides. A bar from 10 with width 200, a quarter full from the left, gets Right = 60. Round
    /// fills do not come here, so the last case fills from the top.
    /// </summary>
    private static SKRect FilledPart(SKRect rect, FillDirection direction, float amount) => direction switch
    {
        FillDirection.LeftToRight => Uncropped with { Right = rect.Left + rect.Width * amount },
        FillDirection.RightToLeft => Uncropped with { Left = rect.Right - rect.Width * amount },
        FillDirection.BottomToTop => Uncropped with { Top = rect.Bottom - rect.Height * amount },
        _ => Uncropped with { Bottom = rect.Top + rect.Height * amount },
    };

    /// <summary>Draws the part of a patch of an image, or of the paint's colour, that the element's wedge shows.</summary>
    private void DrawInWedge(Wedge wedge, SKImage? image, SKRect source, SKRect target)
    {
        _wedgeCorners.Clear();
        _wedgeCounts.Clear();
        wedge.Cut(target, _wedgeCorners, _wedgeCounts, _wedgeWork, _wedgeOtherWork);
        _wedgeMesh.Clear();
        float scaleX = source.Width / target.Width, scaleY = source.Height / target.Height;
        foreach (var corner in _wedgeCorners)
        {
            // A mesh counts up from the bottom, in the texture's share of its size; the canvas counts down in pixels.
            var texel = image is null ? default : new Vector2(
                (source.Left + (corner.X - target.Left) * scaleX) / image.Width,
                1 - (source.Top + (corner.Y - target.Top) * scaleY) / image.Height);
            _wedgeMesh.AddVertex(new Vector2(corner.X, -corner.Y), Color.White, texel);
        }
        int first = 0;
        foreach (int count in _wedgeCounts)
        {
            // A fan from the first corner, which needs convex polygons: five corners give 0-1-2,
            // 0-2-3 and 0-3-4.
            for (int i = first + 1; i + 1 < first + count; i++)
                _wedgeMesh.AddTriangle(first, i, i + 1);
            first += count;
        }
        if (_wedgeMesh.VertexCount == 0)
            return;
        Flush();
        DrawTriangles(_wedgeMesh, image, _paint);
    }

    private void DrawSprite(Image image, Sprite sprite, SKRect rect)
    {
        if (image.Mode != ImageMode.Sliced || sprite.Border == default)
        {
            DrawWhole(ImageOf(sprite.Texture, new Vector2(rect.Width, rect.Height)), rect);
            return;
        }
        // Made at the sprite's own size, not the target's, so a panel that changes size keeps
        // using one cached image.
        var picture = ImageOf(sprite.Texture, sprite.Size * image.BorderScale);
        var border = new Insets(sprite.Border.X, sprite.Border.W, sprite.Border.Z, sprite.Border.Y);
        // The border is needed in image pixels and in canvas units: for a sprite 64 wide in a
        // picture of 128, a border of 10 is 20 pixels, and 10 * BorderScale on the canvas.
        DrawSliced(picture, Scaled(border, picture.Width / sprite.Size.X), rect, Scaled(border, image.BorderScale));
    }

    private void DrawBox(BoxStyle style, SKRect rect)
    {
        var box = new BoxPicture(style, Math.Max(1, ToPixels(rect.Width)), Math.Max(1, ToPixels(rect.Height)), _density);
        float margin = box.Margin / _density;
        var target = SKRect.Inflate(OnPixelGrid(rect.Left, rect.Top, box.Width, box.Height), margin, margin);
        // Both ends and two pixels between them to stretch: an EndWidth of 12 gives 26. A narrower
        // box has no such middle, so it is drawn whole.
        int shortest = 2 * box.EndWidth + 2;
        if (box.Width <= Math.Max(WholeBoxWidth, shortest))
        {
            DrawWhole(_boxes[box], target);
            return;
        }
        var ends = new Insets(box.Margin + box.EndWidth, 0);
        // Boxes that differ only in width share this image. With no insets above and below, the
        // outer rows have no height and DrawPatch drops them, which leaves three patches.
        DrawSliced(_boxes[box with { Width = shortest }], ends, target, Scaled(ends, 1 / _density));
    }

    private void DrawOutline(RoundedOutline outline)
    {
        var rect = outline.UiRect.Rect.Flipped();
        float radius = Math.Min(outline.Radius, Math.Min(rect.Width, rect.Height) / 2);
        // Zero stays zero, but a thickness above it gets at least one pixel, so thin lines do not
        // vanish.
        int thickness = outline.Thickness > 0 ? Math.Max(1, ToPixels(outline.Thickness)) : 0;
        var frame = new OutlinePicture(ToPixels(radius), thickness, ToPixels(outline.Blur));
        float margin = frame.Margin / _density;
        DrawSliced(_outlines[frame], frame.CornerSize, SKRect.Inflate(rect, margin, margin), frame.CornerSize / _density);
    }

    private void DrawRawImage(RawImage raw)
    {
        Rect area = raw.UiRect.Rect, uv = raw.UvRect;
        if (raw.Texture is not { } texture || !(area.Width > 0 && area.Height > 0) || uv.Width == 0 || uv.Height == 0)
            return;
        // Sized for the whole texture: an area 100 wide that shows half of it asks for 200. Abs
        // allows for a mirrored UvRect, whose size is negative.
        var picture = ImageOf(texture, Vector2.Abs(area.Size / uv.Size));
        // UVs count up from the bottom, pixels down from the top: a YMax of 0.75 in a picture 200
        // high starts at 50.
        var source = SKRect.Create(
            uv.X * picture.Width, (1 - uv.YMax) * picture.Height, uv.Width * picture.Width, uv.Height * picture.Height);
        var rect = area.Flipped();
        if (_isLookingAhead)
            return;
        // Only this case can be batched; others may run past the picture's edge and need a shader
        // that repeats.
        if (uv == new Rect(0, 0, 1, 1))
        {
            DrawPatch(picture, source, rect);
            return;
        }
        float scaleX = rect.Width / source.Width, scaleY = rect.Height / source.Height;
        var placement =
            SKMatrix.CreateScaleTranslation(scaleX, scaleY, rect.Left - source.Left * scaleX, rect.Top - source.Top * scaleY);
        using var tiles = picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement);
        Flush();
        _paint.Shader = tiles;
        _canvas.DrawRect(rect, _paint);
        _paint.Shader = null;
    }

    /// <summary>A texture with as many pixels as it needs to be shown at a size in canvas units.</summary>
    private SKImage ImageOf(Texture texture, Vector2 size)
    {
        if (_isLookingAhead && texture is ModelPicture)
        {
            // Prepare renders these on its own thread once the look ahead is over.
            _models.Add(texture);
            return Rasteriser.Nothing;
        }
        if (rendered(texture) is { } image)
            return image;
        if (texture is RenderTexture { Picture: { } picture })
            return ImageOf(picture, size);
        return _pictures[(texture, Side(size.X), Side(size.Y))];

        int Side(float units) => Math.Clamp(ToPixels(units), 1, Rasteriser.MaxSide);
    }

    private static Insets Scaled(Insets insets, float scale) =>
        new(insets.Left * scale, insets.Top * scale, insets.Right * scale, insets.Bottom * scale);

    private void DrawWhole(SKImage image, SKRect target)
    {
        // An image with just as many pixels as its target is moved onto the pixel grid, so that it
        // is copied pixel for pixel and stays sharp.
        bool fitsPixels = ToPixels(target.Width) == image.Width && ToPixels(target.Height) == image.Height;
        var placed = fitsPixels ? OnPixelGrid(target.Left, target.Top, image.Width, image.Height) : target;
        DrawPatch(image, SKRect.Create(image.Width, image.Height), placed);
    }

    private void DrawSliced(SKImage image, Insets pixels, SKRect target, Insets border)
    {
        // Borders that do not fit shrink together.
        float fitX = Math.Min(1, target.Width / Math.Max(border.Total(Axis.Horizontal), float.Epsilon));
        // Borders of 30 and 30 in a target 40 high give 2/3, so each takes 20 and the middle row
        // is empty. Epsilon keeps a zero border from dividing by zero.
        float fitY = Math.Min(1, target.Height / Math.Max(border.Total(Axis.Vertical), float.Epsilon));
        ReadOnlySpan<float> fromX = [0, pixels.Left, image.Width - pixels.Right, image.Width];
        ReadOnlySpan<float> fromY = [0, pixels.Top, image.Height - pixels.Bottom, image.Height];
        ReadOnlySpan<float> toX =
            [target.Left, target.Left + border.Left * fitX, target.Right - border.Right * fitX, target.Right];
        ReadOnlySpan<float> toY =
            [target.Top, target.Top + border.Top * fitY, target.Bottom - border.Bottom * fitY, target.Bottom];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                DrawPatch(image, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]));
            }
        }
    }

    private void DrawPatch(SKImage image, SKRect source, SKRect target)
    {
        if (_isLookingAhead)
            return;
        var shown = SKRect.Intersect(target, _crop);
        if (!(shown.Width > 0 && shown.Height > 0))
            return;
        float scaleX = source.Width / target.Width, scaleY = source.Height / target.Height;
        // Cuts the source in proportion: if 100 pixels fill 50 units and 25 are shown, the scale
        // is 2 and 50 pixels are taken.
        var part = SKRect.Create(
            source.Left + (shown.Left - target.Left) * scaleX, source.Top + (shown.Top - target.Top) * scaleY,
            shown.Width * scaleX, shown.Height * scaleY);
        if (_wedge is { } wedge)
        {
            DrawInWedge(wedge, image, part, shown);
            return;
        }
        // A portrait comes in one size for all its uses. A camera's picture changes, so it can have no smaller copies.
        bool isReduced = Math.Min(scaleX, scaleY) > ReducedScale * _density && !image.IsTextureBacked;
        // The scale is in image pixels per unit, hence the density: at 2, more than 3.6 counts as
        // reduced. Such an image needs Mipmapped, so it skips the batch.
        if (!isReduced && TryBatch(image, part, shown))
            return;
        Flush();
        _canvas.DrawImage(image, part, shown, isReduced ? Mipmapped : Smooth, _paint);
    }

    private void FillRect(SKRect rect)
    {
        if (_isLookingAhead)
            return;
        var shown = SKRect.Intersect(rect, _crop);
        if (!(shown.Width > 0 && shown.Height > 0))
            return;
        if (_wedge is { } wedge)
        {
            DrawInWedge(wedge, null, shown, shown);
            return;
        }
        Flush();
        // Only a turned or skewed element has slanted edges to smooth.
        _paint.IsAntialias = _toDevice.M12 != 0;
        _canvas.DrawRect(shown, _paint);
        _paint.IsAntialias = false;
    }
}
