namespace Zorlan.Engine;

/// <summary>The running program.</summary>
public static class App
{
    /// <summary>Raised once before the program ends, whether the game or the user ended it.</summary>
    public static event Action Quitting
    {
        add => World.Current.Quitting += value;
        remove => World.Current.Quitting -= value;
    }

    /// <summary>Idle seconds after which the game would let the display sleep. Desktop systems decide that themselves.</summary>
    public static int SleepTimeout
    {
        get => World.Current.SleepTimeout;
        set => World.Current.SleepTimeout = value;
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void RequestQuit() => World.Current.QuitRequested = true;
}
