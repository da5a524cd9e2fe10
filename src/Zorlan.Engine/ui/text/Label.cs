using System.Diagnostics.CodeAnalysis;

namespace Zorlan.Engine;

/// <summary>Text in a rect. It shrinks, and wraps if allowed, to stay inside.</summary>
public class Label : Graphic
{
    private const float DefaultShrinkLimit = 0.5f;

    private string _text = "";
    private float? _minFontSize;
    [NotCopied] private TextBlock? _shown, _unbounded, _widthBound;

    [AllowNull]
    public string Text
    {
        get => _text;
        set => SetText(ref _text, value ?? "");
    }

    public float FontSize { get; set => SetText(ref field, value); } = 40;

    /// <summary>How small the text may be set to fit: half the font size unless given.</summary>
    public float MinFontSize
    {
        get => _minFontSize ?? FontSize * DefaultShrinkLimit;
        set => _minFontSize = value;
    }

    public bool Wrap { get; set => SetText(ref field, value); }

    /// <summary>When false, tags are shown as typed. Text that comes from a player must be shown so.</summary>
    public bool RichText { get; set => SetText(ref field, value); } = true;

    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    public TextStyle Style { get; set; } = TextStyle.Outlined;

    /// <summary>Whether a caret is drawn after the text.</summary>
    public bool ShowsCaret { get; internal set; }

    /// <summary>The text as it is set in the rect. It is the same object until the text or the rect changes.</summary>
    public TextBlock Block => Set(ref _shown, UiRect.Size, MinFontSize);

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float PreferredWidth => Set(ref _unbounded, Vector2.PositiveInfinity, FontSize).Size.X;

    /// <summary>The height of the text at its full size, in the present width.</summary>
    public float PreferredHeight => Set(ref _widthBound, new Vector2(UiRect.Width, float.PositiveInfinity), FontSize).Size.Y;

    /// <summary>Whether the text is too much for the rect even at its smallest.</summary>
    public bool Overflows => _text.Length > 0 && Block.Overflows;

    private TextBlock Set(ref TextBlock? block, Vector2 room, float minFontSize)
    {
        var request = new TextRequest(_text, FontSize, Math.Max(1, minFontSize), room, Wrap, RichText, Style.Bold);
        return block?.Request == request ? block : block = new TextBlock(request, Platform.Find<ITextMeasurer>());
    }

    // Only a fitted label changes its size with its text, so no other needs a layout pass.
    private void SetText<T>(ref T field, T value)
    {
        if (SceneObject?.UiRect?.ActiveFitter is null)
            field = value;
        else
            SetForLayout(ref field, value);
    }
}
