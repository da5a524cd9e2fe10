/*
 * Keeps three saved measures, the difficulty index, the effectiveness and the rubber index, and
 * moves them from handlers that the static constructor attaches to game and service events. The
 * methods that change a measure also save its storage. A fourth value, the count of steps down
 * within a battle, lives only in memory and is cleared by OnInit. For readers, the index is turned
 * into an entry of the difficulty table, which supplies the classic bot's reload factor and the
 * random change to card levels.
 */
namespace Zorlan.Managers;

/// <summary>Moves the saved measures of difficulty after every result, upgrade and powerup.</summary>
public static partial class DifficultyManager
{
    private const int FirstSmartBotLevel = 3;
    private const int EasyLevelStreak = 7;

    /// <summary>
    /// Changes nothing where it is applied: a factor of 1 keeps the reload time, and zero ranges
    /// add no random change.
    /// </summary>
    private static readonly DifficultyData NeutralDifficulty = new(0, 1, Vector2.Zero, Vector2.Zero);

    private static int _decreaseDifficultyStep;

    /// <summary>
    /// Runs on first use of the class, so configs and storages must be available by then, and no
    /// event is handled before it.
    /// </summary>
    static DifficultyManager()
    {
        // Replaces a negative saved index by the start index. Cards are not drawn here, because
        // OnInit does so while there are none.
        if (!Bot.BotCardEffectiveness.Enabled && GetCurrentDifficultyIndex() < 0)
            SetDifficultyIndexToDefault(recalculateBotCards: false);

        ServicesEvents.OnInit += OnInit;
        ServicesEvents.OnVictory += OnVictory;
        ServicesEvents.OnDefeat += OnDefeat;
        GameEvents.OnUnitUpgraded += OnUnitUpgraded;
        GameEvents.OnPowerupActivated += OnPowerupActivated;
    }

    public static bool SmartBotEnabled =>
        Config.UseSmartBotLogic && LevelsManager.IsDefaultLevel() && Services.Game.Level >= FirstSmartBotLevel;

    /// <summary>How many levels the smart bot has stepped down in this battle.</summary>
    public static int SmartBotDifficultyShift => _decreaseDifficultyStep;

    private static DifficultyConfig Config => Configs.Get<DifficultyConfig>();
    private static SmartBotConfig Bot => Configs.Get<SmartBotConfig>();
    private static GameStorageData GameSave => Storages.Get<GameStorage>().Data;
    private static BotStorageData BotSave => Storages.Get<BotStorage>().Data;

    public static void DecreaseDifficulty() => _decreaseDifficultyStep++;

    /// <summary>One default level in eight is fought against units of the first level.</summary>
    public static bool IsEasyLevel() => GameSave.EasyLevelStreak == EasyLevelStreak && LevelsManager.IsDefaultLevel();

    /// <summary>
    /// Card effectiveness, when enabled, decides the index alone; otherwise an active powerup hides
    /// the saved index behind 1 without changing it.
    /// </summary>
    public static int GetCurrentDifficultyIndex()
    {
        if (Bot.BotCardEffectiveness.Enabled)
            return Bot.BotCardEffectiveness.GetCurrentDifficultyIndex();
        return PowerupsManager.IsAnyPlayerPowerupActivated() ? 1 : GameSave.CurrentDifficultyIndex;
    }

    /// <summary>
    /// Stores the value as given; the limits are applied in ChangeDifficultyIndex.
    /// </summary>
    public static void SetDifficultyIndex(int value)
    {
        GameSave.CurrentDifficultyIndex = value;
        Storages.Save<GameStorage>();
    }

    public static void SetDifficultyIndexToDefault(bool recalculateBotCards)
    {
        SetDifficultyIndex(Config.StartIndex);
        if (recalculateBotCards)
            UpdateBotCards();
    }

    /// <summary>
    /// Counts from the saved index, not from the one GetCurrentDifficultyIndex reports. With a
    /// maximum of 10, 9 plus 3 gives 10. Math.Clamp throws if the maximum is below 0.
    /// </summary>
    public static void ChangeDifficultyIndex(int addValue) =>
        SetDifficultyIndex(Math.Clamp(GameSave.CurrentDifficultyIndex + addValue, 0, Config.MaxIndex));

    /// <summary>
    /// Holds the measure within 0 to 100, also for ChangeEffectiveness, where 95 plus 10 ends at
    /// 100.
    /// </summary>
    public static void SetEffectiveness(int value)
    {
        BotSave.CurrentEffectiveness = Math.Clamp(value, 0, 100);
        Storages.Save<BotStorage>();
    }

    public static void ChangeEffectiveness(int addValue) => SetEffectiveness(BotSave.CurrentEffectiveness.AddUnchecked(addValue));

    /// <summary>
    /// A negative value lowers the index, down to 0. When rubber is enabled, a higher index means
    /// lower bot card levels.
    /// </summary>
    public static void AddBotRubber(float value)
    {
        BotSave.CurrentRubberIndex = Math.Clamp(BotSave.CurrentRubberIndex + value, 0, Bot.BotRubber.MaxRubberIndex);
        Storages.Save<BotStorage>();
    }

    /// <summary>The entry of the difficulty table that applies; false when difficulty does not adapt.</summary>
    public static bool TryGetCurrentDifficultyLevel(out int index, out int inLevelShift)
    {
        (index, inLevelShift) = (0, _decreaseDifficultyStep);
        // The shift is already set at this point, so callers get it even when the result is false.
        if (!Config.UseAdaptiveDifficulty || Config.DifficultyDatas.Length == 0)
            return false;

        var current = GetCurrentDifficultyIndex();
        // Takes the last entry already reached, so the table must be in ascending order of
        // ApplyIndex: with 0, 5 and 10, an index of 7 gives entry 1. An index below the first
        // entry finds -1, which becomes 0.
        index = Math.Max(Array.FindLastIndex(Config.DifficultyDatas, data => data.ApplyIndex <= current), 0);
        return true;
    }

    public static DifficultyData GetCurrentDifficultyData() =>
        TryGetCurrentDifficultyLevel(out var index, out _) ? Config.DifficultyDatas[index] : NeutralDifficulty;

    /// <summary>
    /// An active powerup sets the factor to 1 whatever the table says.
    /// </summary>
    public static float GetCurrentDifficultyFactor() =>
        PowerupsManager.IsAnyPlayerPowerupActivated() ? 1 : GetCurrentDifficultyData().DifficultyFactor;

    private static int RemoteStep(RemoteIntValue step, int fallback) =>
        Services.Remote.RemoteVariables.GetIntValue(step, fallback);

    private static void OnInit()
    {
        _decreaseDifficultyStep = 0;
        // Levels drawn earlier are kept; only an empty dictionary is filled here.
        if (_botCardsLevels.Count == 0)
            UpdateBotCards();
    }

    private static void OnVictory()
    {
        ChangeDifficultyIndex(Config.IndexIncreasePerWin);
        // Tutorial levels leave effectiveness alone, though the difficulty index still moves.
        if (!Services.Locations.IsTutorialLevels())
            ChangeEffectiveness(RemoteStep(RemoteIntValue.IncreaseEffectByWin, Bot.BotCardEffectiveness.AddEffectivenessByWin));
        AddBotRubber(-Bot.BotRubber.RemoveRubberBySession);
    }

    private static void OnDefeat()
    {
        ChangeDifficultyIndex(-Config.IndexDecreasePerLose);
        if (!Services.Locations.IsTutorialLevels())
            ChangeEffectiveness(
                -RemoteStep(RemoteIntValue.DecreaseEffectByLose, Bot.BotCardEffectiveness.RemoveEffectivenessByLose));
        AddBotRubber(Bot.BotRubber.RemoveRubberBySession);
    }

    private static void OnUnitUpgraded()
    {
        // A negative setting is a switch, not an amount: it returns the index to its start value.
        if (Config.IndexDecreasePerUpgrade < 0)
            SetDifficultyIndex(Config.StartIndex);
        else
            ChangeDifficultyIndex(-Config.IndexDecreasePerUpgrade);
        AddBotRubber(Bot.BotRubber.AddRubberByUpgrade);
    }

    private static void OnPowerupActivated(PowerupCard card)
    {
        if (!card.IsTutorial)
            SetEffectiveness(Math.Min(BotSave.CurrentEffectiveness, Bot.BotRubber.SetEffectivenessByPowerup));
    }
}
