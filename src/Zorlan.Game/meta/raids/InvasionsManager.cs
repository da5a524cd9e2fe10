/*
 * Drives the daily cycle of raids and the revenge battles. Each new scene rolls the bot's shield,
 * renews an expired bar and, once a day has passed, replaces the saved raids with a new set. A
 * raid starts as Ready, becomes Presented when the castle shows it, RevengedNew after a won
 * revenge, and Revenged once that has been shown. The list queries filter the saved raids by
 * ranges of these states. The raids are saved, but the revenge in progress lives only in static
 * fields.
 */
namespace Zorlan.Managers;

/// <summary>Rolls a set of simulated raids once a day from the third castle on, and lets the player avenge them.</summary>
public static partial class InvasionsManager
{
    private const int UpdateCycleTime = 24 * 60 * 60;
    /// <summary>
    /// Counted from zero, so 2 is the third castle.
    /// </summary>
    private const int FirstRaidedCastle = 2;
    private const int FirstRaidLevelInLocation = 1;

    private static bool _isRevengeInProgress;
    private static InvasionData? _currentRevenge;

    /// <summary>
    /// Runs at the first use of the class, so it does the work of OnInit itself and subscribes for
    /// later scenes.
    /// </summary>
    static InvasionsManager()
    {
        OnInit();
        ServicesEvents.OnInit += OnInit;
        ServicesEvents.OnNextLevelLoaded += FinishRevenge;
    }

    private static InvasionsConfig Config => Configs.Get<InvasionsConfig>();

    private static InvasionsStorage.InvasionsData Save => Storages.Get<InvasionsStorage>().Data;

    public static bool IsInvasionsStarted() => Save.InvasionsStarted;

    public static int GetUpdateCycleTime() => UpdateCycleTime;

    public static long GetTimePassedFromLastInvasions() => TimesManager.SecondsSince(Save.LastUpdateTime);

    /// <summary>
    /// Zero means that a roll is due; the time passed can exceed the cycle, as when the game stayed
    /// closed for days.
    /// </summary>
    public static long GetCycleUpdateTimer() =>
        Math.Max(((long)UpdateCycleTime).SubtractUnchecked(GetTimePassedFromLastInvasions()), 0);

    public static List<InvasionData> GetInvasions() => Save.Invasions;

    public static List<InvasionData> GetShowedInvasions() => Between(InvasionState.Presented, InvasionState.RevengedCollected);

    public static List<InvasionData> GetNotShowedInvasions() => Between(InvasionState.None, InvasionState.Ready);

    public static List<InvasionData> GetNotRevengedInvasions() => Between(InvasionState.Presented, InvasionState.Showed);

    /// <summary>
    /// Wider than GetRevengedNowInvasions: it also holds revenges already shown or collected.
    /// </summary>
    public static List<InvasionData> GetRevengedInvasions() =>
        Between(InvasionState.RevengedNew, InvasionState.RevengedCollected);

    public static List<InvasionData> GetRevengedNowInvasions() => Between(InvasionState.RevengedNew, InvasionState.RevengedNew);

    public static List<InvasionData> GetNotCollectedInvasions() => Between(InvasionState.Revenged, InvasionState.Revenged);

    public static bool HasShowedInvasions() => GetShowedInvasions().Count > 0;

    public static bool HasNotShowedInvasions() => GetNotShowedInvasions().Count > 0;

    public static bool HasRevengedNowInvasion() => GetRevengedNowInvasions().Count > 0;

    public static bool HasNotCollectedInvasion() => GetNotCollectedInvasions().Count > 0;

    public static void InvasionPresented(InvasionData invasionData) => SetState([invasionData], InvasionState.Presented);

    public static void NewInvasionsPresented() => SetState(GetNotShowedInvasions(), InvasionState.Presented);

    /// <summary>
    /// This moves the raids from GetRevengedNowInvasions to GetNotCollectedInvasions, where
    /// IsRewardsShowPredicted counts their points.
    /// </summary>
    public static void RevengedNowPresented() => SetState(GetRevengedNowInvasions(), InvasionState.Revenged);

    public static void UpdateInvasions(bool force = false)
    {
        // The bar has its own clock and is renewed whichever castle the player is at.
        if (Save.LastBarCreateTime <= 0 || GetBarRemainingTime() <= 0)
            ResetBar();

        // With no earlier time saved, this only starts the clock, even when forced. The first
        // raids then come a day later, or when TryShowInvasionsScreen forces them.
        if (Save.LastUpdateTime <= 0)
            StartCycle();
        else if ((force || GetTimePassedFromLastInvasions() > UpdateCycleTime) && IsCastleRaided())
            RollInvasions();
    }

    /// <summary>Opens the raids screen when there is a new raid, or a revenge, to show.</summary>
    public static bool TryShowInvasionsScreen()
    {
        // The first raids don't wait for the day to pass. A roll that yields any sets
        // InvasionsStarted, which closes this branch; an empty one leaves it open for the next
        // call.
        if (!IsInvasionsStarted() && CastlesManager.GetCurrentCastleIndex() == FirstRaidedCastle
            && Services.Locations.GetCurrentLevelIndexInLocation() == FirstRaidLevelInLocation)
        {
            UpdateInvasions(force: true);
        }

        if (!HasNotShowedInvasions() && !HasRevengedNowInvasion())
            return false;

        Services.UI.ChangeScreen<CastleInvasionsUI>(true);
        return true;
    }

    public static bool IsRevengeInProgress() => _isRevengeInProgress;

    public static InvasionData? GetCurrentRevenge() => _currentRevenge;

    public static int GetRevengeCost(InvasionData? invasionData) =>
        HasSucceeded(invasionData) ? Config.RevengeSucceedCost : Config.RevengeFailCost;

    public static int GetCurrentRevengeCost() => GetRevengeCost(_currentRevenge);

    public static float GetCurrentRevengeRewardFactor() =>
        HasSucceeded(_currentRevenge) ? Config.RevengeSucceedFactor : Config.RevengeFailFactor;

    /// <summary>The kinds of reward that the revenge factor applies to. At present a revenge pays like any battle.</summary>
    public static bool IsRewardShouldBeMultiplied(RewardType rewardType) => false;

    public static void StartRevenge(InvasionData invasionData, bool free)
    {
        // Backing out of the deck choice leaves a paid revenge pending; starting that one again must not charge twice.
        bool paid = free || (_isRevengeInProgress && _currentRevenge == invasionData);
        int cost = GetRevengeCost(invasionData);
        // Refusing before anything is changed leaves the journey level and a pending revenge as
        // they were.
        if (!paid && !Services.Wallet.CanBuy(WalletType.Coins, cost))
            return;

        JourneyManager.ResetJourneyLevel();
        _currentRevenge = invasionData;
        _isRevengeInProgress = true;
        if (!paid)
            Services.Wallet.AddWallet(WalletType.Coins, WalletService.ResourceFlowReason.Silent, -cost);
        Services.Game.StartRevengeBattle(AvatarsManager.GetAvatarBySeed(invasionData.InvaderAvatarSeed));
    }

    /// <summary>Drops a revenge that was started but not fought, when another battle is started in its place.</summary>
    public static void ForgetUnfoughtRevenge() => (_isRevengeInProgress, _currentRevenge) = (false, null);

    public static void DebugResetTimer()
    {
        // A time of 1 reads as long past and makes the roll due, while 0 would count as never
        // rolled and only start the clock.
        Save.LastUpdateTime = 1;
        UpdateInvasions();
        ResetBar();
    }

    private static void OnInit()
    {
        // The shield is rolled before the raids, so raids first rolled in this same call count
        // towards it only from the next scene.
        RollBotShield();
        UpdateInvasions();
    }

    private static void FinishRevenge()
    {
        // The event comes with each next level, but only a level that follows a revenge has
        // something to finish.
        if (!_isRevengeInProgress)
            return;

        _isRevengeInProgress = false;
        // After any other result the raid keeps its state, so it can still be avenged.
        if (Services.Game.LastGameOverResult == GameService.GameOverResult.Victory)
            _currentRevenge!.InvasionState = InvasionState.RevengedNew;
        _currentRevenge = null;
        Storages.Save<InvasionsStorage>();
    }

    private static void RollInvasions()
    {
        // The previous set goes as a whole, avenged or not.
        Save.Invasions.Clear();
        // Rounds down, so 2.9 gives 2. The cap matters because InvasionPresentationsContainer
        // needs an item for every raid in the list.
        int count = Math.Min(Config.InvasionsCountPerDay.RandomMinMax().FloorToInt(), Config.MaxInvasionsCount);

        // An empty roll does not start a new day, so the next scene rolls again.
        if (count < 1)
            return;

        Save.InvasionsStarted = true;
        for (int i = 0; i < count; i++)
            Save.Invasions.Add(RollInvasion());
        // The pick needs a list that is not empty, which the check on the count ensures.
        Dice.Shared.Pick(Save.Invasions).IsPayed = true;
        // This also saves the new raids, so it must come after they are complete.
        StartCycle();
    }

    private static InvasionData RollInvasion()
    {
        var invasion = new InvasionData
        {
            InvaderAvatarSeed = Dice.Shared.Range(0, int.MaxValue),
            InvadeResult = Dice.Shared.Chance(Config.InvasionsSuccessChance) ? InvadeResult.Succeeded : InvadeResult.Failed,
            InvasionState = InvasionState.Ready,
        };
        if (HasSucceeded(invasion))
        {
            // The amount is fixed now, from the castle's cost at the time of the roll: a share of
            // 0.1 of 5000 bricks gives 500. A failed raid keeps 0.
            float share = Config.StealAmountInPercents.RandomMinMax();
            invasion.StealAmount = (share * CastlesManager.GetCurrentCastleBricksCost()).RoundToInt();
        }

        return invasion;
    }

    private static void StartCycle()
    {
        Save.LastUpdateTime = TimesManager.TotalSecondsNow();
        Storages.Save<InvasionsStorage>();
    }

    private static bool IsCastleRaided() => CastlesManager.GetCurrentCastleIndex() >= FirstRaidedCastle;

    /// <summary>
    /// False for null, for Failed and for ShieldBroke, so a raid that a shield stopped has the cost
    /// and factor of a failed one.
    /// </summary>
    private static bool HasSucceeded(InvasionData? invasionData) => invasionData?.InvadeResult == InvadeResult.Succeeded;

    /// <summary>
    /// Both ends are included. The list is new but holds the saved raids themselves, so SetState
    /// can change their states while walking it.
    /// </summary>
    private static List<InvasionData> Between(InvasionState first, InvasionState last) =>
        Save.Invasions.FindAll(invasion => invasion.InvasionState >= first && invasion.InvasionState <= last);

    private static void SetState(List<InvasionData> invasions, InvasionState state)
    {
        invasions.ForEach(invasion => invasion.InvasionState = state);
        // Saves the whole storage, so a shield removed just before InvasionPresented is saved here
        // too.
        Storages.Save<InvasionsStorage>();
    }
}
