namespace Zorlan.Entities;

/// <summary>Comes up with the first damage, and carries the unit's level.</summary>
public abstract class HealthBar : EntityBar
{
    internal Label? _levelText;
    internal SceneObject? _levelParent;

    public override int GetPoolStartElementsCount() => 20;

    public override void SetMortalEntity(MortalEntity owner)
    {
        base.SetMortalEntity(owner);
        if (_levelText == null)
            return;

        var level = owner.EntityData.CurrentStats.GetRareLevel();
        _levelParent?.SetActive(level > 0);
        _levelText.Text = level.ToString();
    }

    public override void Hide()
    {
        base.Hide();
        _levelParent?.SetActive(false);
    }

    protected override Vector3 GetBarPosition() => Owner!.GetHealthBarPosition();

    /// <summary>Obstacles get their bar a moment before their stats, and count as whole till then.</summary>
    protected override float GetTargetProgress() =>
        Owner!.EntityData is { MaxHitPoints: > 0 } data ? data.CurrentHitPoints / data.MaxHitPoints : 1;

    protected override bool IsWorthShowing(float progress) => progress < 1;
}
