// What a battle earns, and how it reaches the saved totals.
public sealed partial class WalletService
{
    /// <summary>
    /// OnInit gives each reward type numbered 1 to 100 a zero entry. A higher number has no entry
    /// until something sets it, and GetLevelReward reads it as 0 until then.
    /// </summary>
    private const int LastInLevelRewardType = 100;
    private const float TowerCoinsSpread = 25;
    private const float DefeatCoinsShare = 0.5f;
    private const int FirstLevelWithDefeatCoins = 3;
    private const int FirstLevelWithTimerRewards = 4;
    private const int FirstLevelWithDefeatBricks = 5;

    /// <summary>
    /// What the current battle has earned, held in memory only. OnClearScene copies coins and
    /// bricks to the saved totals but leaves the entries standing, and the next OnInit resets them.
    /// </summary>
    private readonly Dictionary<RewardType, int> _inLevelRewards = [];

    /// <summary>
    /// Hands out the live dictionary, so a holder sees later changes, and whatever it writes there
    /// is banked with the rest.
    /// </summary>
    public Dictionary<RewardType, int> InLevelRewards => _inLevelRewards;

    private static MetaConfig Meta => Configs.Get<MetaConfig>();

    public void SetLevelReward(RewardType rewardType, int count) => _inLevelRewards[rewardType] = count;

    public void AddLevelReward(RewardType rewardType, int count)
    {
        // Tutorial levels drop bricks here without an error, so TopUpEarlyBricks adds nothing
        // there either, and OnClearScene skips banking them to match.
        if (rewardType == RewardType.Bricks && Services.Locations.IsTutorialLevels())
            return;
        if (rewardType == RewardType.CardsPack)
        {
            throw new NotSupportedException(
                "Adding level card packs in WalletService is no longer supported. Please use CardPacksHelper instead");
        }

        SetLevelReward(rewardType, GetLevelReward(rewardType).AddUnchecked(count));
    }

    /// <summary>
    /// Raises only the coins. Multiply sends the wallet just the increase, so the base amount must
    /// already have been banked by OnClearScene; otherwise the increase would be counted here and
    /// once more when the raised amount is banked.
    /// </summary>
    public void MultiplyLevelReward(float multiplier)
    {
        int gain = Multiply(RewardType.Coins, multiplier, ResourceFlowReason.RewardedVideoAd);
        GameEvents.OnEndLevelCoinsClaimed.Invoke(gain);
    }

    /// <returns>What the multiplication added.</returns>
    private int Multiply(RewardType rewardType, float factor, ResourceFlowReason flowReason)
    {
        int before = GetLevelReward(rewardType);
        // With 40 earned and a factor of 3, the in-level amount becomes 120 and the wallet
        // receives the missing 80. A factor below 1 gives a negative difference and takes currency
        // away.
        int after = (before * factor).RoundToInt();
        SetLevelReward(rewardType, after);
        AddWallet(RewardToWalletType(rewardType), flowReason, after - before, silent: true);
        return after - before;
    }

    private int GetLevelReward(RewardType rewardType) => _inLevelRewards.GetValueOrDefault(rewardType);

    private void OnInit()
    {
        // Clearing first also removes types above the limit that the last battle added, which the
        // loop below would not reset.
        _inLevelRewards.Clear();
        foreach (var rewardType in Enum.GetValues<RewardType>())
        {
            if ((int)rewardType is > 0 and <= LastInLevelRewardType)
                _inLevelRewards[rewardType] = 0;
        }

        UpdateUIWalletCount(WalletType.Coins);
        UpdateUIWalletCount(WalletType.Stars);
        UpdateUIWalletCount(WalletType.Bricks);
    }

    private void OnTowerCapturedByPlayer(Tower tower)
    {
        // The tower's world position is turned into a screen rectangle, from which the coin
        // animation starts.
        var start = RectExtensions.GetScreenPositionFromPixels3D(MainCamera.Camera.WorldToScreen(tower.SceneObject.Position));
        AddAnimatedInLevelReward(RewardType.Coins, Meta.TowerDefeatWinReward, null, start, TowerCoinsSpread);
    }

    private void OnVictory()
    {
        TopUpEarlyBricks();
        if (LevelsManager.IsDefenseLevel())
            AddLevelReward(RewardType.Coins, Meta.DefenseLevelReward);
    }

    private void OnDefeat()
    {
        int level = Services.Game.Level;
        var difficulty = Configs.Get<DifficultyConfig>();
        // The top-up acts only on levels 3 and 4 and the defeat bricks start at level 5, so one
        // defeat never grants both.
        TopUpEarlyBricks();
        if (level >= FirstLevelWithDefeatBricks && LevelsManager.IsDefaultLevel() && difficulty.UseBrickLoseLogic)
            AddLevelReward(RewardType.Bricks, difficulty.BricksLosePerDefeat.RandomMinMax().RoundToInt());
        // Surrendering forfeits these coins but not the bricks above. A tower reward of 50 pays 25
        // here.
        if (level >= FirstLevelWithDefeatCoins && !Services.Game.IsSurrender)
            AddLevelReward(RewardType.Coins, (Meta.TowerDefeatWinReward * DefeatCoinsShare).RoundToInt());
    }

    /// <summary>Won or lost, levels 3 and 4 together pay for the first castle, which the building tutorial relies on.</summary>
    private void TopUpEarlyBricks()
    {
        int promised = Services.Game.Level switch { 3 => 180, 4 => 100, _ => 0 };
        // On level 3 with 150 bricks earned, 30 are missing and get added. With 200 earned the
        // result is -20, and the check below leaves the amount alone.
        int missing = promised - GetLevelReward(RewardType.Bricks);
        if (promised > 0 && missing > 0)
            AddLevelReward(RewardType.Bricks, missing);
    }

    private void OnVictoryAfterLevelTimerEnd()
    {
        if (Services.Game.Level < FirstLevelWithTimerRewards)
            return;

        AddLevelReward(RewardType.Coins, (Meta.TowerDefeatWinReward * Meta.TimerVictoryGoldRewardFactor).RoundToInt());
        AddLevelReward(RewardType.Bricks, Meta.TimerVictoryBricksReward);
        CardPacksHelper.AddLevelCardPack(InventoryManager.LEVEL_REWARD_LOSE_CARD_PACK_CODE);
    }

    /// <summary>Banks the coins and bricks. The in-level amounts stay, because the finish screens still show them.</summary>
    private void OnClearScene()
    {
        // Banking comes before the revenge factor because Multiply pays out only the difference.
        // With 100 coins and a factor of 1.5, Bank adds 100 and Multiply adds 50, so the wallet
        // gains the 150 that the finish screens show.
        Bank(RewardType.Coins, GameEvents.OnEndLevelCoinsClaimed);
        if (!Services.Locations.IsTutorialLevels())
            Bank(RewardType.Bricks, GameEvents.OnEndLevelBricksClaimed);
        if (!LevelsManager.IsRevengeLevel())
            return;

        // ToList fixes the keys before the loop, since Multiply writes to the same dictionary. The
        // filter may let through only coins, bricks and Skipit, because RewardToWalletType throws
        // for other types.
        foreach (var rewardType in _inLevelRewards.Keys.Where(InvasionsManager.IsRewardShouldBeMultiplied).ToList())
            Multiply(rewardType, InvasionsManager.GetCurrentRevengeRewardFactor(), ResourceFlowReason.Silent);
    }

    private void Bank(RewardType rewardType, ZEvent<int> claimed)
    {
        int count = GetLevelReward(rewardType);
        AddWallet(RewardToWalletType(rewardType), ResourceFlowReason.Progression, count, silent: true);
        // Listeners are told even when the count is 0.
        claimed.Invoke(count);
    }
}
