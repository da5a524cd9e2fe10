namespace Zorlan.Tweens;

public enum LoopType
{
    None,

    /// <summary>Every pass replays the first.</summary>
    Restart,

    /// <summary>Every pass goes on from where the last one ended.</summary>
    Increment,
}
