/*
 * Picks the button group to show and handles the adverts offered after a defeat that counts for
 * chests. UpdateAdButtons leaves exactly one group active: the multiplier if available, else the
 * adverts, else the plain next button. A rewarded advert saves the win streak or adds a chest, and
 * WithdrawAdverts then puts the plain next button in place of the advert group.
 */
namespace Zorlan.UI;

// Which buttons are on offer, and the adverts that soften a defeat.
public sealed partial class FinishUI
{
    internal SceneObject _onlyNextButtonContainer = null!;
    internal SceneObject _nextAndMultButtonsContainer = null!;
    internal SceneObject _nextAndAdButtonsContainer = null!;
    internal ZAdsButton _saveStreakButton = null!;
    internal ZAdsButton _bonusChestButton = null!;
    internal RvTimer rvTimer = null!;

    private void BindAdverts()
    {
        _saveStreakButton.OnAdsShowOrSkipItUsedCallback += OnSaveStreak;
        _bonusChestButton.OnAdsShowOrSkipItUsedCallback += OnBonusChest;
    }

    private void UpdateAdButtons(bool multiplyAvailable)
    {
        var offersAdvert = !multiplyAvailable && CountsForChests && !IsVictory;
        _nextAndMultButtonsContainer.SetActive(multiplyAvailable);
        _nextAndAdButtonsContainer.SetActive(offersAdvert);
        _onlyNextButtonContainer.SetActive(!multiplyAvailable && !offersAdvert);
    }

    private void WithdrawAdverts()
    {
        _nextAndAdButtonsContainer.SetActive(false);
        _onlyNextButtonContainer.SetActive(true);
    }

    private void OnSaveStreak(bool rewarded)
    {
        // Without a reward the buttons stay as they are, so the offer still stands.
        if (!rewarded)
            return;
        ChestsManager.SaveStreak();
        _winStreakContainerWin.StreakSaved();
        _winStreakContainerLose.StreakSaved();
        WithdrawAdverts();
    }

    private void OnBonusChest(bool rewarded)
    {
        if (!rewarded)
            return;
        var screen = Services.UI.GetScreen<DefeatUI>();
        // The screen steps aside for the chest, and the callback below decides whether it returns.
        screen.SetActive(false);

        // The player may have pressed on before the advert answered; the screen must not come back over the menu then.
        ChestsManager.AddLoseBonusChest(() => screen.SetActive(!_rewardApplied));
        rvTimer.UpdateTimer();
        WithdrawAdverts();
    }
}
