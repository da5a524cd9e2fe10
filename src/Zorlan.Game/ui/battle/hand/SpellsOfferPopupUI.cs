/*
 * Connects the advert button and the cancel button to the popup's outcome. An advert without a
 * reward gives control back and leaves the popup open; a rewarded one informs the timer and
 * applies the boosters.
 */
namespace Zorlan.UI;

/// <summary>Offers a few random spells for an advert when the player taps a spell that has run out.</summary>
public sealed class SpellsOfferPopupUI : PopupUI
{
    public const int BoostersCount = 3;

    internal ZAdsButton _freeSpellsButton = null!;
    internal ZButton _cancelButton = null!;
    internal RvTimer _rvTimer = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _freeSpellsButton.OnAdsShowOrSkipItUsedCallback += OnFreeSpells;
        _cancelButton.Click += CancelButtonClick;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _rvTimer.Init(ChestsManager.SpellsOfferRvTimer);
    }

    private void OnFreeSpells(bool rewarded)
    {
        if (!rewarded)
        {
            Services.UI.EnableControl();
            return;
        }

        ChestsManager.SpellsOfferRvTimer.RvShowed();
        // CancelButtonClick goes along as the callback, so closing and the return of control share
        // the cancel button's path.
        RewardsManager.ApplyRewards(ChestsManager.GetRandomBoosters(BoostersCount), CancelButtonClick);
    }

    private void CancelButtonClick()
    {
        Hide(false);
        Services.UI.EnableControl();
    }
}
