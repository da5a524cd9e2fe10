/*
 * Converts damage into bricks and bricks into progress along a growing loot bar. A damage event
 * passes YieldsBricks, becomes an amount and reaches EarnBricks, which adds to the level's total
 * and to the current bar, then pays whole bricks into the wallet. A bar filled on the looting
 * screen moves the saved index on and draws the next layout. The state is static and shared by
 * these steps, and OnInit returns it to its starting values.
 */
namespace Zorlan.Managers;

/// <summary>Turns damage to the opponent's towers into bricks, and chooses the rewards along the loot bar.</summary>
public static class CastleLootingManager
{
    private const float NextBarGrowth = 1.25f;
    private const float DefaultRewardPercentage = 0.05f;
    private const float BricksFlightOffset = 25;

    /// <summary>
    /// Read from the config once, when the class is first used, so the configs must be available by
    /// then.
    /// </summary>
    private static readonly List<CastleLootRewardInfo> _customRewards =
        [.. Config.Rewards.Where(reward => reward.RewardType is RewardType.Shield or RewardType.CardsPack)];

    private static float _earnedBricks;
    /// <summary>
    /// Progress within the current bar only; the size of a full bar is subtracted when it fills.
    /// </summary>
    private static float _earnedBricksOnStage;
    /// <summary>
    /// Applies only after OnCastleLootingStarted; until then the win streak sets the factor.
    /// </summary>
    private static float _bricksMultiplier = 1;
    private static float _lootbarMultiplier = 1;
    private static bool _castleLootingStarted;
    private static int _lastFilledLootbarsCount;
    private static bool _isFirstLootBar = true;
    private static BarReward[]? _currentLootData;

    /// <summary>
    /// Runs on the first use of any member, so the class hears no events before something has
    /// touched it.
    /// </summary>
    static CastleLootingManager()
    {
        ServicesEvents.OnInit += OnInit;
        GameEvents.OnMortalEntityDamageReceived += OnMortalEntityDamageReceived;
    }

    /// <summary>
    /// The cast keeps the fraction: 1 brick per 20 health is 0.05, where integer division would
    /// give 0. Damage of 40 is then worth 2 bricks.
    /// </summary>
    public static float BricksByHealth => (float)Config.ReferenceBricks / Config.ReferenceBrickBuildingHealth;
    public static int GetLastLootingFilledBarsCount => _lastFilledLootbarsCount;

    private static CastleLootingConfig Config => Configs.Get<CastleLootingConfig>();

    public static float GetBricksByHealth(float health) => BricksByHealth * health;

    public static float GetEarnedBricks() => _earnedBricks;

    public static void SetBricksMultiplier(float multiplier) => _bricksMultiplier = multiplier;

    public static float GetCurrentLootingBarBricks() =>
        _lootbarMultiplier * LeaderboardManager.GetUserLeague().BasicLootBarBricks;

    public static float GetCurrentLootingStageProgress() => _earnedBricksOnStage / GetCurrentLootingBarBricks();

    public static void OnCastleLootingStarted()
    {
        _earnedBricksOnStage = 0;
        _castleLootingStarted = true;
    }

    /// <summary>The index of the next bar layout. A damaged save may hold a negative one.</summary>
    public static int GetCurrentLootDataId() => Math.Max(Storages.Get<GameStorage>().Data.CurrentLootingDataId, 0);

    /// <summary>
    /// Cached because drawing a layout is random: without it, two reads of the same bar could show
    /// different rewards.
    /// </summary>
    public static BarReward[] GetCurrentLootBarData() => _currentLootData ??= GetLootData(GetCurrentLootDataId());

    public static void IncreaseLootDataId()
    {
        Storages.Get<GameStorage>().Data.CurrentLootingDataId = GetCurrentLootDataId().AddUnchecked(1);
        Storages.Save<GameStorage>();
        _currentLootData = GetLootData(GetCurrentLootDataId());
        if (!Services.UI.IsScreen<CastleLootingUI>())
            return;

        // Raised before the count goes up, so a listener that reads the count here doesn't find
        // this bar in it yet.
        GameEvents.OnCastleLootingProgressPassed.Invoke();
        _lastFilledLootbarsCount++;
    }

    public static void EarnBricks(MortalEntity mortalEntity, float bricks)
    {
        var paidBefore = _earnedBricks.RoundToInt();
        bricks *= _castleLootingStarted ? _bricksMultiplier : GetWinStreakMultiplier();
        _earnedBricks += bricks;
        _earnedBricksOnStage += bricks;

        // Read before the growth below, because the overflow must be measured against the bar that
        // was just filled. With a bar of 100, progress 95 and 10 new bricks, 5 carry over and the
        // next bar needs 125.
        var barBricks = GetCurrentLootingBarBricks();
        if (_earnedBricksOnStage >= barBricks)
        {
            _earnedBricksOnStage -= barBricks;
            _lootbarMultiplier *= NextBarGrowth;
            if (Services.UI.IsScreen<CastleLootingUI>())
                IncreaseLootDataId();
        }

        // Only whole bricks are paid, and fractions wait in the total: hits worth 0.2 each pay
        // nothing until the third brings it to 0.6, which rounds to 1. The level's cap limits
        // payment, not bar progress.
        if (_earnedBricks.RoundToInt() == paidBefore || paidBefore >= Config.MaxBricksByLevel)
            return;

        // The cap cuts the last payment short: going from 498 to 503 with a cap of 500 pays 2.
        var count = MathF.Min(_earnedBricks, Config.MaxBricksByLevel).RoundToInt() - paidBefore;
        var from = RectExtensions.GetScreenPositionFromPixels3D(MainCamera.Camera.WorldToScreen(mortalEntity.Position));
        Services.Wallet.AddAnimatedInLevelReward(RewardType.Bricks, count, RefreshBricksBar, from, BricksFlightOffset);
    }

    /// <summary>
    /// With the default settings, bricks double from castle index 1 on, once the streak is 2 or
    /// more.
    /// </summary>
    private static float GetWinStreakMultiplier() =>
        CastlesManager.GetCurrentCastleIndex() + 1 >= Config.StartWinStreakBricksCastle
        && StatisticManager.GetUserCurrentWinStreak() >= Config.UserWinStreakForMultiply
            ? Config.UserWinStreakBricksMultiplier
            : 1;

    private static void RefreshBricksBar() =>
        Services.UI.GetPart<WalletBricksUI>().Master.UpdateCount(Services.Wallet.GetWallet(WalletType.Bricks));

    /// <summary>
    /// Static fields outlive a level, so a new one that belongs to a single run must be reset here
    /// too. Clearing the layout makes the next read draw again.
    /// </summary>
    private static void OnInit()
    {
        _currentLootData = null;
        _lastFilledLootbarsCount = 0;
        _castleLootingStarted = false;
        _earnedBricks = 0;
        _earnedBricksOnStage = 0;
        _bricksMultiplier = 1;
        _lootbarMultiplier = 1;
        _isFirstLootBar = true;
    }

    private static void OnMortalEntityDamageReceived(MortalEntity mortalEntity, float damage)
    {
        if (YieldsBricks(mortalEntity) && !Services.Locations.IsTutorialLevels() && !Services.Game.IsGameOver)
            EarnBricks(mortalEntity, GetBricksByHealth(damage));
    }

    /// <summary>
    /// Towers count on every level that pays; other buildings count only on journey levels, and
    /// cannons never do. A building without a controller is treated as not the player's.
    /// </summary>
    private static bool YieldsBricks(MortalEntity entity)
    {
        if (entity.GetMortalEntitySubType() != MortalEntityType.Building
            || entity.GetArmyController()?.ArmyType == ArmyType.Player)
            return false;

        var type = entity.GetMortalEntityType();
        return type == MortalEntityType.Tower || (type != MortalEntityType.Cannon && LevelsManager.IsJourneyLevel());
    }

    /// <summary>
    /// The lowest indices walk through the tutorial layouts in order; every later index draws at
    /// random. The first random bar after OnInit also gets the default reward, 5 percent along.
    /// </summary>
    private static BarReward[] GetLootData(int index)
    {
        if (index < Config.TutorialLootDatas.Length)
            return Config.TutorialLootDatas[index].BarRewards;

        List<string> include = [], exclude = [];
        // Each custom reward ends up either required or forbidden. A shield is required only if
        // its own roll succeeds, and a card pack is always forbidden.
        foreach (var reward in _customRewards)
            (reward.RewardType == RewardType.Shield && RollShield() ? include : exclude).Add(reward.Name);

        if (!TryGetRandomLootData(include, exclude, out var data))
            data = Config.RandomLootDatas.Random();
        if (!_isFirstLootBar)
            return data.BarRewards;

        _isFirstLootBar = false;
        // Builds a new array so that the config's layout stays as it is. The other returns hand
        // out the config's own array, so callers must not write to it.
        return [.. data.BarRewards, new BarReward(DefaultRewardPercentage, Config.DefaultVictoryRewardId)];
    }

    private static bool RollShield() =>
        InvasionsManager.IsInvasionsStarted() && !InvasionsManager.IsMaxShieldsCount() && Dice.Shared.Next() > 0.5f;

    /// <summary>
    /// Draws with repetition, so it can miss a layout that would fit: 10 layouts give 20 draws, or
    /// 40 in the first location. On false the out value is merely the last draw, and the caller
    /// replaces it. An empty include list leaves only the exclusions to decide.
    /// </summary>
    private static bool TryGetRandomLootData(
        List<string> includeRewardsNames, List<string> excludeRewardsNames, out CastleLootBarData castleLootBarData)
    {
        var firstLocation = Services.Locations.IsFirstLocation(out _);
        var attempts = Config.RandomLootDatas.Length * (firstLocation ? 4 : 2);
        do
        {
            castleLootBarData = Config.RandomLootDatas.Random();
            var marks = castleLootBarData.BarRewards;
            if (includeRewardsNames.All(name => marks.Any(mark => Offers(mark, name, firstLocation)))
                && !marks.Any(mark => excludeRewardsNames.Contains(CastleLootingConfig.GetRewardData(mark).Name)))
                return true;
        }
        while (--attempts > 0);

        Debug.LogError($"Can't find loot data with ({Spaced(includeRewardsNames)}) and without ({Spaced(excludeRewardsNames)})");
        return false;

        static string Spaced(List<string> names) => string.Concat(names.Select(name => name + " "));
    }

    /// <summary>A new player's card pack counts only a quarter along the bar, where it is sure to be reached.</summary>
    private static bool Offers(BarReward mark, string name, bool firstLocation)
    {
        var reward = CastleLootingConfig.GetRewardData(mark);
        return reward.Name == name
            && (!firstLocation || reward.RewardType != RewardType.CardsPack || mark.Percentage is >= 0.24f and <= 0.26f);
    }
}
