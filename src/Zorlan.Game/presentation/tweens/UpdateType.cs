namespace Zorlan.Tweens;

/// <summary>The clock of a tween.</summary>
public enum UpdateType
{
    None,

    /// <summary>Game time.</summary>
    Normal,

    /// <summary>Real time, which also runs while the game is paused.</summary>
    Unscaled,

    /// <summary>The same step every frame, however long the frame took.</summary>
    Constant,
}
