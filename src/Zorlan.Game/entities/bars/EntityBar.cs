namespace Zorlan.Entities;

/// <summary>
/// A bar on the battle screen that follows an entity. It is shown while the entity lives and the bar has something to tell.
/// </summary>
public abstract class EntityBar : Element
{
    public Image Background = null!;
    public UIFillBase FillBar = null!;

    private UiRect _rect = null!;

    /// <summary>The progress that was drawn last.</summary>
    public float CurrentProgress { get; private set; }

    public MortalEntity? Owner { get; private set; }

    public virtual bool IsShowed() => Background.SceneObject.ActiveInHierarchy;

    public virtual void Show() => InstantShow();

    public virtual void Hide() => InstantHide();

    public virtual void InstantShow()
    {
        Background.SceneObject.SetActive(true);
        ResetCurrentProgress();
    }

    public virtual void InstantHide() => Background.SceneObject.SetActive(false);

    public virtual void SetMortalEntity(MortalEntity owner)
    {
        Owner = owner;
        FillBar.SetMinMaxValue(0, owner.EntityData.MaxHitPoints);
        ResetCurrentProgress();
        this.AttachToBattleScreen(inFront: false);
    }

    /// <summary>The bar's offset from its owner.</summary>
    protected abstract Vector3 GetBarPosition();

    protected abstract float GetTargetProgress();

    protected abstract bool IsWorthShowing(float progress);

    protected virtual float GetCurrentProgress() => CurrentProgress;

    protected virtual void SetProgressToBar(UIFillBase bar, float progress) => bar.UpdateFill01(progress);

    protected virtual void OnTargetProgressChanged() => ResetCurrentProgress();

    protected virtual void ResetCurrentProgress()
    {
        CurrentProgress = GetTargetProgress();
        SetProgressToBar(FillBar, CurrentProgress);
    }

    protected virtual void UpdatePosition() => _rect.PinOver(Owner!, GetBarPosition());

    protected override void OnCreated()
    {
        base.OnCreated();
        _rect = Require<UiRect>();
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        Owner = null;
        Hide();
    }

    /// <summary>A bar waiting in its pool keeps nobody of a battle that may be over by the time it is used again.</summary>
    protected override void OnReturnedToPool()
    {
        Owner = null;
        base.OnReturnedToPool();
    }

    protected override void OnAfterFrame()
    {
        if (!Owner.Exists())
            return;

        var progress = GetTargetProgress();
        if (GetCurrentProgress() != progress)
            OnTargetProgressChanged();

        if (!IsShowed())
        {
            if (!Owner.IsAlive() || !IsWorthShowing(progress))
                return;
            Show();
        }

        if (Owner.IsAlive())
            UpdatePosition();
        else
            Hide();
    }
}
