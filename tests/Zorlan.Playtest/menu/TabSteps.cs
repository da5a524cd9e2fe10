namespace Zorlan.Playtest;

/// <summary>Steps through the menu's shop, season and leaderboard.</summary>
public static class TabSteps
{
    public static GameDriver OpenTab(this GameDriver game, MenuButtonType type) =>
        game.Tap<MenuPanelButton>(tab => tab.GetButtonType() == type).Seconds(0.5f);

    public static GameDriver OpenView(this GameDriver game, LeaderboardButtonType type) =>
        game.Tap<LeaderboardPanelButton>(tab => tab.GetButtonType() == type).Seconds(0.5f);

    /// <summary>Does what a finished castle part does: pays stars and opens the rivals.</summary>
    public static GameDriver Climb(this GameDriver game, int stars)
    {
        Services.Wallet.AddWallet(WalletType.Stars, WalletService.ResourceFlowReason.Silent, stars);
        Services.UI.ShowPopup<LeaderboardRivalsPopupUI>();
        return game;
    }

    /// <summary>Sits through a finished chapter's reward, until its track can be closed.</summary>
    public static GameDriver WatchChapterReward(this GameDriver game)
    {
        game.WaitFor<CardsRewardUI>();
        return game.PassRewardPopups().Seconds(0.5f);
    }

    public static bool IsInputLocked(this GameDriver game) => !game.Find<UIController>()._canvasGroup.BlocksTouches;
}
