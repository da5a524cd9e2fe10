/// <summary>
/// Names the preset vibrations; the three impacts must stay first, as FeedbackService indexes its
/// limits by them.
/// </summary>
public enum FeedbackHapticTypes
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Selection,
    Success,
    Warning,
    Failure,
    None,
    Soft,
}
