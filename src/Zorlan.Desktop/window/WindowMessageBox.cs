namespace Zorlan.Desktop;

/// <summary>A box over the game's window, of the kind that tells what ends the start, and a line on standard error.</summary>
internal sealed class WindowMessageBox(GlWindow window) : IMessageBox
{
    public unsafe void Show(string message) => GameWindow.Tell(message, window.Handle);
}
