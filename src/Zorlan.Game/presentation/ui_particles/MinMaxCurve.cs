/*
 * Holds one setting that cannot change once made: the constructor used fixes the mode and the
 * properties filled, and ParticleSystemUI draws the number from them.
 */
namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>A number that is constant, follows a curve, or is drawn between two of either.</summary>
public class MinMaxCurve
{
    public enum Modes
    {
        Constant,
        Curve,
        TwoCurves,
        TwoConstants,
    }

    /// <summary>
    /// A single value goes into the Max property, which is where GetValueFromMinMaxCurve looks for
    /// it.
    /// </summary>
    public MinMaxCurve(float constant) => (Mode, ConstantMax) = (Modes.Constant, constant);
    public MinMaxCurve(float min, float max) => (Mode, ConstantMin, ConstantMax) = (Modes.TwoConstants, min, max);
    public MinMaxCurve(Curve curve) => (Mode, CurveMax) = (Modes.Curve, curve);
    public MinMaxCurve(Curve min, Curve max) => (Mode, CurveMin, CurveMax) = (Modes.TwoCurves, min, max);

    public Modes Mode { get; }
    public float ConstantMin { get; }
    public float ConstantMax { get; }
    public Curve? CurveMin { get; }
    public Curve? CurveMax { get; }

    /// <summary>
    /// Lets a plain number stand as a setting.
    /// </summary>
    public static implicit operator MinMaxCurve(float constant) => new(constant);
}
