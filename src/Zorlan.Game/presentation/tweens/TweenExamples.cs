/*
 * Starts several sample tweens and sequences on one object at once; only the members of a sequence
 * wait for each other, so the effects overlap.
 */
namespace Zorlan.Tweens;

/// <summary>A tour of the tween library, to try on any object.</summary>
public class TweenExamples(ITweenable tweenable)
{
    public void TestMethod()
    {
        var t = tweenable;
        var eighth = Vector3.UnitZ * 45;
        t.TweenTo(0, 100, 3, value => Debug.LogError(FormattableString.Invariant($"{value}")));
        // The offsets 45, -90 and 45 add up to 0, so this sequence adds no lasting turn.
        t.TweenSequence(t.TweenRotateBy(eighth, 2), t.TweenRotateBy(-2 * eighth, 4), t.TweenRotateBy(eighth, 2));
        t.TweenSequence(t.TweenRotate(eighth, 2), t.TweenRotate(-eighth, 4), t.TweenRotate(Vector3.Zero, 2));
        t.TweenSequence(
            t.TweenScaleBy(Vector3.One, 1).SetEase(Ease.InOutCubic), t.TweenScale(Vector3.One, 1).SetEase(Ease.InOutBack));
        // Under Restart, the first step of each new pass takes the 100 units back, so the same
        // climb repeats until it is stopped.
        t.TweenMoveBy(Vector3.UnitY * 100, 1).SetLoops(-1, LoopType.Restart);
        t.TweenSequence(
            t.TweenDelay(1),
            t.TweenCallback(() => Debug.Log("Log1")),
            t.TweenScale(Vector3.One * 2, 1).SetEase(Ease.OutElastic),
            t.TweenScale(Vector3.One / 2, 1).SetEase(Ease.InExpo),
            t.TweenCallback(() => Debug.Log("Log2")),
            t.TweenScale(Vector3.One, 1).SetEase(Ease.InOutSine));
    }
}
