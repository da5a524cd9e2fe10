/*
 * Turns an Ease into a function that maps a share of the duration onto a value between start and
 * end. The public functions bend the time with a private unit shape and pass the result to Mix,
 * which scales it to the caller's range. GetEasingFunction picks one from a table, and
 * GetEasingFunctionDerivative wraps that one to measure its slope. Nothing here changes after
 * start-up, so calls do not affect each other.
 */
namespace Zorlan.Tweens;

/// <summary>
/// The easing equations. Each family is one rising shape; its out form is that shape turned about, and its in-out form is
/// the two at half size. Only <see cref="Linear"/> and <see cref="Spring"/> clamp the time.
/// </summary>
public static class EasingFunction
{
    /// <summary>
    /// The time t is a share of the duration, not seconds: Tween passes timer / duration.
    /// </summary>
    public delegate float Function(float start, float end, float t);

    /// <summary>
    /// Sets how far Back dips below zero before it rises: with this value to about -0.1, near t =
    /// 0.42.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// InOut halves its shape, so WideBack needs a dip of about -0.2 to show the same -0.1 as Back.
    /// </summary>
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter period puts the sine in Elastic at -1 when t is 1, so the swing arrives at exactly
    /// the end value.
    /// </summary>
    private const float ElasticShift = ElasticPeriod / 4;
    /// <summary>
    /// This is BounceSpan squared, which makes neighbouring arcs in Bounce meet at height 1. Change
    /// the two together.
    /// </summary>
    private const float BounceFactor = 7.5625f;
    private const float BounceSpan = 2.75f;
    private const float DerivativeStep = 0.001f;

    // In the order of Ease.
    private static readonly Function[] Functions =
    [
        Linear,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        Spring,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
    ];

    /// <summary>
    /// The enum's number is the index, so a value outside Ease throws.
    /// </summary>
    public static Function GetEasingFunction(Ease ease) => Functions[(int)ease];

    /// <summary>How fast the eased value changes with the time.</summary>
    public static Function GetEasingFunctionDerivative(Ease ease)
    {
        // Looked up once and captured, so calling the returned function does not search the table
        // again.
        var function = GetEasingFunction(ease);
        return (start, end, t) =>
        {
            // The two samples lie on either side of t but stay within 0 to 1. At t = 0 they are 0
            // and 0.001, which is why the division below uses their real distance and not twice
            // the step.
            var before = MathF.Max(0, t - DerivativeStep);
            var after = MathF.Min(1, t + DerivativeStep);
            // The start cancels out of a difference, so only the span is passed. The result is per
            // whole duration, not per second: Quad over a span of 10 gives 10 at t = 0.5.
            return (function(0, end - start, after) - function(0, end - start, before)) / (after - before);
        };
    }

    public static float Linear(float start, float end, float t) => Mix(start, end, Maths.Clamp01(t));

    public static float Spring(float start, float end, float t)
    {
        t = Maths.Clamp01(t);
        // The swings quicken as t grows and fade with the power of 1 - t. At t = 1 the wobble is 0
        // and the factor below is 1, so the result lands on the end.
        var wobble = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f);
        return Mix(start, end, (wobble + t) * (1 + 1.2f * (1 - t)));
    }

    public static float EaseInQuad(float start, float end, float t) => Mix(start, end, Quad(t));
    /// <summary>
    /// Time and result are both turned round: t = 0.25 gives 1 - 0.75 * 0.75 = 0.4375, where the in
    /// form gives 0.0625.
    /// </summary>
    public static float EaseOutQuad(float start, float end, float t) => Mix(start, end, 1 - Quad(1 - t));
    public static float EaseInOutQuad(float start, float end, float t) => Mix(start, end, InOut(Quad, t));

    public static float EaseInCubic(float start, float end, float t) => Mix(start, end, Cubic(t));
    public static float EaseOutCubic(float start, float end, float t) => Mix(start, end, 1 - Cubic(1 - t));
    public static float EaseInOutCubic(float start, float end, float t) => Mix(start, end, InOut(Cubic, t));

    public static float EaseInQuart(float start, float end, float t) => Mix(start, end, Quart(t));
    public static float EaseOutQuart(float start, float end, float t) => Mix(start, end, 1 - Quart(1 - t));
    public static float EaseInOutQuart(float start, float end, float t) => Mix(start, end, InOut(Quart, t));

    public static float EaseInQuint(float start, float end, float t) => Mix(start, end, Quint(t));
    public static float EaseOutQuint(float start, float end, float t) => Mix(start, end, 1 - Quint(1 - t));
    public static float EaseInOutQuint(float start, float end, float t) => Mix(start, end, InOut(Quint, t));

    public static float EaseInSine(float start, float end, float t) => Mix(start, end, Sine(t));
    public static float EaseOutSine(float start, float end, float t) => Mix(start, end, 1 - Sine(1 - t));
    public static float EaseInOutSine(float start, float end, float t) => Mix(start, end, InOut(Sine, t));

    public static float EaseInExpo(float start, float end, float t) => Mix(start, end, Expo(t));
    public static float EaseOutExpo(float start, float end, float t) => Mix(start, end, 1 - Expo(1 - t));
    public static float EaseInOutExpo(float start, float end, float t) => Mix(start, end, InOut(Expo, t));

    public static float EaseInCirc(float start, float end, float t) => Mix(start, end, Circ(t));
    public static float EaseOutCirc(float start, float end, float t) => Mix(start, end, 1 - Circ(1 - t));
    public static float EaseInOutCirc(float start, float end, float t) => Mix(start, end, InOut(Circ, t));

    public static float EaseInBounce(float start, float end, float t) => Mix(start, end, Bounce(t));
    public static float EaseOutBounce(float start, float end, float t) => Mix(start, end, 1 - Bounce(1 - t));
    public static float EaseInOutBounce(float start, float end, float t) => Mix(start, end, InOut(Bounce, t));

    public static float EaseInBack(float start, float end, float t) => Mix(start, end, Back(t));
    public static float EaseOutBack(float start, float end, float t) => Mix(start, end, 1 - Back(1 - t));
    public static float EaseInOutBack(float start, float end, float t) => Mix(start, end, InOut(WideBack, t));

    public static float EaseInElastic(float start, float end, float t) => Mix(start, end, Elastic(t));
    public static float EaseOutElastic(float start, float end, float t) => Mix(start, end, 1 - Elastic(1 - t));
    public static float EaseInOutElastic(float start, float end, float t) => Mix(start, end, InOut(Elastic, t));

    /// <summary>
    /// The share is not clamped, so Back and Elastic can go past either end.
    /// </summary>
    private static float Mix(float start, float end, float share) => start + (end - start) * share;
    /// <summary>
    /// Each half runs the shape at double speed and half height; they meet at 0.5 because the
    /// shapes reach 1 at t = 1. With Quad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(Func<float, float> shape, float t) => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;
    private static float Cubic(float t) => t * t * t;
    private static float Quart(float t) => t * t * t * t;
    private static float Quint(float t) => t * t * t * t * t;
    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    /// <summary>
    /// At t = 0 this is 2 to the power -10, about 0.001 and not 0, so the in form starts slightly
    /// along the way and the out form ends slightly short. Tween hands out the exact target after
    /// its last step.
    /// </summary>
    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));
    /// <summary>
    /// A t above 1 gives NaN, from the root of a negative number.
    /// </summary>
    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);
    private static float Back(float t) => t * t * ((BackOvershoot + 1) * t - BackOvershoot);
    private static float WideBack(float t) => t * t * ((InOutBackOvershoot + 1) * t - InOutBackOvershoot);

    /// <summary>
    /// The ends are returned as they are, because Expo does not reach 0 and the sine is subject to
    /// rounding.
    /// </summary>
    private static float Elastic(float t) =>
        t is 0 or 1 ? t : -Expo(t) * MathF.Sin((t - 1 - ElasticShift) * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// Measures the fall back from the end, picks the arc it lies in, and flips the height. For t =
    /// 0.5 the second arc applies: 7.5625 * (0.5 - 1.5 / 2.75) squared + 0.75 is 0.765625, so the
    /// result is 0.234375.
    /// </summary>
    private static float Bounce(float t)
    {
        var fall = 1 - t;
        var (middle, top) = fall switch
        {
            < 1 / BounceSpan => (0, 0),
            < 2 / BounceSpan => (1.5f, 0.75f),
            < 2.5f / BounceSpan => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 1 - (BounceFactor * Quad(fall - middle / BounceSpan) + top);
    }
}
