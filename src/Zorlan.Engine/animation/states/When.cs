namespace Zorlan.Engine;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private const float Half = 0.5f;

    private When(params Test[] tests) => Tests = tests;

    /// <summary>The state's clip has played through once.</summary>
    public static When Ended => After(1);

    internal Test[] Tests { get; }

    /// <summary>The state has played this many lengths of its clip.</summary>
    public static When After(float passes) => new(new Test(null, float.BitDecrement(passes), float.PositiveInfinity));

    public static When On(string flag) => Above(flag, Half);
    public static When Off(string flag) => Below(flag, Half);

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static When Trigger(string trigger) => new(new Test(trigger, Half, float.PositiveInfinity, IsTrigger: true));

    public static When Above(string number, float limit) => new(new Test(number, limit, float.PositiveInfinity));
    public static When Below(string number, float limit) => new(new Test(number, float.NegativeInfinity, limit));

    public static When operator &(When a, When b) => new([.. a.Tests, .. b.Tests]);

    /// <summary>Holds while the parameter, or without one the state's progress, lies strictly between the limits.</summary>
    internal readonly record struct Test(string? Parameter, float Low, float High, bool IsTrigger = false, int Index = -1);
}
