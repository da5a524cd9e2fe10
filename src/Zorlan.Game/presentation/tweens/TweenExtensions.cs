/*
 * Builds the ready-made tweens for moving, turning, scaling, waiting and calling back. Absolute
 * ones go through Towards, which interpolates from a start it reads itself; relative ones go
 * through By, which adds small steps. Both run a 0 to 1 tween and write to the scene object of the
 * tweenable's host. GetData keeps one host and clock per tweenable, which the Tween constructor
 * reads when it starts.
 */
using System.Runtime.CompilerServices;

namespace Zorlan.Tweens;

/// <summary>Makes tweens. Each is already started when it is returned.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Keys are held weakly, so an entry does not keep its tweenable alive. The same data object
    /// comes back on each call, so an UpdateType set on it applies to tweens made later.
    /// </summary>
    private static readonly ConditionalWeakTable<ITweenable, TweenableData> _hosts = new();

    /// <summary>
    /// A tweenable that is itself a component is its own host; another kind needs a component on
    /// its object.
    /// </summary>
    public static TweenableData GetData(this ITweenable tweenable) =>
        _hosts.GetValue(tweenable, static owner => new(owner as Component ?? owner.GetComponent(typeof(Component))!));

    public static Component GetHost(this ITweenable tweenable) => tweenable.GetData().Host;

    public static Tween TweenTo(this ITweenable tweenable, float start, float target, float duration, Action<float>? value) =>
        new(tweenable, start, target, duration, value);

    public static Tween TweenTo01(this ITweenable tweenable, float duration, Action<float>? value) =>
        tweenable.TweenTo(0, 1, duration, value);

    public static Tween TweenTo10(this ITweenable tweenable, float duration, Action<float>? value) =>
        tweenable.TweenTo(1, 0, duration, value);

    public static Tween TweenDelay(this ITweenable tweenable, float duration) => tweenable.TweenTo01(duration, null);

    /// <summary>
    /// A zero duration takes no value steps, so the action runs once the tween's opening one-frame
    /// wait is over.
    /// </summary>
    public static Tween TweenCallback(this ITweenable tweenable, Action? action) => tweenable.TweenDelay(0).OnComplete(action);

    /// <summary>
    /// The constructor stops the tweens passed in, which had already started, and the sequence then
    /// starts them in turn.
    /// </summary>
    public static Tween TweenSequence(this ITweenable tweenable, params Tween[] tweens) => new(tweenable, tweens);

    public static Tween TweenMove(this ITweenable tweenable, Vector3 target, float duration) =>
        tweenable.Towards(target, duration, o => o.Position, (o, position) => o.Position = position);

    public static Tween TweenMoveLocal(this ITweenable tweenable, Vector3 target, float duration) =>
        tweenable.Towards(target, duration, o => o.LocalPosition, (o, position) => o.LocalPosition = position);

    public static Tween TweenScale(this ITweenable tweenable, Vector3 target, float duration) =>
        tweenable.Towards(target, duration, o => o.LocalScale, (o, scale) => o.LocalScale = scale);

    /// <summary>
    /// Each Euler angle is interpolated as a plain number, and the target is taken as given: from a
    /// start read as 10, a target of 350 turns through 340 degrees.
    /// </summary>
    public static Tween TweenRotate(this ITweenable tweenable, Vector3 target, float duration) =>
        tweenable.Towards(target, duration, o => Signed(o.EulerAngles), (o, angles) => o.EulerAngles = angles);

    public static Tween TweenRotateLocal(this ITweenable tweenable, Vector3 target, float duration) =>
        tweenable.Towards(target, duration, o => Signed(o.LocalEulerAngles), (o, angles) => o.LocalEulerAngles = angles);

    public static Tween TweenMoveBy(this ITweenable tweenable, Vector3 offset, float duration) =>
        tweenable.By(offset, duration, (o, step) => o.Position += step);

    public static Tween TweenMoveByLocal(this ITweenable tweenable, Vector3 offset, float duration) =>
        tweenable.By(offset, duration, (o, step) => o.LocalPosition += step);

    public static Tween TweenRotateBy(this ITweenable tweenable, Vector3 offset, float duration) =>
        tweenable.By(offset, duration, (o, step) => o.EulerAngles += step);

    public static Tween TweenRotateByLocal(this ITweenable tweenable, Vector3 offset, float duration) =>
        tweenable.By(offset, duration, (o, step) => o.LocalEulerAngles += step);

    public static Tween TweenScaleBy(this ITweenable tweenable, Vector3 offset, float duration) =>
        tweenable.By(offset, duration, (o, step) => o.LocalScale += step);

    private static Vector3 Signed(Vector3 angles) =>
        new(MathZ.RoundAngle(angles.X), MathZ.RoundAngle(angles.Y), MathZ.RoundAngle(angles.Z));

    private static Tween Towards(
        this ITweenable tweenable, Vector3 target, float duration, Func<SceneObject, Vector3> read, Action<SceneObject,
            Vector3> write)
    {
        var owner = tweenable.GetHost().SceneObject;
        var start = read(owner);
        // The start is read again when the tween begins, since earlier steps of a sequence may
        // have moved the object by then. Later passes read it again under Increment, while Restart
        // keeps it if the duration is above 0.
        return tweenable.TweenTo01(duration, v => write(owner, start + (target - start) * v)).OnStart(() => start = read(owner));
    }

    private static Tween By(this ITweenable tweenable, Vector3 offset, float duration, Action<SceneObject, Vector3> add)
    {
        var owner = tweenable.GetHost().SceneObject;
        // The share of the offset added so far. Increment sets it back to 0 at each pass, so
        // offsets pile up; a Restart pass leaves it at 1, so its first step removes the offset.
        var previous = 0f;
        return tweenable.TweenTo01(duration, v =>
        {
            // Adding only the difference lets other movement of the object survive. For an offset
            // of 90, shares of 0.25 and then 0.75 add 22.5 and 45.
            add(owner, offset * (v - previous));
            previous = v;
        }).OnStart(() => previous = 0);
    }
}
