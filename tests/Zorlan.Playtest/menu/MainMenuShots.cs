/*
 * Photographs the main menu in six prepared situations, each at two screen widths. Every subject
 * pairs a saved state to start from with a script that plays and yields a label when the screen is
 * ready. Sheets drives the script: at each label it waits, takes the picture and lets the script
 * go on to its next step. The scripts mix taps with direct calls to managers, which reach states
 * that taps alone would take long to bring about.
 */
using static Zorlan.Managers.ChestsManager;
using static Zorlan.Managers.InvasionsManager;
using static Zorlan.Playtest.MenuSaves;

namespace Zorlan.Playtest;

/// <summary>The main menu and its own popups: a sheet for each subject at the narrowest and the widest screen.</summary>
public sealed class MainMenuShots : IShotSet
{
    public string Name => "menu";

    public void Take()
    {
        Sheets("home-new", NewPlayer, () => Playthrough.From(Saves.AtLevel(3)));
        Sheets("home-chests", Chests, () => AtCastle(4, 900).With(
            Saves.Wallet(coins: 98_765_432, stars: 12_345), Raids(InvasionState.Presented, InvadeResult.Failed),
            Chest(4, ChestState.InProgress, 1000), Chest(6, ChestState.InQueue), Chest(2, ChestState.Ready, 9000)));
        Sheets("home-building", Building, () => AtCastle(0).With(Saves.Wallet(bricks: 180)));
        Sheets("home-raiders", Raiders, () => AtCastle(2, 900).With(
            Raids(InvasionState.Ready, InvadeResult.Succeeded, InvadeResult.Succeeded, InvadeResult.Failed),
            RaidBar(0, shields: 1)));
        Sheets("home-revenge", Revenge, () => AtCastle(2, 900).With(
            Saves.Wallet(coins: 2000), Raids(InvasionState.Presented, InvadeResult.Succeeded, InvadeResult.ShieldBroke),
            Raids(InvasionState.RevengedNew, InvadeResult.Failed), RaidBar(30, collectedRewards: 1)));
        Sheets("home-profile", ProfileAndJourney, () => AtCastle(3, 500).With(Journey(mission: 3, energy: 7)));
    }

    /// <param name="stage">Plays, and yields a label whenever the screen is about to be worth a picture.</param>
    internal static void Sheets(string subject, Func<GameDriver, IEnumerable<string>> stage, Func<Playthrough> start)
    {
        foreach (var (name, width) in new[] { ($"{subject}-narrow", Screen.MinWidth), ($"{subject}-wide", Screen.MaxWidth) })
        {
            // Checked before start is called, so a sheet that nobody wants costs no playthrough.
            if (!Shots.Wants(name))
                continue;

            // The start is a function because both widths need a fresh playthrough; the first run
            // has already changed its own state.
            start().WithScreenWidth(width).Run(game =>
            {
                var sheet = new ContactSheet(4, width / 2, Screen.Height / 2);
                // The script runs lazily, inside the running game: its code up to the first yield
                // is executed here, and the code after a label only once that picture is taken.
                foreach (string label in stage(game))
                {
                    // Gives popups 0.7 s to settle, so scripts need to wait only for what takes
                    // longer.
                    game.Seconds(0.7f);
                    sheet.AddScreen(label);
                }

                sheet.Save(name);
            });
        }
    }

    private static IEnumerable<string> NewPlayer(GameDriver game)
    {
        yield return "first menu";
        game.Tap<ChestItem>();
        yield return "streak tip";
        game.Tap(game.Find<MenuUI>()._settingsButton);
        yield return "settings";
        game.Tap(game.Find<SettingsUI>()._closeButton);
        RateUsHelper.Show();
        yield return "rate us";
    }

    private static IEnumerable<string> Chests(GameDriver game)
    {
        InventoryManager.AddCards(MortalEntityType.Knight, 100);
        Services.Wallet.AddWallet(WalletType.Coins, WalletService.ResourceFlowReason.Silent, 1);
        yield return "full slots";
        game.Tap<ChestItem>();
        yield return "opening";
        // The slot is picked by its state, because a plain tap on a ChestItem could reach the
        // chest that is already being opened.
        game.Tap(game.Find<ChestDetailsUI>()._closeButton).Tap<ChestItem>(slot => slot.Chest?.ChestState == ChestState.InQueue);
        yield return "waiting behind another";
        game.TapText("OtherUI/OpenNow");
        yield return "too few tokens";
        game.TapText("ChestDetailsUI/SkipitsTip/Button");
        // Uses up the adverts through the timer itself, and ends only because each one shown
        // lowers the count. The popup stays open meanwhile, so it is refreshed by hand before the
        // picture.
        while (ChestSpeedUpRvTimer.GetAvailableRvCount() > 0)
            ChestSpeedUpRvTimer.RvShowed();
        game.Find<ChestDetailsUI>().UpdateScreen(false);
        yield return "no adverts left";
        game.Tap(game.Find<ChestDetailsUI>()._closeButton).Tap<ChestItem>();
        yield return "no adverts or tokens";
        game.Tap(game.Find<ChestDetailsUI>()._closeButton);
        // Opens the first chest through its data, without the screen, so that no chest is in
        // progress and the next tap offers a start.
        GetChestDatas()[0].OpenChest();
        yield return "free to start";
        game.Tap<ChestItem>();
        yield return "start";
    }

    private static IEnumerable<string> Building(GameDriver game)
    {
        game.WaitFor<MenuBuildingPanelUI>(panel => panel._buildingBar.ActiveSelf);
        yield return "waiting for a hold";
        game.Hold(game.OnCanvas(0, 0), 0.2f);
        yield return "building";
        // The building goes on by itself after the hold, so this step and the next wait for a
        // visible result, with up to 60 seconds each.
        game.WaitFor<UnitsRoadmapCardUI>(card => card._checkImageGO.ActiveSelf, seconds: 60);
        yield return "a unit passed";
        game.WaitUntil(() => Services.UI.IsScreen<MenuUI>(), seconds: 60);
        yield return "back in the menu";
    }

    private static IEnumerable<string> Raiders(GameDriver game)
    {
        game.WaitFor<ShieldBrokenContainer>();
        // Together with the wait in Sheets, the picture comes 0.9 s after the container has
        // appeared.
        game.Seconds(0.2f);
        yield return "shield broken";
        game.WaitUntil(() => game.Find<CastleInvasionsUI>()._attackedContainer.SceneObject.ActiveSelf);
        yield return "banner";
        // The three tooltips match the three raids in the save that Take prepares; with another
        // number of raids there, this wait would not end as it should.
        game.WaitUntil(() => game.FindAll<InvasionPresentationTooltip>().Count == 3);
        yield return "raiders";
        game.TapText("OtherUI/Continue");
        AddShield();
        AddShield();
        // Comes after both shields are added, since the popup is there to announce them.
        TryShowNewShieldsPopup();
        yield return "shields added";
    }

    private static IEnumerable<string> Revenge(GameDriver game)
    {
        game.WaitFor<InvasionPresentationTooltip>();
        yield return "avenged";
        game.WaitFor<InvasionsUI>();
        yield return "points in flight";
        // Two more seconds let the points land before the tap. The reward is found by the number
        // it shows, so this text must change along with the reward steps.
        game.Seconds(2).Tap<InvasionRewardsItem>(item => item._countText.Text == "100");
        yield return "reward tip";
        game.Tap(game.Find<InvasionsUI>()._hintButton);
        yield return "explanation";
    }

    private static IEnumerable<string> ProfileAndJourney(GameDriver game)
    {
        game.Tap(game.Find<WalletStarsUI>().ShowAvatarUIButton);
        yield return "picker";
        game.Tap(game.Find<PlayerAvatarUI>()._closeButton);
        Services.UI.ShowPopup<PlayerAvatarOfferUI>();
        game.Tap<InputFieldEditButton>().Find<TextField>().Text = "";
        // A run of the widest letter shows how the offer copes with a name that fills its field;
        // the old text is emptied first so that nothing else remains in it.
        game.Type("WWWWWWWWWWWWWWWW");
        yield return "offer";
        game.TapText("PlayerAvatarUI/Offer/Done").Tap<JourneyLevelsMenuPart>();
        yield return "journey";
        game.Tap(game.Find<JourneyLevelsPopupUI>()._closeButton);
        // Spends 5 of the 7 energy in the save and moves the journey on while its popup is closed,
        // so that the next tap opens it on the new state.
        MissionEnergyManager.TryBuy(5);
        Storages.Get<CastlesStorage>().Data.JourneyLevelIndex = 10;
        game.Tap<JourneyLevelsMenuPart>();
        yield return "journey, short of energy";
    }
}
