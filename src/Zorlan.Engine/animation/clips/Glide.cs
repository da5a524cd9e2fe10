namespace Zorlan.Engine;

/// <summary>How a key of a clip is reached from the one before it.</summary>
public enum Glide
{
    /// <summary>Flows through the keys, and comes to rest only at the ends and where the value turns back.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed and arrives hard, like a blow.</summary>
    In,

    /// <summary>Leaves fast and settles.</summary>
    Out,

    /// <summary>Overshoots once.</summary>
    Back,
    Bounce,
    Elastic,

    /// <summary>Jumps at the key's time.</summary>
    Step,
}
