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
        float justify = label.Alignment.Along(Axis.Horizontal);
        float left = rect.Left + (rect.Width - block.Size.X) * justify;
        float top = rect.Top + (rect.Height - block.Size.Y) * label.Alignment.Along(Axis.Vertical);

        // The room is left out of the key where it no longer matters, so that a resizing label keeps its image.
        var room = new Vector2(block.Lines.Count > 1 ? block.Request.Room.X : float.PositiveInfinity, float.PositiveInfinity);
        var request = block.FontSize == label.FontSize ? block.Request with { Room = room, MinFontSize = block.FontSize } : block.Request;
        var image = _texts[new TextPicture(request, label.Style, label.Color.ToSkia().WithAlpha(byte.MaxValue), justify, _density)];
        float margin = TextRasteriser.Margin(block, label.Style, _density) / _density;
        DrawWhole(image, SKRect.Create(left - margin, top - margin, image.Width / _density, image.Height / _density));

        if (!label.ShowsCaret)
            return;
        float em = block.FontSize;
        _paint.ColorFilter = _tints.Find(label.Color, 0);
        FillRect(SKRect.Create(
            left + block.Size.X + CaretWidth * em, top + (block.Size.Y - CaretHeight * em) / 2, CaretWidth * em, CaretHeight * em));
    }
}
