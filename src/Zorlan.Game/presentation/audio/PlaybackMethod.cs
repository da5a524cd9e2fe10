/// <summary>How a sound set picks its next clip.</summary>
public enum PlaybackMethod
{
    /// <summary>At random.</summary>
    Default,
    OneAfterAnother,
    DontRepeatLastClip,
}
