/*
 * Turns the curve and gradient settings into numbers and colours, using the system's cycle time
 * and its generator.
 */
namespace Zorlan.VFX.ParticleSystemUI;

// All of a system's randomness comes from one generator, which outlives its stops.
public partial class ParticleSystemUI
{
    [NotCopied] private Dice? _random;

    /// <summary>
    /// The generator is made at the first draw, so later changes to the seed settings have no
    /// effect. With a fixed seed, an extra draw anywhere shifts the values that follow.
    /// </summary>
    public float randomValue =>
        (_random ??= new Dice(Main.AutoRandomSeed ? Dice.Cosmetic.Range(0, int.MaxValue) : Main.RandomSeed)).Next();

    /// <summary>
    /// Takes one draw: 0.25 between 2 and 6 gives 3.
    /// </summary>
    public float RandomRange(float min, float max) => min + (max - min) * randomValue;

    public Color RandomColors(Color a, Color b) => Color.Lerp(a, b, randomValue);

    public float GetValueFromMinMaxCurveCycle(MinMaxCurve curve) => GetValueFromMinMaxCurve(curve, normalizedCycleTime);

    /// <summary>
    /// The constant modes ignore t, and only the two-value modes use up a draw.
    /// </summary>
    public float GetValueFromMinMaxCurve(MinMaxCurve curve, float t) => curve.Mode switch
    {
        MinMaxCurve.Modes.Curve => curve.CurveMax!.Evaluate(t),
        MinMaxCurve.Modes.TwoCurves => RandomRange(curve.CurveMin!.Evaluate(t), curve.CurveMax!.Evaluate(t)),
        MinMaxCurve.Modes.TwoConstants => RandomRange(curve.ConstantMin, curve.ConstantMax),
        _ => curve.ConstantMax,
    };

    public Color GetColorFromMinMaxGradient(MinMaxGradient source) => source.Mode switch
    {
        MinMaxGradient.Modes.Gradient => source.GradientMax!.Evaluate(normalizedCycleTime),
        MinMaxGradient.Modes.TwoColors => RandomColors(source.ColorMin, source.ColorMax),
        MinMaxGradient.Modes.TwoGradients =>
            RandomColors(source.GradientMin!.Evaluate(normalizedCycleTime), source.GradientMax!.Evaluate(normalizedCycleTime)),
        MinMaxGradient.Modes.RandomColor => source.GradientMax!.Evaluate(randomValue),
        _ => source.ColorMax,
    };
}
