namespace Zorlan.Engine;

/// <summary>The keys as the game sees them in this frame, and the queue that a host or a test feeds.</summary>
public static class Keyboard
{
    /// <summary>Whether a text field has the keyboard. Meanwhile no key reads as held or pressed.</summary>
    public static bool WantsText => UiSystem.Current.FocusedField is not null;

    private static KeyQueue Keys => InputSystem.Current.Keys;

    public static bool IsHeld(Key key) => !WantsText && Keys.IsHeld(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => !WantsText && Keys.WasPressed(key);

    /// <summary>Queues a key going down, or repeating while it is held.</summary>
    public static void Press(Key key) => Keys.Enqueue(key, isDown: true);

    public static void Release(Key key) => Keys.Enqueue(key, isDown: false);

    public static void Type(string text) => Keys.Enqueue(text);

    /// <summary>Lets go of every key, for a window that will not be told when they come up.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Release(key);
    }
}
