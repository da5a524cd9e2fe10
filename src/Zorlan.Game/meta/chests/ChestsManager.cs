/*
 * Turns battle results into chests and runs the ones being opened. OnGameOver raises or clears the
 * win streak, AddNewChest puts a kind drawn from the league's queue into a free slot, and
 * ChestData then carries that chest through its states. OnInit pays out a full streak left over
 * and starts a routine that, once a second, marks finished chests as ready and refills the advert
 * timers. State that has to last lives in ChestsStorage; _lastWinStreak and the routine last just
 * for the session.
 */
namespace Zorlan.Managers;

/// <summary>Chests are earned by win streaks, wait in three slots and open one at a time.</summary>
public static partial class ChestsManager
{
    public const int MaxChestsCount = 3;

    private const int WinStreakToChest = 2;
    private const int MaxInProgressChests = 1;
    /// <summary>
    /// Seconds, a half hour. It is both the usual cut of one speed-up and the wait that one skip
    /// token pays for, so changing it moves prices too.
    /// </summary>
    private const int TimeReduceAmount = 1800;

    private static readonly float[] EvenBoosterChances = [0.33f, 0.33f, 0.33f];

    /// <summary>The streak before the last game over, which the cups animate from.</summary>
    private static int _lastWinStreak;

    private static Routine? _updater;

    /// <summary>
    /// Runs at the first use of a static member other than a constant, so the class must be touched
    /// before OnInit fires, or that event is missed.
    /// </summary>
    static ChestsManager()
    {
        ServicesEvents.OnGameOver += OnGameOver;
        ServicesEvents.OnInit += OnInit;
        GameEvents.OnLeagueChanged += RewindQueue;
        // Reads the queues of 11 leagues, so a config with fewer entries throws here and leaves
        // the whole class unusable.
        PirelCalculator.PrintCalculationLog();
        ChestSpeedUpRvTimer = new RvTimer(Save.ChestSpeedUpRvTimer, Config.ChestSpeedUpRvTimer);
        LoseBonusRvTimer = new RvTimer(Save.LoseBonusRvTimer, Config.LoseBonusRvTimer);
        SpellsOfferRvTimer = new RvTimer(Save.SpellsOfferRvTimer, Config.SpellsOfferRvTimer);
    }

    public static RvTimer ChestSpeedUpRvTimer { get; }
    public static RvTimer LoseBonusRvTimer { get; }
    public static RvTimer SpellsOfferRvTimer { get; }

    private static ChestsConfig Config => Configs.Get<ChestsConfig>();

    private static ChestsStorage.ChestsData Save => Storages.Get<ChestsStorage>().Data;

    public static bool IsChestsEnabled() => Config.ChestsEnabled;

    public static int GetMaxChestsCount() => MaxChestsCount;

    public static int GetWinStreakToChest() => WinStreakToChest;

    public static int GetMaxInProgressChests() => MaxInProgressChests;

    public static int GetTimeReduceAmount() => TimeReduceAmount;

    public static bool ResetStreakOnLose() => false;

    public static List<ChestData> GetChestDatas() => Save.ChestDatas;

    public static bool IsAllSlotsReserved() => Save.ChestDatas.Count >= MaxChestsCount;

    public static int GetCupsWinStreak() => Save.CurrentChestsWinStreak;

    public static int GetLastCupsWinStreak() => _lastWinStreak;

    public static int GetCurrentChestGachaIndex() => Save.CurrentChestGachaIndex;

    public static long GetLastSpeedUpTipShownAt() => Save.LastSpeedUpTipShownAt;

    public static long GetSecondsSinceSpeedUpTip() => TimesManager.SecondsSince(Save.LastSpeedUpTipShownAt);

    public static bool IsChestReadyToStart() => Save.ChestDatas.Count(IsOpening) < MaxInProgressChests;

    public static long GetTotalChestTimeLeft() => Save.ChestDatas.Where(IsOpening).Sum(chest => (long)chest.GetOpenTime());

    public static int GetCardsRewardByWin() => PirelCalculator.GetRiseCardsByWin(LeaderboardManager.GetUserLeagueIndex());

    public static int GetCardsRewardByLose() => PirelCalculator.GetRiseCardsByLose(LeaderboardManager.GetUserLeagueIndex());

    /// <param name="settingsIndex">The kind of chest; negative for the next one of the league's queue.</param>
    /// <returns>Nothing when all slots are taken.</returns>
    public static ChestData? AddNewChest(int settingsIndex = -1)
    {
        if (IsAllSlotsReserved())
            return null;

        // The draw moves the queue on, so it has to follow the slot check: a refused chest must
        // not use up a place.
        var chest = new ChestData(settingsIndex < 0 ? DrawFromQueue() : settingsIndex);
        Save.ChestDatas.Add(chest);
        GameEvents.OnChestAdded.Invoke(chest);
        Storages.Save<ChestsStorage>();
        return chest;
    }

    public static void ResetWinStreak()
    {
        Save.CurrentChestsWinStreak = 0;
        GameEvents.OnChestsStreakReseted.Invoke();
    }

    /// <summary>Puts the streak back to what it was before the last battle.</summary>
    public static void SaveStreak()
    {
        // Undoes both changes OnGameOver can make: the added win, and the reset to 0 when the
        // slots were full.
        Save.CurrentChestsWinStreak = _lastWinStreak;
        Storages.Save<ChestsStorage>();
        GameEvents.OnChestsStreakSaved.Invoke();
    }

    /// <param name="firstTime">The first tip about a chest comes after half the usual delay.</param>
    public static void UpdateLastSpeedUpTipShownAt(bool firstTime = false)
    {
        // Moving the stored time back makes the wait look partly over: with a delay of 60, the
        // first tip counts from 30 seconds ago.
        int headStart = firstTime ? (Config.SpeedUpTipDelay * 0.5f).RoundToInt() : 0;
        Save.LastSpeedUpTipShownAt = TimesManager.TotalSecondsNow().SubtractUnchecked(headStart);
        Storages.Save<ChestsStorage>();
    }

    /// <summary>A chest of that kind which stands in no slot. An unknown code gives the first kind.</summary>
    public static ChestData GetChestData(int packCode) =>
        new(Math.Max(Array.FindIndex(Config.ChestsSettings, settings => settings.PackCode == packCode), 0));

    public static List<RewardsManager.GlobalRewardData> GetChestRewards(int packCode) => GetChestRewards(GetChestData(packCode));

    /// <summary>The chest's contents with its boosters drawn.</summary>
    public static List<RewardsManager.GlobalRewardData> GetChestRewards(ChestData chest)
    {
        var settings = chest.GetSettings();
        List<RewardsManager.GlobalRewardData> rewards = [];
        // Coins and cards pass through as they are, while SomeBooster is just a number that is
        // turned into real boosters here. Each call draws again, so show and pay out the same list
        // instead of calling twice.
        foreach (var reward in chest.GetChestRewards())
        {
            if (reward.RewardType == RewardType.SomeBooster)
                GetRandomBoosters(reward.Count, settings.BoostersChances).ForEach(drawn => Add(drawn.RewardType, drawn.Count));
            else
                Add(reward.RewardType, reward.Count);
        }

        return rewards;

        void Add(RewardType rewardType, int count) => rewards.Add(new(rewardType, count, settings.PackCode));
    }

    public static List<RewardsManager.GlobalRewardData> GetRandomBoosters(int count) =>
        GetRandomBoosters(count, EvenBoosterChances);

    public static List<RewardsManager.GlobalRewardData> GetRandomBoosters(int count, float[] chances)
    {
        // Spells unlock in the boosters' order. The cap also catches a roll above chances that add up to less than 1.
        var lastKind = !SpellsManager.IsSpellAvailable(MortalEntityType.ArrowsHeilSpell) ? RewardType.BoosterMeteor
            : !SpellsManager.IsSpellAvailable(MortalEntityType.RageSpell) ? RewardType.BoosterArrows
            : RewardType.BoosterRage;

        List<RewardsManager.GlobalRewardData> boosters = [];
        for (int i = 0; i < count; i++)
        {
            // Relies on the booster kinds following one another in the enum from BoosterMeteor.
            // Locked kinds fall back to the last unlocked one: with rage locked, index 2 becomes
            // arrows, which so take rage's share as well.
            var drawn = RewardType.BoosterMeteor + chances.GetRandomIndexByArrayChances();
            var kind = drawn > lastKind ? lastKind : drawn;
            if (boosters.Find(booster => booster.RewardType == kind) is { } earlier)
                earlier.Count++;
            else
                boosters.Add(new(kind, 1));
        }

        return boosters;
    }

    public static void AddLoseBonusChest(Action? onComplete)
    {
        RewardsManager.ApplyRewards(GetChestRewards(InventoryManager.LEVEL_LOSE_BONUS_CARD_PACK_CODE), onComplete);
        LoseBonusRvTimer.RvShowed();
    }

    private static bool IsOpening(ChestData chest) => chest.ChestState == ChestState.InProgress;

    private static int DrawFromQueue()
    {
        int[] queue = PirelCalculator.GetChestsQueue(LeaderboardManager.GetUserLeagueIndex());
        // Kind 0 is the tutorial's, hence the + 1. For counts of 2 and 1 the queue holds 0, 0, 1
        // shuffled; if that gives 0, 1, 0, place 4 wraps to 4 % 3 = 1 and yields kind 2. The queue
        // must not be empty, or the remainder divides by zero.
        int settingsIndex = queue[Save.CurrentChestGachaIndex % queue.Length] + 1;
        Save.CurrentChestGachaIndex = Save.CurrentChestGachaIndex.AddUnchecked(1);
        return settingsIndex;
    }

    private static void RewindQueue() => Save.CurrentChestGachaIndex = 0;

    private static void OnGameOver()
    {
        if (!IsChestsEnabled())
            return;

        // Noted before the streak changes, since SaveStreak needs the old value. From a streak of
        // 1, a counted win leaves 1 here and 2 in the save.
        _lastWinStreak = Save.CurrentChestsWinStreak;
        // Full slots clear the streak even after a victory. Otherwise it grows just for wins on
        // default or revenge levels, and other results leave it as it is.
        if (IsAllSlotsReserved())
            Save.CurrentChestsWinStreak = 0;
        else if (Services.Game.IsVictory && (LevelsManager.IsDefaultLevel() || LevelsManager.IsRevengeLevel()))
            Save.CurrentChestsWinStreak++;
    }

    private static void OnInit()
    {
        // The victory screen's cups normally pay a full streak; this catches one they did not get to.
        _lastWinStreak = Save.CurrentChestsWinStreak;
        if (_lastWinStreak >= WinStreakToChest)
        {
            // Cleared first, so that the save inside AddNewChest holds the new chest and the spent
            // streak together.
            ResetWinStreak();
            AddNewChest();
        }

        Storages.Save<ChestsStorage>();
        if (_updater is null && Services.TweensHost.Exists())
            _updater = Services.TweensHost.StartRoutine(UpdateEverySecond());
    }

    private static IEnumerator<Wait> UpdateEverySecond()
    {
        while (true)
        {
            UpdateChests();
            UpdateTimers();
            yield return Wait.RealSeconds(1);
        }
    }

    private static void UpdateChests()
    {
        // Ready raises an event whose listeners may change the list. A foreach would then throw,
        // whereas Count is read afresh on each turn here.
        for (int i = 0; i < Save.ChestDatas.Count; i++)
        {
            var chest = Save.ChestDatas[i];
            if (IsOpening(chest) && chest.GetOpenTime() <= 0)
                chest.Ready();
        }
    }

    private static void UpdateTimers()
    {
        // A pass brings back at most one advert a timer, so three missed reloads take three passes
        // to return.
        ChestSpeedUpRvTimer.UpdateTimer();
        LoseBonusRvTimer.UpdateTimer();
        SpellsOfferRvTimer.UpdateTimer();
    }
}
