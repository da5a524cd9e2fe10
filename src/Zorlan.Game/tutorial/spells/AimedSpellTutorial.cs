namespace Zorlan.Tutorial;

/// <summary>Has the player select a spell and throw it at the foremost enemy.</summary>
public abstract class AimedSpellTutorial : SpellTutorial
{
    protected abstract string TextId { get; }

    /// <summary>Whether the card is locked until the tutorial asks for it.</summary>
    protected virtual bool HoldsCardBack => false;

    public override void TutorialFinished()
    {
        base.TutorialFinished();
        Card.SetClickable(true);
    }

    protected override IEnumerator<Wait> Lesson()
    {
        handCards.SetClickable(false);
        Card.SetClickable(!HoldsCardBack);
        yield return UntilWorthCasting();

        Card.SetClickable(true);
        yield return AskForCard();

        var target = FindTarget();
        Hole.FocusOnPosition(target, FocusSeconds, CrowdHole);
        Hole.SetClickable(false);
        ShowTip(TextId, target + At(0, 100));
        ShowFinger(target).PlayClickAnimation();
        yield return UntilOrEnd(() => Services.Input.IsPressed);
    }

    /// <summary>The foremost enemy: the one with the smallest z.</summary>
    private static Vector3 FindTarget() => Enemies.MinBy(enemy => enemy.Position.Z) is { } foremost
        ? MainCamera.Camera.WorldToScreen(foremost.Position).WithZ(0).GetScreenPositionFromPixels3D()
        : Vector3.Zero;
}
