/*
 * Shows two texts for the length of the first clip plus one second, then hides the popup.
 * Alongside, it raises the castle looting events 3, 2, 1 and 0 at 2, 3, 4 and 5 seconds after
 * SetTexts.
 */
namespace Zorlan.UI;

/// <summary>A countdown between two texts, before the time is up and during the looting.</summary>
public class Timer321UI : PopupUI
{
    private const float LingerSeconds = 1;

    internal Label _firstText = null!;
    internal Label _lastText = null!;
    internal ClipPlayer _animation = null!;

    private Tween? _hideTween;

    public void SetTexts(string firstText, string lastText)
    {
        // Without this, the delay of an earlier call would hide the popup while the new texts are
        // showing.
        _hideTween?.Stop();
        _firstText.Text = firstText;
        _lastText.Text = lastText;
        _hideTween = this.TweenDelay(_animation.Clips[0].Length + LingerSeconds).OnComplete(() => Hide(false));

        this.TweenDelay(2).OnComplete(() => GameEvents.OnCastleLootingTimer3.Invoke());
        this.TweenDelay(3).OnComplete(() => GameEvents.OnCastleLootingTimer2.Invoke());
        this.TweenDelay(4).OnComplete(() => GameEvents.OnCastleLootingTimer1.Invoke());
        this.TweenDelay(5).OnComplete(() => GameEvents.OnCastleLootingTimer0.Invoke());
    }
}
