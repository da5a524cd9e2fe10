/*
 * Offers the booster through one of two buttons, opens its cards and decides when the hint points
 * at it. OfferBooster swaps the buttons; a rewarded advert or a click on the free button ends in
 * OpenBooster. Opening also switches the hint off, and it stays off until ResetShowFreeBoosterHint
 * runs.
 */
namespace Zorlan.UI;

// The booster: two bundles of cards for an advert, or for nothing while the tutorial introduces it.
public sealed partial class InventoryUI
{
    private const float BoosterRestTime = 0.5f;

    internal SceneObject _freeBoosterPanel = null!;
    internal SceneObject _freeBoosterHint = null!;
    internal ZAdsButton _adButton = null!;
    internal ZButton _freeButton = null!;

    private bool _canShowFreeBoosterHint = true;

    public SceneObject FreeBoosterPanel => _freeBoosterPanel;

    /// <summary>
    /// Asks for two win rewards anew at each read, so read it once per opening.
    /// </summary>
    private static List<int> boosterCardPacks => [ChestsManager.GetCardsRewardByWin(), ChestsManager.GetCardsRewardByWin()];

    public void ActivateBoosterAdsButton() => OfferBooster(free: false);

    public void ActivateBoosterFreeButton() => OfferBooster(free: true);

    public ZButton GetActiveBoosterButton() => _adButton.SceneObject.ActiveSelf ? _adButton : _freeButton;

    public void HideFreeBoosterHint()
    {
        _freeBoosterHint.SetActive(false);
        _canShowFreeBoosterHint = false;
    }

    public void ResetShowFreeBoosterHint() => _canShowFreeBoosterHint = true;

    /// <summary>Points at the booster while half of the collection, or of the deck, is short of cards.</summary>
    public void CheckFreeBoosterHint()
    {
        var tutorials = Services.Tutorial;
        if (tutorials.HasActiveTutorial || !tutorials.IsTutorialShowed<GetCardsTutorial>() || !_canShowFreeBoosterHint)
            return;

        _freeBoosterHint.SetActive(
            HalfLackCards(InventoryManager.AvailableUnits) || HalfLackCards(InventoryManager.GetDeckUnits()));
    }

    /// <summary>
    /// Counts the units that own fewer cards than they need. The half is a whole-number division:
    /// of 5 units, 2 are enough. For no unit or a single one the threshold is 0, and the test
    /// holds.
    /// </summary>
    private static bool HalfLackCards(List<MortalEntityType> units) =>
        units.Count(unit => InventoryManager.GetUnitCardsCurrentCount(unit) < InventoryManager.GetUnitCardsNeededCount(unit))
        >= units.Count / 2;

    private void OfferBooster(bool free)
    {
        _adButton.SceneObject.SetActive(!free);
        _freeButton.SceneObject.SetActive(free);
    }

    private void OnBoosterAdvertClosed(bool rewarded)
    {
        if (!rewarded)
            return;

        // The button rests for half a second while the cards open, so that a second tap cannot
        // start another advert at once.
        _adButton.Interactable = false;
        this.TweenDelay(BoosterRestTime).OnComplete(() => _adButton.Interactable = true);
        OpenBooster();
    }

    private void OpenBooster()
    {
        HideFreeBoosterHint();
        InventoryManager.AddAndOpenCards(boosterCardPacks, InventoryManager.REWARDED_AD_CARD_PACK_CODE);
    }
}
