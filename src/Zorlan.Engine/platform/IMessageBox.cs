namespace Zorlan.Engine;

/// <summary>
/// Tells the player something that they must know before they play on, such as saves that could not be read, in a box of its
/// own. A host without a display keeps the message instead.
/// </summary>
public interface IMessageBox
{
    /// <summary>Returns once the player has pressed the box away.</summary>
    void Show(string message);
}
