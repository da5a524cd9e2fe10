/*
 * Edits a string while holding the keyboard focus, which is shared through
 * UiSystem.Current.FocusedField. A click activates the field, and Type and Press then change the
 * string through Text, which redraws it and raises Changed. Deactivate gives up the focus and
 * raises EditEnded; it runs on Enter, Escape, disabling, another field's activation, or a press
 * that PointerRouter sees land elsewhere.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zorlan.Engine;

/// <summary>One line of text typed on the keyboard. Enter, Escape or a press elsewhere ends the edit.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 1;

    private string _text = "";
    [NotCopied] private bool _isFocused;
    [NotCopied] private float _sinceLastKey;

    public event Action<string>? Selected;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that can be typed, or 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IntegersOnly { get; set; }

    public bool IsFocused => _isFocused;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text)
                return;
            _text = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Takes the keyboard.</summary>
    public void Activate()
    {
        if (_isFocused || !CanInteract)
            return;
        // The old field must let go first, because its SetFocus(false) sets the shared reference
        // to null and would otherwise erase this field's claim.
        UiSystem.Current.FocusedField?.Deactivate();
        SetFocus(true);
        Selected?.Invoke(_text);
    }

    public void Deactivate()
    {
        if (!_isFocused)
            return;
        SetFocus(false);
        EditEnded?.Invoke(_text);
    }

    public override void OnPointerClick(PointerEvent pointer) => Activate();

    internal void Type(string typed)
    {
        _sinceLastKey = 0;
        foreach (var rune in typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units: with a limit of 5 and 4 used, an emoji of two units
            // is refused, yet a later single-unit character in the same input still fits.
            bool hasRoom = CharacterLimit <= 0 || _text.Length + rune.Utf16SequenceLength <= CharacterLimit;
            // Each rune is checked against the text built so far, so "-1-2" typed into an empty
            // integer field becomes "-12".
            bool isAllowed = IntegersOnly
                ? rune.Value is >= '0' and <= '9' || (rune.Value == '-' && _text.Length == 0)
                : !System.Text.Rune.IsControl(rune);
            if (hasRoom && isAllowed)
                Text += rune.ToString();
        }
    }

    /// <summary>
    /// Enter and Escape both keep the text. Backspace cuts at the start of the last text element,
    /// so a letter and its combining accent go together.
    /// </summary>
    internal void Press(Key key)
    {
        _sinceLastKey = 0;
        if (key is Key.Enter or Key.Escape)
            Deactivate();
        else if (key == Key.Backspace && _text.Length > 0)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Deactivate();
    }

    protected override void OnFrame()
    {
        _sinceLastKey += Time.RealDelta;
        // The caret shows in the first half of each period: 1.3 seconds after a key it is visible,
        // at 1.7 hidden.
        Label?.ShowsCaret = _isFocused && _sinceLastKey % BlinkSeconds < BlinkSeconds / 2;
    }

    private void SetFocus(bool focused)
    {
        _isFocused = focused;
        _sinceLastKey = 0;
        UiSystem.Current.FocusedField = focused ? this : null;
        Show();
    }

    private void Show()
    {
        Placeholder?.Enabled = _text.Length == 0 && !_isFocused;
        if (Label is null)
            return;
        Label.RichText = false;
        Label.Text = _text;
        Label.ShowsCaret = _isFocused;
    }
}
