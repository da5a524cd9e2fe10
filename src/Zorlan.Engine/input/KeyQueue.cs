/*
 * Queued key and text events are replayed by Advance at the start of a frame, into bit sets for
 * the queries and into the focused text field.
 */
namespace Zorlan.Engine;

/// <summary>Keeps keys and typed text in their order until the next frame takes them.</summary>
internal sealed class KeyQueue
{
    private readonly Queue<(Key Key, bool IsDown, string? Text)> _events = [];
    private int _held, _pressed;

    /// <summary>
    /// A key that goes down and up between two frames is left only in _pressed, yet reads as held
    /// for one frame.
    /// </summary>
    public bool IsHeld(Key key) => ((_held | _pressed) & Bit(key)) != 0;

    public bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    public void Enqueue(Key key, bool isDown) => _events.Enqueue((key, isDown, null));

    public void Enqueue(string text) => _events.Enqueue((default, false, text));

    public void Advance()
    {
        _pressed = 0;
        while (_events.TryDequeue(out var next))
        {
            // Read anew for each event, as handling one may move the focus.
            var field = UiSystem.Current.FocusedField;
            if (next.Text is not null)
            {
                field?.Type(next.Text);
            }
            else if (next.IsDown)
            {
                // Must come before _held changes: a repeat finds its bit there and is no new
                // press.
                _pressed |= Bit(next.Key) & ~_held;
                _held |= Bit(next.Key);
                field?.Press(next.Key);
            }
            else
            {
                _held &= ~Bit(next.Key);
            }
        }
    }

    /// <summary>
    /// An int shift wraps at 32, so key values must stay below that.
    /// </summary>
    private static int Bit(Key key) => 1 << (int)key;
}
