/*
 * Turns game events into saved counters, which the season's missions compare with their targets.
 * Its static constructor subscribes once, and PreludeSeasonManager forces it to run before any
 * mission subscribes. Handlers change the all-time and chapter storages in memory and then write
 * both together; kills alone wait for the end of the battle. Victories, defeats and long breaks
 * also move UserFixedDifficultyIndex, where a lower value means weaker bot cards.
 */
namespace Zorlan.Managers;

/// <summary>
/// Counts what the player has done, for all time and for the season's chapter, and nudges the bot's card levels.
/// </summary>
public static class StatisticManager
{
    /// <summary>Up to this level, results touch neither the streak nor the difficulty.</summary>
    private const int LastUnratedLevel = 3;

    private const int WinsBeforeDifficultyRises = 2;
    private const int FirstLateCastle = 4;
    private const int EarlyDefeatRelief = 2;
    private const int LateDefeatRelief = 3;
    private const int ComebackRelief = 3;
    private const int ComebackDelay = 3600;

    /// <summary>
    /// Session counts live in memory only and start from zero with each run of the game.
    /// </summary>
    private static int _sessionWins;
    private static int _sessionLoses;
    private static int _sessionBattles;
    private static bool _isNewSession = true;
    private static bool _hasUnsavedKills;

    static StatisticManager()
    {
        ServicesEvents.OnInit += OnInit;
        ServicesEvents.OnVictory += OnVictory;
        ServicesEvents.OnDefeat += OnDefeat;
        GameEvents.OnCardsPackCollected += OnCardsPackCollected;
        GameEvents.OnEndLevelCoinsClaimed += OnCoinsCollected;
        GameEvents.OnEndLevelBricksClaimed += OnBricksCollected;
        GameEvents.OnUnitUpgradeCoinsSpended += OnCoinsSpendedForUnitUpgrade;
        GameEvents.OnMortalEntityKilled += OnUnitKilled;
        ServicesEvents.OnGameOver += SaveKills;
        ServicesEvents.OnDeInit += SaveKills;
        ServicesEvents.OnAppQuit += SaveKills;
    }

    private static StatisticStorage.GameStatisticData Total => Storages.Get<StatisticStorage>().Statistic;

    private static MissionsStorage.MissionsStatistic Chapter => Storages.Get<MissionsStorage>().Data.Statistic;

    private static bool IsRatedLevel => Services.Game.Level > LastUnratedLevel;

    public static int GetUserWinsCount() => Total.UserWins;

    public static int GetUserLosesCount() => Total.UserLoses;

    public static int GetUserCurrentWinStreak() => Total.LastUserWinStreak;

    public static int GetUserCardPacksCount() => Total.UserCollectedCardPacks;

    /// <summary>Drawn once for each installation; it seeds everything that must look the same on every start.</summary>
    public static int GetUserRandomID() => Total.RandomID;

    public static int GetUserSessionWinsCount() => _sessionWins;

    public static int GetUserSessionLosesCount() => _sessionLoses;

    public static int GetUserSessionBattlesCount() => _sessionBattles;

    public static void SaveStorage()
    {
        Storages.Save<StatisticStorage>();
        Storages.Save<MissionsStorage>();
    }

    private static void OnInit()
    {
        // Wins are derived from the level and the defeats, and replace a saved value that differs:
        // level 10 with 4 defeats gives 6 wins.
        int wins = Services.Game.Level - Total.UserLoses;
        if (Total.UserWins != wins)
        {
            Total.UserWins = wins;
            SaveStorage();
        }

        // OnInit may be raised again in the same run; the flag limits the easing to the first
        // time.
        if (_isNewSession)
        {
            _isNewSession = false;
            EaseAfterBreak();
        }
    }

    /// <summary>A player who comes back after more than an hour meets weaker cards.</summary>
    private static void EaseAfterBreak()
    {
        long now = TimesManager.TotalSecondsNow();
        bool isFirstStart = Total.LastDecreaseDifficultyTime == 0;
        // A stored time of 0 means a first start, which only sets the clock. Later the clock moves
        // only when relief is given, so the hour is measured from the last relief or first start.
        // A gap of exactly 3600 seconds gives none.
        bool isComeback = !isFirstStart && IsRatedLevel
            && TimesManager.SecondsSince(Total.LastDecreaseDifficultyTime) > ComebackDelay;
        if (!isFirstStart && !isComeback)
            return;

        if (isComeback)
            Total.UserFixedDifficultyIndex -= ComebackRelief;
        Total.LastDecreaseDifficultyTime = now;
        SaveStorage();
    }

    private static void OnVictory()
    {
        if (LevelsManager.IsDefaultLevel())
        {
            Total.UserWins++;
            _sessionWins++;
            // The streak grows only on rated levels, because the left side is tested first. Wins 1
            // and 2 in a row change nothing; win 3 and each one after it raise the index by 1.
            if (IsRatedLevel && ++Total.LastUserWinStreak > WinsBeforeDifficultyRises)
                Total.UserFixedDifficultyIndex++;
        }

        // Runs last because it also saves, so the win, the streak and the fight go out in one
        // write.
        CountFight();
    }

    private static void OnDefeat()
    {
        if (LevelsManager.IsDefaultLevel())
        {
            Total.UserLoses++;
            _sessionLoses++;
            if (IsRatedLevel)
            {
                bool isEarly = CastlesManager.GetCurrentCastleIndex() < FirstLateCastle;
                // Castle indexes 0 to 3 lower the index by 2, later ones by 3. One defeat at
                // castle 4 thus undoes three raises.
                Total.UserFixedDifficultyIndex -= isEarly ? EarlyDefeatRelief : LateDefeatRelief;
                Total.LastUserWinStreak = 0;
            }
        }

        CountFight();
    }

    private static void CountFight()
    {
        if (LevelsManager.IsBonusLevel())
            return;

        if (LevelsManager.IsDefaultLevel())
        {
            Total.UserFights++;
            _sessionBattles++;
        }

        // The chapter also counts fights on levels that are not default ones, so its number can
        // grow while the all-time one stands still.
        if (!Services.Locations.IsTutorialLevels())
            Chapter.UserFights++;
        SaveStorage();
    }

    private static void OnCoinsCollected(int count)
    {
        // Claims made outside the game scene are not counted. The refs point straight at the
        // fields of the storage objects, so Count changes the saved data itself.
        if (Services.Scene.IsGameScene)
            Count(ref Total.UserCollectedCoinsOnDefaultLevels, ref Chapter.UserCollectedCoinsOnDefaultLevels, count);
    }

    private static void OnBricksCollected(int count)
    {
        if (Services.Scene.IsGameScene)
            Count(ref Total.UserCollectedBricksOnDefaultLevels, ref Chapter.UserCollectedBricksOnDefaultLevels, count);
    }

    /// <summary>Kills are saved when the battle is left: two files a kill would be the dearest work of a crowded frame.</summary>
    private static void OnUnitKilled(MortalEntity entity, MortalEntity? killedBy)
    {
        // A kill without a killer yields null here, which differs from Player, and is skipped too.
        if (killedBy?.Army != ArmyType.Player)
            return;

        Count(ref Total.UserKilledEnemyUnits, ref Chapter.UserKilledEnemyUnits, 1, save: false);
        _hasUnsavedKills = true;
    }

    /// <summary>
    /// Game over, de-init and quitting all lead here; the flag lets the first of them write and the
    /// rest do nothing.
    /// </summary>
    private static void SaveKills()
    {
        if (_hasUnsavedKills)
            SaveStorage();
        _hasUnsavedKills = false;
    }

    /// <summary>The all-time counters take default levels only; the chapter's take every level but a bonus one.</summary>
    private static void Count(ref int total, ref int chapter, int count, bool save = true)
    {
        if (LevelsManager.IsBonusLevel())
            return;

        // A negative count adds nothing, so a claim of -5 leaves both counters as they are.
        count = Math.Max(count, 0);
        if (LevelsManager.IsDefaultLevel())
            total = total.AddUnchecked(count);
        chapter = chapter.AddUnchecked(count);
        if (save)
            SaveStorage();
    }

    private static void OnCoinsSpendedForUnitUpgrade(MortalEntityType unit, int count)
    {
        // There is no chapter counter for this, as SpendCoinsForUpgrade reads the all-time number.
        Total.UserSpendedCoinsForUpgradeCard = Total.UserSpendedCoinsForUpgradeCard.AddUnchecked(count);
        SaveStorage();
    }

    private static void OnCardsPackCollected(int packCode)
    {
        Chapter.UserCollectedCardPacks++;
        Total.UserCollectedCardPacks++;
        // Sent after the increment, so the reported number includes this pack.
        Analytics.Track.TrackUserCardsPackCollected(Total.UserCollectedCardPacks, packCode);
        SaveStorage();
    }
}
