/*
 * Fades one image by its alpha, in routines that wait on each other: Transition runs Show to
 * opaque, the callback, then Show to clear. The image is enabled before fading in and disabled
 * only after fading out.
 */
namespace Zorlan.UI;

public sealed class TransitionController : Component, ITransitionController
{
    public Image TransitionImage = null!;

    public void Transition(Action? callback, float duration = ITransitionController.DefaultDuration) =>
        StartRoutine(TransitionRoutine(callback, duration));

    public IEnumerator<Wait> Show(bool show, float duration = ITransitionController.DefaultDuration)
    {
        if (show)
            TransitionImage.Enabled = true;
        yield return Wait.For(Fade(show ? 1 : 0, duration));
        if (!show)
            TransitionImage.Enabled = false;
    }

    protected override void OnCreated()
    {
        TransitionImage.Enabled = false;
        TransitionImage.SetAlpha(0);
    }

    private IEnumerator<Wait> TransitionRoutine(Action? callback, float duration)
    {
        yield return Wait.For(Show(true, duration));
        // Runs once the image is fully opaque, so what it changes stays covered.
        callback?.Invoke();
        yield return Wait.For(Show(false, duration));
    }

    private IEnumerator<Wait> Fade(float alpha, float duration)
    {
        // Begins at the current alpha, so a fade that starts half-way does not jump.
        var start = TransitionImage.Color.A;
        for (var progress = 0f; progress < 1;)
        {
            // A duration of 0.25 and a frame of 0.05 add 0.2; a duration of 0 finishes in one
            // step, avoiding the division, yet still waits a frame.
            progress = duration > 0 ? progress + Time.RealDelta / duration : 1;
            TransitionImage.SetAlpha(float.Lerp(start, alpha, Maths.Clamp01(progress)));
            yield return Wait.Frame;
        }

        TransitionImage.SetAlpha(alpha);
    }
}
