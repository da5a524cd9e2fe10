public sealed partial class Analytics
{
    /// <summary>
    /// Keeps the order in which kinds were first drawn, and TrackDrawnUnitsByPlayer reports them in
    /// that order.
    /// </summary>
    private readonly OrderedDictionary<MortalEntityType, int> _drawnByPlayerEntities = [];
    private readonly OrderedDictionary<MortalEntityType, int> _spellUsedByLevel = [];

    /// <summary>
    /// The names are put into the reported text, as in Level_Started, so renaming a member changes
    /// what analytics receives.
    /// </summary>
    public enum ProgressionStatus
    {
        Started,
        Failed,
        Completed,
        Surrended,
    }

    /// <summary>
    /// Only a start flagged as initial is reported, so other starts don't add to the number of
    /// levels begun.
    /// </summary>
    protected override void GameStartedEvent(bool initial)
    {
        if (!initial)
            return;
        ProgressionEvent(ProgressionStatus.Started);
        TrackCardsInLevelStart();

        // This listener hears the start before the level does, and the level makes the opponent that is reported.
        StartRoutine(TrackEnemyInfoOnceStarted());
    }

    protected override void GameVictoryEvent() => ProgressionEvent(ProgressionStatus.Completed);

    protected override void GameSurrenderEvent() => ProgressionEvent(ProgressionStatus.Surrended);

    protected override void GameDefeatEvent() => ProgressionEvent(ProgressionStatus.Failed);

    /// <summary>
    /// Only reads the two counters; ResetAnalyticsEvents is what empties them, so it must not run
    /// before these reports.
    /// </summary>
    protected override void GameOverEvent()
    {
        TrackDrawnUnitsByPlayer();
        TrackSelectedCardByPlayer();
        TrackEnemyCardsLevel();
        TrackSpellUsedByLevel();
    }

    /// <summary>
    /// Sends a status to the publisher and then to the notes. Surrended has no case in the switch,
    /// so a surrender reaches the notes only.
    /// </summary>
    private static void ProgressionEvent(ProgressionStatus status)
    {
        // Null on a default level, which makes each case below skip its mission call.
        var mission = LevelsManager.IsDefaultLevel() ? null : LevelsManager.GetCurrentLevelInfo().ToString();
        var statusText = "Level_{0}".Format(status);
        switch (status)
        {
            case ProgressionStatus.Started:
                Publisher.LevelStarted(Services.Game.Level);
                Publisher.GameplayStarted();
                if (mission is not null)
                    Publisher.MissionStarted(mission);
                break;
            case ProgressionStatus.Completed:
                Publisher.LevelCompleted();
                if (mission is not null)
                    Publisher.MissionCompleted(mission, "");
                break;
            case ProgressionStatus.Failed:
                // The castle index counts from 0 and the report from 1, so index 0 gives a place
                // that begins with Castle_1.
                var place =
                    "Castle_{0}_{1}".Format(CastlesManager.GetCurrentCastleIndex() + 1, CastlesManager.GetCurrentCastlePartId());
                Publisher.LevelFailed(place);

                // A lost level counts as completed too: the level number moves on either way.
                Publisher.LevelCompleted();
                // A defeat leaves two notes with the same status: this one with the place, and the
                // one after the switch with the level number.
                Note("Levels", statusText, place);
                if (mission is not null)
                    Publisher.MissionFailed(mission);
                break;
        }

        Note("Levels", statusText, Services.Game.Level);
    }

    /// <summary>
    /// The counts are added up as long, so that a large collection can't overflow an int total.
    /// </summary>
    private static void TrackCardsInLevelStart() => Design("Card", "By_Level_Start", LevelText, "Available_Cards",
        "Sum_{0}".Format(InventoryManager.AvailableUnits.Sum(unit => (long)InventoryManager.GetUnitCardsCurrentCount(unit))));

    private static IEnumerator<Wait> TrackEnemyInfoOnceStarted()
    {
        yield return Wait.EndOfFrame;
        TrackEnemyInfo();
    }

    private static void TrackEnemyInfo()
    {
        // Reached at the end of the frame, when a bonus level or a missing battle leaves no
        // opponent to report.
        if (LevelsManager.IsBonusLevel() || BattleSequence.Instance is null)
            return;

        var config = Configs.Get<SmartBotConfig>();
        var bot = BotsManager.GetCurrentBotType();
        var enemies = BattleSequence.Instance!.GetEnemyUnits();
        // A bot other than SmartBot reports -1 as its effectiveness. The third value is true as
        // soon as one player unit has a ratio above 1 against one enemy; a ratio of exactly 1
        // doesn't count, and without enemies it is false.
        Design(
            bot,
            bot == BotsManager.BotType.SmartBot ? config.BotCardEffectiveness.GetCurrentEffectiveness() : -1,
            InventoryManager.PlayerUnitsCopy.Any(own => enemies.Any(enemy => config.UnitsRatioSettings.GetRatio(own, enemy) > 1)),
            Services.Wallet.GetWallet(WalletType.Stars, globalWalletCount: true),
            LevelsManager.GetCurrentLevelInfo());
    }

    private static void TrackSelectedCardByPlayer()
    {
        // One event for each unit in the hand, so an empty hand sends nothing.
        foreach (var unit in InventoryManager.GetPlayerHandUnits())
            Design("Army_Composition", "Selected_By_Level", LevelText, unit);
    }

    private static void TrackEnemyCardsLevel()
    {
        // Other kinds of level leave before BattleSequence.Instance is read, which is used below
        // without a null check.
        if (!LevelsManager.IsDefaultLevel())
            return;
        foreach (var unit in BattleSequence.Instance!.GetEnemyUnits())
            Design("Army_Composition", "Enemy_CardLevel_By_Level", LevelText, unit,
                DifficultyManager.GetBotUnitCurrentUpgradeLevel(unit));
    }

    private static void TrackLootingBarFilledCount(int bars) => Design("Levels", "LootingBarsFilled", LevelText, bars);

    private static void OnPowerupEnabled(ArmyType army, BasePowerup powerup, InventoryManager.ItemFlowReason reason)
    {
        // The event tells the army, and powerups of any army but the player's are dropped here.
        if (army == ArmyType.Player)
            TrackPowerupUsed(powerup.Name, reason);
    }

    private static void TrackPowerupUsed(string name, InventoryManager.ItemFlowReason reason)
    {
        Publisher.ItemConsumed(name, 1, reason.ConvertToPirel());
        Note("Powerup", "Used_By_{0}".Format(reason), name);
    }

    /// <summary>
    /// A kind that isn't there yet reads as 0, so its first count stores 1.
    /// </summary>
    private static void Count(OrderedDictionary<MortalEntityType, int> counts, MortalEntityType kind) =>
        counts[kind] = counts.GetValueOrDefault(kind) + 1;

    /// <summary>
    /// Takes no army, unlike CountSpell, so whatever reaches it is counted as drawn by the player.
    /// </summary>
    private void CountDrawnUnit(MortalEntity unit) => Count(_drawnByPlayerEntities, unit.GetMortalEntityType());

    private void CountSpell(ArmyType army, MortalEntityType spell)
    {
        if (army == ArmyType.Player)
            Count(_spellUsedByLevel, spell);
    }

    /// <summary>
    /// Sends one event for each kind with its upgrade level, then one that lists all the kinds
    /// together. Only the keys are used; how often a kind was drawn isn't sent.
    /// </summary>
    private void TrackDrawnUnitsByPlayer()
    {
        foreach (var unit in _drawnByPlayerEntities.Keys)
            Design("Army_Composition", "CardsLevel_By_Level", LevelText, unit, InventoryManager.GetUnitCurrentUpgradeLevel(unit));
        // Two kinds give an event of three parts, the level last; with nothing drawn only the
        // level remains.
        Design([.. _drawnByPlayerEntities.Keys, LevelText]);
    }

    private void TrackSpellUsedByLevel()
    {
        // The number of casts is joined to the spell's name, so three casts give a text that ends
        // in _3.
        foreach (var (spell, casts) in _spellUsedByLevel)
            Design("Spells", "Used_By_Level", LevelText, "{0}_{1}".Format(spell, casts));
    }

    /// <summary>
    /// Without this the counts of one battle would be added to those of the next.
    /// </summary>
    private void ResetAnalyticsEvents()
    {
        _drawnByPlayerEntities.Clear();
        _spellUsedByLevel.Clear();
    }
}
