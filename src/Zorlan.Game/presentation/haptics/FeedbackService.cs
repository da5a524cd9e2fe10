/// <summary>Turns presets and authored descriptions into the patterns of the platform's vibration motor.</summary>
public class FeedbackService : Component, IFeedbackService
{
    // Indexed by the three impact types.
    private readonly LimitInfo[] _limits = [new(0.1f), new(0.3f), new(0.3f)];

    public static IFeedbackService Instance { get; private set; } = null!;

    /// <summary>The player's haptics switch, not the component's.</summary>
    public new bool Enabled { get; set; }

    /// <summary>
    /// Null where the platform offers no haptics, which is why each use of it is conditional.
    /// </summary>
    private static IHaptics? Motor => Platform.Find<IHaptics>();
    private static float Divider => Configs.Get<HapticConfig>().AndroidCustomHapticDivider;

    public void Haptic(FeedbackHapticTypes type)
    {
        // These amplitudes reach the motor as they stand, without the divider. None and unknown
        // values get a duration of 0, which the check below filters out.
        var (amplitude, duration) = type switch
        {
            FeedbackHapticTypes.LightImpact or FeedbackHapticTypes.Selection => (0.015f, 0.01f),
            FeedbackHapticTypes.MediumImpact or FeedbackHapticTypes.Success or FeedbackHapticTypes.Warning => (0.03f, 0.012f),
            FeedbackHapticTypes.HeavyImpact => (0.5f, 0.012f),
            FeedbackHapticTypes.Failure => (0.03f, 0.014f),
            FeedbackHapticTypes.Soft => (0.01f, 0.01f),
            _ => (0, 0),
        };
        if (Enabled && duration > 0)
            Motor?.PlayConstant(amplitude, 0, duration);
    }

    public void Haptic(float intensity, float sharpness)
    {
        // With the default divider of 50, an intensity of 25 reaches the motor as 0.5.
        if (Enabled)
            Motor?.PlayEmphasis(intensity / Divider, sharpness / Divider);
    }

    public void Haptic(HapticData hapticData)
    {
        if (Enabled)
            StartRoutine(HapticRoutine(hapticData));
    }

    public void HapticLimited(FeedbackHapticTypes type)
    {
        // The cast turns a negative value into a huge one, so this single test keeps the index
        // within the array.
        if ((uint)type >= _limits.Length)
            return;

        // Taken by reference because LimitInfo is a struct: a copy would lose the new activation
        // time.
        ref var limit = ref _limits[(int)type];
        // Light impacts have a delay of 0.1, so after one at 5.0 a call at 5.05 is dropped and one
        // at 5.2 plays. The first call passes because the last time starts at negative infinity.
        if (Time.Now <= limit.LastActivationTime + limit.Delay)
            return;

        Haptic(type);
        limit.LastActivationTime = Time.Now;
    }

    public void StartContinuousHaptic(float intensity, float sharpness, float duration)
    {
        if (!Enabled)
            return;

        StopContinuousHaptic();
        Motor?.PlayConstant(intensity / Divider, sharpness / Divider, duration);
    }

    /// <summary>
    /// Does not ask Enabled, so a running vibration can still be ended after the switch is turned
    /// off.
    /// </summary>
    public void StopContinuousHaptic() => Motor?.Stop();

    protected override void OnCreated() => Instance = this;

    private IEnumerator<Wait> HapticRoutine(HapticData data)
    {
        // The methods called after the wait check Enabled again, so switching haptics off during
        // the delay silences the vibration.
        yield return Wait.Seconds(data.PlayDelay);
        if (!data.IsCustomHaptic)
            Haptic(data.HapticType);
        else if (data.CustomIntensity.IsConstantCurve() && data.CustomSharpness.IsConstantCurve())
            StartContinuousHaptic(data.CustomIntensity.Evaluate(0), data.CustomSharpness.Evaluate(0), data.CustomDuration);
        else
            StartRoutine(PulseRoutine(data));
    }

    private IEnumerator<Wait> PulseRoutine(HapticData data)
    {
        for (float t = 0, lastTick = 0; t < 1;)
        {
            // The curve position follows game time while the pulses are spaced in real time, so
            // slowed game time stretches the curve and fits more pulses into it.
            t += Time.Delta / data.CustomDuration;
            if (Time.RealNow > lastTick + data.DelayPerTick)
            {
                lastTick = Time.RealNow;
                Haptic(data.CustomIntensity.Evaluate(t), data.CustomSharpness.Evaluate(t));
            }

            yield return Wait.Frame;
        }
    }

    private record struct LimitInfo(float Delay, float LastActivationTime = float.NegativeInfinity);
}
