/*
 * Lights the places of shields already known at once and those of new shields by staggered delays,
 * each time it is enabled.
 */
namespace Zorlan.UI;

/// <summary>The places for shields. The new ones fill theirs one after another, here and at the castle.</summary>
public sealed class ShieldsProgress : BaseUI
{
    internal SceneObject[] _shields = [];
    internal float _startDelay = 0.5f;
    internal float _elementsDelay = 0.5f;

    public void ResetShields()
    {
        int count = InvasionsManager.GetCurrentShieldsCount();
        // With 3 shields, 2 of them new, known is 1: place 0 lights at once, place 1 after 0.5 and
        // place 2 after 1 by default.
        int known = Math.Max(count - InvasionsManager.GetNewShieldsCount(), 0);
        foreach (var (index, shield) in _shields.Index())
        {
            shield.SetActive(index < known);
            if (index >= known && index < count)
                this.TweenDelay(_startDelay + _elementsDelay * (index - known)).OnComplete(() => Present(shield));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ResetShields();
    }

    private static void Present(SceneObject shield)
    {
        // Without an active castle only the place here is filled.
        BuildingSequence.Instance.OrNull()?.GetActiveCastle?.GetShieldPresentationsContainer().ShowShield();
        shield.SetActive(true);
    }
}
