/*
 * Controls one tab's look, badges and width. Init comes first: it collects the badges that
 * SetTracker, AddUpdateEvents and SetSelected loop over, and hooks up the click. SetSelected swaps
 * the two containers, refreshes the badges and calls Animate, which sets the width at once or
 * tweens towards it. GetWidth supplies the target for both ways and for FitToScreen.
 */
namespace Zorlan.UI;

/// <summary>One tab of a <see cref="ButtonsPanelUI{T}"/>. The selected tab is wider than the others.</summary>
public class PanelButton : Element
{
    private const float MaxBarWidth = 1100;
    private const float ResizeTime = 0.3f;

    internal bool _available;
    internal Button _button = null!;
    internal SceneObject _selectedContainer = null!;
    internal SceneObject _unselectedContainer = null!;

    protected List<NotificationTracker> _notificationTrackers = [];
    protected bool _isSelected;

    private bool _isUpdateInProgress;
    private Tween? _animationTween;
    private UiRect? _rectTransform;

    public UiRect RectTransform => _rectTransform ??= SceneObject.UiRect!;

    public virtual void Init(Action<PanelButton>? onClick, Func<bool>? notification)
    {
        // Inactive children are included because a badge hides by deactivating its own object and
        // would otherwise be missed.
        _notificationTrackers = [.. GetAllInChildren<NotificationTracker>(includeInactive: true)];
        SetTracker(notification);
        _button.Click += () => onClick?.Invoke(this);
    }

    public void SetTracker(Func<bool>? notification)
    {
        foreach (var tracker in _notificationTrackers)
            tracker.Init(notification);
    }

    public void AddUpdateEvents(params ZEventBase[] events)
    {
        foreach (var tracker in _notificationTrackers)
        {
            foreach (var updateEvent in events)
                tracker.SetUpdateEvent(updateEvent);
        }
    }

    public virtual void SetSelected(bool selected, bool instant)
    {
        // An instant call goes through even when the state is unchanged; this is how a tab gets
        // its first width and how a running animation is cut short when the bar is shown again.
        if (_isSelected == selected && !instant)
            return;

        _isSelected = selected;
        _selectedContainer.SetActive(selected);
        _unselectedContainer.SetActive(!selected);
        foreach (var tracker in _notificationTrackers)
            tracker.UpdateState();
        Animate(selected, instant);
        OnSelected();
    }

    /// <summary>Sizes the tab for the screen's width now; a running width animation heads for the new width instead.</summary>
    public void FitToScreen()
    {
        // The animation restarts from the width reached so far, with the full duration and a newly
        // computed target. Setting the width directly would be overwritten by the tween's next
        // step.
        if (_isUpdateInProgress)
            Animate(_isSelected, instant: false);
        else
            SetWidth(GetWidth(_isSelected));
    }

    public void SetAvailable(bool available) => _available = available;

    public virtual bool IsAvailable() => _available;

    public bool IsSelected() => _isSelected;

    public bool IsUpdateInProgress() => _isUpdateInProgress;

    public virtual float GetButtonHeight() => 200;

    /// <summary>The bar's width divided by the selected tab's.</summary>
    public virtual float GetSelectedSizeFactor() => 3.7f;

    /// <summary>
    /// Used only to share out the width, and not read from the bar, so the widths add up to the
    /// whole bar only if this equals the real number of tabs.
    /// </summary>
    public virtual int GetButtonsCount() => 5;

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        // Init adds a click handler on each call, so a pooled tab drops its old ones before it is
        // used again.
        _button.RemoveClickListeners();
    }

    protected virtual void OnSelected()
    {
    }

    private float GetWidth(bool selected)
    {
        // At the full 1100 with the default factor and count, the selected tab gets 1100 / 3.7,
        // about 297.3, and each of the other four (1100 - 297.3) / 4, about 200.7. An override of
        // GetButtonsCount has to stay above 1, as the rest is divided by the count minus one.
        var barWidth = Math.Min(UIHelper.GetScreenWidth(), MaxBarWidth);
        var selectedWidth = barWidth / GetSelectedSizeFactor();
        return selected ? selectedWidth : (barWidth - selectedWidth) / (GetButtonsCount() - 1);
    }

    private void Animate(bool selected, bool instant)
    {
        // Stopped first, or the old tween and the new width would both write the size.
        _animationTween?.Stop();
        _isUpdateInProgress = !instant;
        var target = GetWidth(selected);
        if (instant)
        {
            SetWidth(target);
            return;
        }

        // Starting from the present width avoids a jump when the selection flips in the middle of
        // an animation.
        var start = RectTransform.SizeDelta.X;
        _animationTween = this.TweenTo(0, 1, ResizeTime, value => SetWidth(float.Lerp(start, target, Maths.Clamp01(value))))
            .SetEase(Ease.OutCubic)
            .SetUpdate(UpdateType.Constant)
            .OnComplete(() => _isUpdateInProgress = false);
    }

    private void SetWidth(float width) => RectTransform.SizeDelta = new Vector2(width, GetButtonHeight());
}
