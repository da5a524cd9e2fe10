namespace Zorlan.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is the one line the player sees.</summary>
public sealed class HostException(string message) : Exception(message);
