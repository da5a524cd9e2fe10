namespace Zorlan.Content;

/// <summary>Movements that play by themselves, on real time, whenever their object is shown. An object takes one.</summary>
public static class Motions
{
    /// <summary>Grows from small and overshoots.</summary>
    public static SceneObject PoppingIn(this SceneObject item, float delay = 0)
    {
        var (clip, start) = Entrance("PopIn", 0.32f, delay);
        return item.Faded().Playing(clip.Scale(0.6f, (start, 0.6f), (1, 1, Glide.Back))
            .Fade(0, (start, 0), (float.Lerp(start, 1, 0.35f), 1), 1));
    }

    public static SceneObject FadingIn(this SceneObject item, float delay = 0)
    {
        var (clip, start) = Entrance("FadeIn", 0.2f, delay);
        return item.Faded().Playing(clip.Fade(0, (start, 0), (1, 1)));
    }

    /// <summary>Arrives from an offset. Not for a child of a row or column, whose place is the layout's.</summary>
    public static SceneObject SlidingIn(this SceneObject item, float fromX, float fromY, float delay = 0)
    {
        var (clip, start) = Entrance("SlideIn", 0.38f, delay);
        return item.Playing(clip.MoveX(fromX, (start, fromX), (1, 0, Glide.Back))
            .MoveY(fromY, (start, fromY), (1, 0, Glide.Back)));
    }

    /// <summary>Fades in a moment after it is shown and takes no tap before then, so that a hurried tap cannot skip it.</summary>
    public static SceneObject ArrivingLate(this SceneObject button) => button.Faded(0).With(new UIAlphaTransition());

    /// <summary>Fades in, then breathes between full and half strength, on real time, as a prompt that waits for a tap.</summary>
    public static SceneObject Breathing(this SceneObject item) => item.Faded(0).With(new TweenAnimationAlphaUI
    {
        animations =
        [
            new() { value = Vector3.UnitX, animationTime = 0.6f, ease = Ease.OutSine, delayAfterFinish = 0.7f },
            new() { value = new Vector3(0.45f, 0, 0), animationTime = 0.9f, ease = Ease.InOutSine },
        ],
    });

    public static SceneObject Pulsing(this SceneObject item, float amount = 0.06f, float period = 1.1f) =>
        item.Playing(Clip.Loop("Pulse", period).Scale(1, 1 + amount, 1));

    /// <summary>Floats up and down. Not for a child of a row or column.</summary>
    public static SceneObject Bobbing(this SceneObject item, float height = 10, float period = 1.8f) =>
        item.Playing(Clip.Loop("Bob", period).MoveY(Keys.Wave(height)));

    /// <summary>Turns clockwise.</summary>
    public static SceneObject Spinning(this SceneObject item, float period) =>
        item.Playing(Clip.Loop("Spin", period).TurnZ(Keys.Spin(-360)));

    /// <summary>Shakes now and then, to ask for a tap.</summary>
    public static SceneObject Wiggling(this SceneObject item) =>
        item.Playing(Clip.Loop("Wiggle", 2.2f).TurnZ(0, (0.05f, 9), (0.1f, -8), (0.15f, 6), (0.2f, -3), (0.25f, 0), (1, 0)));

    public static SceneObject Playing(this SceneObject item, Clip clip) =>
        item.With(new ClipPlayer { Clips = [clip], PlayOnEnable = true, RealTime = true });

    /// <summary>A clip that waits first, and the fraction of it at which the wait ends.</summary>
    private static (Clip Clip, float Start) Entrance(string name, float length, float delay) =>
        (Clip.Once(name, delay + length), Math.Max(0.001f, delay / (delay + length)));
}
