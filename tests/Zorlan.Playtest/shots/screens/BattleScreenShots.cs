/*
 * Plays scripted battles and saves a picture at each step, first at the minimum and then at the
 * maximum canvas width. Take pairs a starting playthrough with a script, and its local Scene runs
 * the script with a driver and a save callback that adds the scene's name to each shot. Within a
 * script the order matters: each tap, wait or direct change to configuration, wallet or storage
 * sets up the state that the next picture shows.
 */
namespace Zorlan.Playtest;

/// <summary>Every screen and popup from the battle button to the result, on the narrowest and the widest canvas.</summary>
public sealed class BattleScreenShots : IShotSet
{
    public string Name => "battle";

    public void Take()
    {
        foreach (var width in new[] { Screen.MinWidth, Screen.MaxWidth })
        {
            Scene("before", Veteran(), Before);
            Scene("during", Veteran().InScene("Camp"), During);
            Scene("victory", Veteran().InScene("Boulders"), Victory);
            Scene("defeat", Veteran().InScene("Boulders"), Defeat);
            Scene("first", Playthrough.From(Saves.AtLevel(2)), FirstChest);
            // Two scenes share the name "special", so a filter that wants it runs both. Their
            // files stay apart only because Bonus saves "1-bonus" and Defense saves
            // "2-defense-and-roadmap".
            Scene("special", Veteran().With(Saves.Game(save => save.LevelIndexInLocation = 0)), Bonus);
            Scene("special", Veteran().InScene("LastStand"), Defense);

            void Scene(string scene, Playthrough play, Action<GameDriver, Action<string>> script)
            {
                // Scene "before" at the minimum width becomes "before-narrow", and its first
                // picture is saved as "before-narrow-1-search".
                var name = $"{scene}-{(width == Screen.MinWidth ? "narrow" : "wide")}";
                // The filter is asked before the playthrough runs, so a scene that nobody wants is
                // never played.
                if (Shots.Wants(name))
                    play.WithScreenWidth(width).Run(game => script(Brisk(game), shot => Shots.Save($"{name}-{shot}")));
            }
        }
    }

    private static Playthrough Veteran() =>
        Playthrough.From(Saves.AtLevel(40), Saves.AtCastle(5), Battles.Typical(5), Saves.Wallet(coins: 4820, stars: 310));

    /// <summary>
    /// Changes the driver it is given and hands the same one back, so that the call fits inside
    /// Take's lambda. The 1f matters: 1 / 30 in integers would be zero.
    /// </summary>
    private static GameDriver Brisk(GameDriver game)
    {
        game.FrameSeconds = 1f / 30;
        return game;
    }

    private static void Before(GameDriver game, Action<string> save)
    {
        game.Tap<BattleStartUI>().Seconds(1.5f);
        save("1-search");
        var deck = game.WaitFor<DeckSelectUI>();
        game.Seconds(0.6f);
        save("2-deck");
        deck.SetActiveNotification(true);
        game.Seconds(0.8f);
        save("3-deck-tip");
        game.Tap(deck.DeckList.GetItem(1)).Seconds(0.9f);
        save("4-collection");
        game.Tap(deck.InventoryList.GetItem(0)).Seconds(0.5f).Tap(deck.StartButton);
        save("5-versus");
        game.WaitFor<PowerupsSelectUI>();
        game.Seconds(1.5f);
        save("6-powerups");
        game.Tap<PowerupCard>().Seconds(0.7f);
        save("7-powerup-taken");
        game.WaitFor<GameUI>();
        // The setting has to change before the restart, because the script then expects
        // CardsSelectUI where the first run waited for DeckSelectUI.
        Configs.Get<MetaConfig>().DeckSelectAvailable = false;
        Services.Game.Restart();
        game.Seconds(2).Tap(game.WaitFor<CardsSelectUI>().GetCards()[0]).Seconds(0.5f);
        save("8-card-pick");
    }

    private static void During(GameDriver game, Action<string> save)
    {
        // Set before the battle begins. It must leave enough time for the steps up to the wait for
        // 10 remaining seconds, or that wait would start too late.
        Configs.Get<LevelsConfig>().DefaultLevelDuration = 22;
        game.BeginBattle();
        MortalEntityType[] rows = [MortalEntityType.Knight, MortalEntityType.Shieldman, MortalEntityType.Archer];
        // The row number moves each kind further from the middle: knights go to -4 and 4,
        // shieldmen to -6 and 6, archers to -8 and 8.
        foreach (var (row, kind) in rows.Index())
        {
            Battles.PlaceRow(ArmyType.Player, kind, 8, -4 - 2 * row);
            Battles.PlaceRow(ArmyType.Enemy, kind, 8, 4 + 2 * row);
        }

        game.Seconds(3);
        // The clouds below index this list directly, so at least five enemies must remain in it
        // after three seconds of fighting.
        var foes = ArmyType.Enemy.GetArmyController().AllCharacters;
        BattleUI.SpawnEnergyCloud(foes[0], 3);
        BattleUI.SpawnOneShotCloud(foes[4]);
        BattleUI.SpawnTargetCloud(foes[^1], foes[0]);
        game.Seconds(0.35f);
        save("1-fight");
        // With no uses left, tapping the spell's card leads to the offer popup that is cancelled
        // after the picture.
        InventoryManager.GetSpellSaveByType(MortalEntityType.ArrowsHeilSpell).UsesCount = 0;
        game.Tap<SpellCard>(card => card.SpellType == MortalEntityType.ArrowsHeilSpell).Seconds(0.5f);
        save("2-spells-offer");
        // The offer is closed first, then the battle runs on until the remaining time reads
        // exactly 10.
        game.Tap(game.Find<SpellsOfferPopupUI>()._cancelButton).WaitUntil(() => LevelsManager.GetLevelRemainingTime() == 10);
        // Removes exactly what the player has, whatever the fight has left. The two events are
        // then raised by hand, so the warnings need not wait for the game to trigger them.
        DrawEnergyManager.RemoveEnergy(ArmyType.Player, DrawEnergyManager.GetCurrentEnergy(ArmyType.Player));
        GameEvents.OnBattleSpeedChanged.Invoke(true);
        GameEvents.OnEnergyOver.Invoke(ArmyType.Player);
        game.Hold(game.OnCanvas(-200, -480), 0.4f);
        save("3-warnings");

        // Both armies must still stand when the time runs out.
        game.SilenceOpponent();
        Battles.PlaceRow(ArmyType.Player, MortalEntityType.Mammoth, 6, -9);
        Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Mammoth, 3, 18);
        game.WaitFor<Timer321UI>();
        game.Seconds(2.5f);
        save("4-countdown");
        game.WaitFor<BattleFinishUI>();
        game.Seconds(0.5f);
        save("5-overtime");
    }

    private static void Victory(GameDriver game, Action<string> save)
    {
        game.BeginBattle().SilenceOpponent();
        Battles.PlaceRow(ArmyType.Player, MortalEntityType.Knight, 7, 13);
        // The placed knights get two frames before the towers are taken.
        game.Frames(2).TakeTowers(ArmyType.Player).Seconds(1);
        save("1-looting");
        // Adds a castle loot item by hand, so the picture does not depend on what the battle
        // happened to drop.
        game.Find<LootingRewardItemsList>().CreateItem(0.02f, new CastleLootRewardId(2));
        InvasionsManager.AddShield();
        game.Seconds(1.6f);
        save("2-loot-received");
        var finish = game.WaitFor<FinishUI>();
        game.Seconds(2.1f);
        save("3-result");
        game.Tap(finish._multiplyButton).Seconds(0.7f);
        save("4-multiplied");
    }

    private static void Defeat(GameDriver game, Action<string> save)
    {
        Services.Wallet.AddLevelReward(RewardType.Coins, 45);
        game.BeginBattle().TakeTowers(ArmyType.Enemy).WaitFor<DefeatUI>();
        game.Seconds(2);
        save("1-result");
        // Uses up the bonus views one at a time. The loop relies on RvShowed lowering the count.
        while (ChestsManager.LoseBonusRvTimer.GetAvailableRvCount() > 0)
            ChestsManager.LoseBonusRvTimer.RvShowed();
        while (!ChestsManager.IsAllSlotsReserved())
            ChestsManager.AddNewChest();
        // The result is shown a second time, now that no bonus view and no free chest slot remain,
        // which is the state the second picture is for.
        game.Find<FinishUI>().Show(false);
        game.Seconds(2);
        save("2-nothing-left");
    }

    private static void FirstChest(GameDriver game, Action<string> save)
    {
        game.BeginBattle().Seconds(1);
        save("1-battle");
        // Written while the battle is running, so the streak is already in place when taking the
        // towers brings the victory.
        Storages.Get<ChestsStorage>().Data.CurrentChestsWinStreak = 1;
        game.TakeTowers(ArmyType.Player).WaitFor<VictoryUI>();
        game.Seconds(1.6f);
        save("2-chest");
    }

    private static void Bonus(GameDriver game, Action<string> save)
    {
        game.Tap<BattleStartUI>().Tap(game.WaitFor<DeckSelectUI>().StartButton);
        save("1-bonus");
    }

    private static void Defense(GameDriver game, Action<string> save)
    {
        game.BeginBattle().Seconds(4);
        // The roadmap is opened over the running battle, so that one picture covers both.
        Services.UI.ShowPopup<JourneyRoadmapUI>().Init(1, 3);
        game.Seconds(1.4f);
        save("2-defense-and-roadmap");
    }
}
