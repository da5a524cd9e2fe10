/// <summary>Vibrates the device.</summary>
public interface IFeedbackService
{
    bool Enabled { get; set; }

    void Haptic(FeedbackHapticTypes type);
    void Haptic(float intensity, float sharpness);
    void Haptic(HapticData hapticData);

    /// <summary>Plays one of the three impacts unless it has just been played. Other types do nothing.</summary>
    void HapticLimited(FeedbackHapticTypes type);

    void StartContinuousHaptic(float intensity, float sharpness, float duration);
    void StopContinuousHaptic();
}
