/*
 * Draws a label by placing its cached text picture within the element's rect, then the caret if it
 * shows one. Draw must have set the density and the paint's opacity beforehand.
 */
using SkiaSharp;

namespace Zorlan.Desktop;

public sealed partial class UiPainter
{
    // In font sizes.
    private const float CaretWidth = 0.09f;
    private const float CaretHeight = 0.95f;

    private void DrawLabel(Label label)
    {
        if (label.Text.Length == 0 && !label.ShowsCaret)
            return;
        var block = label.Block;
        var rect = label.UiRect.Rect.Flipped();
        // A paragraph in a right-to-left script starts at the right, so its sides swap.
        float justify = label.Alignment.Along(Axis.Horizontal);
        if (TextDirection.StartsRightToLeft(block.Text))
            justify = 1 - justify;
        // The spare width is shared out by the alignment: 200 wide with a block of 80 and 0.5 puts
        // the text 60 in.
        float left = rect.Left + (rect.Width - block.Size.X) * justify;
        float top = rect.Top + (rect.Height - block.Size.Y) * label.Alignment.Along(Axis.Vertical);

        // Opacity is left to the paint, so a label that fades keeps using one cached picture.
        var opaque = label.Color.ToSkia().WithAlpha(byte.MaxValue);
        var image = _texts[new TextPicture(block, label.Style, opaque, justify, _density)];
        float margin = TextRasteriser.Margin(block, label.Style, _density) / _density;
        DrawWhole(image, SKRect.Create(left - margin, top - margin, image.Width / _density, image.Height / _density));

        if (!label.ShowsCaret)
            return;
        var caret = new Vector2(CaretWidth, CaretHeight) * block.FontSize;
        // The text picture has its colour baked in, but the caret is a plain fill and needs the
        // label's tint.
        _paint.ColorFilter = _tints.Find(label.Color, 0);
        FillRect(SKRect.Create(left + block.Size.X + caret.X, top + (block.Size.Y - caret.Y) / 2, caret.X, caret.Y));
    }
}
