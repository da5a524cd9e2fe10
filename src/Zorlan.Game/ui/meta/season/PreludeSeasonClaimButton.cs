/*
 * Shows or hides the claim button by scaling and fading it, and rebuilds the parent layout at
 * every step so that its neighbours move along. Animated or not, a change ends in Settle, which
 * sets the final active state and makes the button pressable again.
 */
namespace Zorlan.UI;

/// <summary>The claim button, which grows into its place and shrinks away again.</summary>
public sealed class PreludeSeasonClaimButton : BaseUI
{
    private const float GrowTime = 0.3f;

    internal ZButton _button = null!;
    internal LayoutGroup _parentLayoutGroup = null!;

    private Tween? _growth;

    public ZButton GetButton() => _button;

    public void SetActive(bool active, bool animated)
    {
        _growth?.Stop();
        if (!animated || (!active && !ActiveSelf))
        {
            Grow(1);
            Settle();
            return;
        }

        // Needed for hiding too, or the shrinking could not be seen; Settle switches the object
        // off afterwards.
        SetActive(true);
        if (active)
            Grow(0);
        _button.Interactable = false;
        _growth = this.TweenTo01(GrowTime, share => Grow(active ? share : 1 - share)).SetEase(Ease.InOutQuint).OnComplete(Settle);

        void Settle()
        {
            SetActive(active);
            _button.Interactable = true;
        }
    }

    private void Grow(float size)
    {
        SceneObject.LocalScale = Vector3.One * size;
        CanvasGroup.Alpha = size;
        Ui.RebuildLayout(_parentLayoutGroup.UiRect);
    }
}
