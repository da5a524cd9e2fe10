/*
 * Holds one colour setting that cannot change once made: the constructor used fixes the mode and
 * the properties filled, and GetColorFromMinMaxGradient in ParticleSystemUI reads them
 * accordingly.
 */
namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>A colour that is constant, follows a gradient, or is drawn between two of either or from along one.</summary>
public class MinMaxGradient
{
    public enum Modes
    {
        Color,
        Gradient,
        TwoColors,
        TwoGradients,
        RandomColor,
    }

    public MinMaxGradient(Color color) => (Mode, ColorMax) = (Modes.Color, color);
    public MinMaxGradient(Color min, Color max) => (Mode, ColorMin, ColorMax) = (Modes.TwoColors, min, max);
    public MinMaxGradient(Gradient min, Gradient max) => (Mode, GradientMin, GradientMax) = (Modes.TwoGradients, min, max);

    /// <summary>
    /// With random set, the colour comes from a random place along the gradient; otherwise it
    /// follows the time within the system's cycle.
    /// </summary>
    public MinMaxGradient(Gradient gradient, bool random = false) =>
        (Mode, GradientMax) = (random ? Modes.RandomColor : Modes.Gradient, gradient);

    public Modes Mode { get; }
    public Color ColorMin { get; }
    public Color ColorMax { get; }
    public Gradient? GradientMin { get; }
    public Gradient? GradientMax { get; }

    public static implicit operator MinMaxGradient(Color color) => new(color);
}
