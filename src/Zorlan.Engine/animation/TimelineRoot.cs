namespace Zorlan.Engine;

/// <summary>One row of a <see cref="Timeline"/>: clips, each with the second at which it starts.</summary>
public sealed class TimelineRoot(params (float Start, Clip Clip)[] cues)
{
    public (float Start, Clip Clip)[] Cues => cues;

    public float Speed { get; set; } = 1;

    public float Time { get; internal set; }
}
