/// <summary>An authored vibration: a preset, or an intensity and a sharpness over a time.</summary>
public class HapticData
{
    public bool IsCustomHaptic;
    public FeedbackHapticTypes HapticType = FeedbackHapticTypes.LightImpact;
    public float PlayDelay;
    public Curve CustomIntensity = Flat(1);
    public Curve CustomSharpness = Flat(1);

    /// <summary>The least real time between two pulses, when a curve is not constant.</summary>
    public float DelayPerTick;
    public float CustomDuration = 1;

    public HapticData() { }

    public HapticData(FeedbackHapticTypes type) => HapticType = type;

    public HapticData(float intensity, float sharpness, float duration) : this(Flat(intensity), Flat(sharpness), duration) { }

    public HapticData(Curve intensity, Curve sharpness, float duration) =>
        (IsCustomHaptic, CustomIntensity, CustomSharpness, CustomDuration) = (true, intensity, sharpness, duration);

    private static Curve Flat(float value) => Curve.Linear((0, value), (1, value));
}
