namespace Zorlan.Engine;

/// <summary>The keys that the game listens to. Letters for a text field arrive as typed text instead.</summary>
public enum Key
{
    D,
    E,
    F,
    Q,
    R,
    S,
    Backspace,
    Enter,
    Escape,
}
