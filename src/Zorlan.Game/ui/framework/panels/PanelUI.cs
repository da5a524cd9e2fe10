/*
 * Show activates the panel and then reaches OnShowed, either at once or after ShowAnimationTime;
 * Hide likewise reaches FinishHiding at once or after HideAnimationTime. The delay only keeps
 * time: the visible animation is up to the started hooks, which subclasses override. Overrides of
 * OnShowed and OnHidden must call the base, which keeps _isShowed.
 */
namespace Zorlan.UI;

/// <summary>The show and hide life cycle that screens, popups and screen parts share.</summary>
public class PanelUI : BaseUI
{
    public float ShowAnimationTime;
    public float HideAnimationTime;

    /// <summary>
    /// Changes only when a show or hide completes, so it is still false during a timed show and
    /// still true during a timed hide.
    /// </summary>
    protected bool _isShowed;

    /// <summary>Called once by the controller, while the panel is still inactive and before its creation hook.</summary>
    public void Init()
    {
        Subscribe();
        OnInit();
    }

    public bool IsShowed() => _isShowed;

    public virtual void Show(bool animated)
    {
        SetActive(true);
        if (animated && ShowAnimationTime > 0)
        {
            this.TweenDelay(ShowAnimationTime).OnComplete(OnShowed);
            OnShowAnimationStarted();
        }
        else
        {
            OnShowed();
        }
    }

    public virtual void Hide(bool animated)
    {
        if (animated && HideAnimationTime > 0)
        {
            this.TweenDelay(HideAnimationTime).OnComplete(FinishHiding);
            OnHideAnimationStarted();
        }
        else
        {
            FinishHiding();
        }
    }

    public void AnimatePanelAlphaToZero(float duration)
    {
        // Starts from full opacity whatever the current alpha, so a half-faded panel first jumps
        // to 1.
        if (duration > 0)
            Services.TweensHost.TweenTo01(duration, value => CanvasGroup.Alpha = 1 - value);
        else
            CanvasGroup.Alpha = 0;
    }

    public void AnimatePanelAlphaToOne(float duration)
    {
        if (duration > 0)
            Services.TweensHost.TweenTo01(duration, value => CanvasGroup.Alpha = value);
        else
            CanvasGroup.Alpha = 1;
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnShowed() => _isShowed = true;

    protected virtual void OnHidden() => _isShowed = false;

    protected virtual void OnShowAnimationStarted()
    {
    }

    protected virtual void OnHideAnimationStarted()
    {
    }

    private void FinishHiding()
    {
        // Deactivation comes first, so OnHidden overrides and whatever they notify already find
        // the panel inactive.
        SetActive(false);
        OnHidden();
    }
}
