/// <summary>What the debug panel's cheat buttons do.</summary>
internal static class Cheats
{
    /// <summary>
    /// AddCoins and AddBricks grant a tenth of the balance, or the fixed minimum when that is more.
    /// With 20000 coins the button pays 2000; with 3000 the tenth is 300, so it pays 500.
    /// </summary>
    private const float TopUpShare = 0.1f;
    private const int FewestCoins = 500;
    private const int FewestBricks = 100;
    private const int VictoryCoins = 500;
    private const int VictoryBricks = 350;
    private const int TowerHealth = 2400;
    /// <summary>
    /// Twelve hours in seconds, 12 * 60 * 60.
    /// </summary>
    private const int HalfADay = 43200;
    private const int ShortestRaidCycle = 60;

    public static void AddCoins() => TopUp(WalletType.Coins, FewestCoins);

    public static void AddBricks() => TopUp(WalletType.Bricks, FewestBricks);

    public static void SkipHalfADay() => TimesManager.SkipTime(HalfADay);

    public static void WinBattle()
    {
        // Rewards belong to a running battle, so the call is ignored before the level starts,
        // after the battle is over and outside a game scene. A second click after the win
        // therefore pays nothing once IsBattleOver is set.
        if (!Services.Game.IsLevelStarted || Services.Game.IsBattleOver || !Services.Scene.IsGameScene)
            return;
        // Coins, bricks and the card pack are registered as level rewards before Victory() ends
        // the battle, so they are already there for whatever it triggers.
        Services.Wallet.AddLevelReward(RewardType.Coins, VictoryCoins);
        Services.Wallet.AddLevelReward(RewardType.Bricks, VictoryBricks);
        CardPacksHelper.AddLevelCardPack(InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE);
        Services.Game.Victory();
    }

    public static void LoadBonusLevel()
    {
        Debug.Log("load scene");
        // The scene is loaded by its bare name, so folder and extension are cut from the path:
        // "Levels/Bonus3.unity" becomes "Bonus3".
        Services.Scene.LoadSceneRoutine(
            Path.GetFileNameWithoutExtension(Services.Locations.GetRandomBonusLevel().ScenePath), init: true);
    }

    public static void ClearSavesAndQuit()
    {
        Storages.ClearStorages();
        App.RequestQuit();
    }

    public static void ResetRaidTimer()
    {
        // The reset is skipped until more than 60 has passed since the last invasions, so repeated
        // clicks cannot restart the cycle back to back.
        if (InvasionsManager.GetTimePassedFromLastInvasions() > ShortestRaidCycle)
            InvasionsManager.DebugResetTimer();
    }

    public static void PassCurrentMissions()
    {
        foreach (var mission in PreludeSeasonManager.GetCurrentChapter().Missions)
        {
            // The flag is set before the event is raised, so listeners that read the mission's
            // save find it passed.
            PreludeSeasonManager.GetMissionSave(mission.MissionID).IsPassed = true;
            GameEvents.OnMissionPassed.Invoke(mission.MissionID);
        }
    }

    /// <summary>Writes as many won battles into the saves as it takes to pay for the current castle.</summary>
    public static void SkipCastle()
    {
        var save = Storages.Get<GameStorage>().Data;
        var (castle, castleSave) = (CastlesManager.GetCurrentCastleData(), CastlesManager.GetCurrentCastleSave());
        // Bricks already put into the castle count towards its full cost. With a cost of 1000, 100
        // in hand and 300 spent, the sum starts at 400; wins of 250 raise it to 650, 900 and 1150,
        // so Level grows by 3 and 150 bricks are left over.
        var bricks = save.Bricks + castleSave.SpendedBricksCount;
        // The test comes after the body, so at least one win is simulated even when the bricks at
        // hand already cover the cost.
        do
        {
            bricks += SimulateWin(save);
            save.Level++;
        }
        while (bricks < castle.BricksCost);

        var rewards = Configs.Get<CastlesConfig>();
        save.Bricks = bricks - castle.BricksCost;
        castleSave.SpendedBricksCount = castle.BricksCost;
        save.Stars += rewards.RewardByCastleCompleted + rewards.RewardByPartCompleted * castle.Castle.Prototype.BuildParts.Length;
        // Three storages have changed: the castle's spent bricks, the game data and, through the
        // cards of SimulateWin, the inventory. They are saved before the restart.
        Storages.Save<CastlesStorage>();
        Storages.Save<GameStorage>();
        Storages.Save<InventoryStorage>();
        Services.Game.Restart();
    }

    /// <summary>Pays the coins and cards of one win, and returns its bricks.</summary>
    private static int SimulateWin(GameStorageData save)
    {
        var meta = Configs.Get<MetaConfig>();
        save.Coins += meta.TowerDefeatWinReward;
        // One draw decides the whole loot. From 1 upwards it also brings a card pack, rounded it
        // is the number of coin bunches, and squared it adds bricks: 2.6 gives cards, 3 bunches
        // and 7 extra bricks, while 0.45 gives no cards and no bunch.
        var lootBars = Dice.Shared.Range(0.45f, 3);
        if (lootBars >= 1)
        {
            CardPacksHelper.UnpackCardsCode(InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE, out var tier, out var pack);
            foreach (var (unit, count) in InventoryManager.SimulateCardsPackOpen(tier, pack))
                InventoryManager.AddCards(unit, count);
        }

        for (var bar = 0; bar < Maths.RoundToInt(lootBars); bar++)
            save.Coins += Dice.Shared.Range(0, 2) == 0 ? meta.BigBunchReward : meta.SmallBunchReward;
        // The two parts are rounded separately, and the bricks are returned instead of saved
        // because SkipCastle must first set them against the cost.
        return Maths.RoundToInt(CastleLootingManager.BricksByHealth * TowerHealth) + Maths.RoundToInt(lootBars * lootBars);
    }

    private static void TopUp(WalletType wallet, int fewest)
    {
        // The absolute value makes a negative balance count by its size, so the amount added is
        // never below the minimum.
        var amount = Math.Max(Maths.RoundToInt(TopUpShare * MathF.Abs(Services.Wallet.GetWallet(wallet))), fewest);
        Services.Wallet.AddWallet(wallet, WalletService.ResourceFlowReason.Silent, amount);
        Storages.Save<GameStorage>();
    }
}
