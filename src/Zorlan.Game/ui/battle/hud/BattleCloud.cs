/*
 * Fades a pooled bubble in, holds it and fades it out, then returns it to the pool. Init starts
 * this routine and places the bubble once; subclasses supply the content.
 */
namespace Zorlan.UI;

/// <summary>A short-lived bubble above an entity's health bar.</summary>
public abstract class BattleCloud : BattleUiElement
{
    public OpacityGroup CanvasGroup = null!;
    internal float showTime;
    internal float idleTime = 0.5f;
    internal float hideTime = 0.1f;

    private const float HeightOverBar = 0.5f;

    public override void Init(MortalEntity owner)
    {
        base.Init(owner);
        StartRoutine(Live());
        UpdateTrackPosition();
    }

    protected override Vector3 GetTrackPosition(MortalEntity owner) =>
        owner.Position + owner.GetHealthBarPosition() + Vector3.Up * HeightOverBar;

    private IEnumerator<Wait> Live()
    {
        // With a showTime of 0 the loop is skipped, so nothing is divided by zero.
        for (var timer = 0f; timer < showTime; timer += Time.Delta)
            yield return TweenAlpha(timer / showTime);

        // The last step of the loop stays below 1, so full opacity is set here.
        CanvasGroup.Alpha = 1;
        yield return Wait.Seconds(idleTime);

        for (var timer = 0f; timer < hideTime; timer += Time.Delta)
            yield return TweenAlpha(1 - timer / hideTime);
        ReturnToPool();
    }

    private Wait TweenAlpha(float alpha)
    {
        CanvasGroup.Alpha = alpha;
        return Wait.Frame;
    }
}
