namespace Zorlan.Engine;

/// <summary>The usual courses of a particle's size or opacity over its life.</summary>
public static class Lifelines
{
    public static Curve Steady { get; } = Curve.Constant(1);

    /// <summary>Holds for half its life and then dwindles to nothing.</summary>
    public static Curve Shrink { get; } = Curve.Smooth((0, 1), (0.5f, 0.9f), (1, 0));

    /// <summary>Opens quickly and then ever more slowly, like smoke or a shock wave.</summary>
    public static Curve Grow { get; } = new(new(0, 0.15f, 0, 2.4f), new(1, 1));

    /// <summary>Springs up and dwindles.</summary>
    public static Curve Pop { get; } = Curve.Smooth((0, 0.2f), (0.15f, 1), (1, 0));

    /// <summary>Comes and goes softly.</summary>
    public static Curve Swell { get; } = Curve.Smooth((0, 0), (0.3f, 1), (0.6f, 1), (1, 0));
}
