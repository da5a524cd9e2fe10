namespace Zorlan.Engine;

/// <summary>Takes what the host has queued at the start of each frame, before the per-frame hooks.</summary>
internal sealed class InputSystem : WorldSystem
{
    public static InputSystem Current => World.Current.Get<InputSystem>();

    public PointerQueue Pointer { get; } = new();

    public KeyQueue Keys { get; } = new();

    protected internal override void BeginFrame()
    {
        Keys.Advance();
        Pointer.Advance();
    }
}
