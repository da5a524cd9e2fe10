namespace Zorlan.Tutorial;

/// <summary>Has the player select a spell and throw it at the enemies' crowd.</summary>
public abstract class AimedSpellTutorial : SpellTutorial
{
    /// <summary>How close enemies stand to count as one crowd, in world units.</summary>
    private const float CrowdRadius = 4;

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

    /// <summary>The middle of the biggest crowd, and of the crowds as big, the foremost: a straggler teaches nothing.</summary>
    private static Vector3 FindTarget()
    {
        List<Vector3> crowd = [];
        foreach (var enemy in Enemies)
        {
            var near = Enemies.Select(other => other.Position)
                .Where(place => Vector3.DistanceSquared(place, enemy.Position) <= CrowdRadius * CrowdRadius).ToList();
            if (near.Count > crowd.Count || (near.Count == crowd.Count && enemy.Position.Z < Middle(crowd).Z))
                crowd = near;
        }

        return crowd.Count == 0
            ? Vector3.Zero
            : MainCamera.Camera.WorldToScreen(Middle(crowd)).WithZ(0).GetScreenPositionFromPixels3D();
    }

    private static Vector3 Middle(List<Vector3> places) =>
        places.Aggregate(Vector3.Zero, (sum, place) => sum + place) / Math.Max(places.Count, 1);
}
