/*
 * Both cards are set up for the same unit and differ only in rarity; once shown, a routine keeps
 * the popup in front for _playTime seconds and then hides it.
 */
namespace Zorlan.UI;

/// <summary>Shows a unit's card before and after a step of rarity, and closes by itself.</summary>
public sealed class UnitRareUpPopup : PopupUI
{
    internal UnitCard _nextCard = null!;
    internal UnitCard _prevCard = null!;
    internal float _playTime = 3;

    public void Init(MortalEntityType unit)
    {
        InitCard(_nextCard, unit);
        InitCard(_prevCard, unit);
        // Derived from the next card, which must be initialised first. Rarity 3 gives 2 here, and
        // 0 stays 0.
        _prevCard.SetRarity((MortalEntityRarity)Math.Max(_nextCard.EntityStats.GetCurrentRarity() - 1, 0));
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        GameEvents.OnPopupRareUpShowed.Invoke();
        StartRoutine(StayOnTopAndClose());
    }

    private static void InitCard(UnitCard card, MortalEntityType unit) => card.Init(unit);

    private IEnumerator<Wait> StayOnTopAndClose()
    {
        for (var left = _playTime; left > 0; left -= Time.Delta)
        {
            // Repeated each frame, so that a sibling added later does not stay on top.
            SceneObject.MoveToLast();
            yield return Wait.Frame;
        }

        Hide(false);
    }
}
