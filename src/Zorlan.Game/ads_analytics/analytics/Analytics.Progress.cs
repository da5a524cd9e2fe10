public sealed partial class Analytics
{
    private static void TrackMainMenuLoaded()
    {
        Note("Levels", "MainMenu", "Loaded");
        Publisher.MainMenuLoaded();
    }

    private static void OnScreenChanged(ScreenUI? previous, ScreenUI next)
    {
        // Other screens pass without a report.
        if (next is InventoryUI)
            InventoryOpenedEvent();
    }

    private static void OnPopupShowed(PopupUI popup)
    {
        if (popup is InvasionsUI)
            TrackReciveAttacksOpened();
    }

    private static void OnUnitPreviewShowed(MortalEntityType unit, bool canUpgrade)
    {
        // A preview of a unit that can't be upgraded is neither reported nor remembered, so a
        // later one that can still counts as the first.
        if (canUpgrade)
            CardDescriptionOpenedEvent(unit);
    }

    /// <summary>
    /// Reports the first opening at each level. The level is kept in the save, so opening the
    /// inventory again at level 7 stays silent, even after a restart, until the level changes.
    /// </summary>
    private static void InventoryOpenedEvent()
    {
        var level = Services.Game.Level;
        if (level == Save.LastShopOpenTrackLevel)
            return;
        Publisher.MenuOpened("Inventory");
        Note("Inventory_Opened", level);
        Save.LastShopOpenTrackLevel = level;
        Storages.Save<AnalyticsStorage>();
    }

    private static void TrackReciveAttacksOpened() => Publisher.MenuOpened("Received Attacks screen");

    /// <summary>
    /// Reported once for each unit across sessions, since the list of units already seen is saved.
    /// </summary>
    private static void CardDescriptionOpenedEvent(MortalEntityType unit)
    {
        if (Save.UnitDescriptionOpened.Contains(unit))
            return;
        Design("Cards", "Description_Opened", unit);
        Save.UnitDescriptionOpened.Add(unit);
        Storages.Save<AnalyticsStorage>();
    }

    private static void LeagueReached(LeaderboardConfig.League league) => Design("League", "Reached", league.Name, LevelText);

    private static void LeagueChanged(LeaderboardConfig.League previous, LeaderboardConfig.League next) =>
        Design("League", "Changed", "from_{0}_to_{1}".Format(previous.Name, next.Name), LevelText);

    /// <summary>
    /// Takes progress as a fraction and reports each threshold once per castle. A jump from 0.1 to
    /// 0.65 passes 20, 40 and 60 in one call, in rising order.
    /// </summary>
    private static void TrackCastleBuildingProgression(int castleId, float progress)
    {
        var save = Save.GetCurrentCastleSave();
        // Rounded to a whole percent first, so 0.396 already reaches 40.
        var percent = Maths.RoundToInt(progress * 100);
        Pass(20, ref save.Percent20Reached);
        Pass(40, ref save.Percent40Reached);
        Pass(60, ref save.Percent60Reached);
        Pass(80, ref save.Percent80Reached);
        Pass(100, ref save.Percent100Reached);
        Storages.Save<AnalyticsStorage>();

        // The flag is passed by reference so that setting it changes the castle's save itself,
        // which is stored after the last threshold.
        void Pass(int threshold, ref bool reported)
        {
            if (reported || percent < threshold)
                return;
            reported = true;
            // Castle 3 gives Castle_3_40_percent at 40 and Castle_3_Completed at 100; the second
            // pattern has no place for the threshold and ignores it.
            var checkpoint = (threshold < 100 ? "Castle_{0}_{1}_percent" : "Castle_{0}_Completed").Format(castleId, threshold);
            Publisher.Checkpoint(checkpoint);
            Note("Progression", checkpoint);
        }
    }

    /// <summary>
    /// Expects an index of at least 1, as it looks up the castle before. Index 2 is reported as
    /// castle 3, with the build attempts of index 1.
    /// </summary>
    private static void TrackNewCastleReached()
    {
        var castle = CastlesManager.GetCurrentCastleIndex();
        var units = InventoryManager.AvailableUnits;
        // Counts the units whose cards suffice for what they need; having exactly enough is
        // sufficient.
        var ready = units.Count(unit =>
            InventoryManager.GetUnitCardsCurrentCount(unit) >= InventoryManager.GetUnitCardsNeededCount(unit));
        Design(
            "NewCaslteReached_{0}".Format(castle + 1), "UnlockedUnits_{0}".Format(units.Count),
            "EnoughCardsUnit_{0}".Format(ready),
            "PrevCastleBuildAttempts_{0}".Format(CastlesManager.GetCastleSave(castle - 1).BuildAttempts));
    }

    /// <summary>
    /// The three tutorial reports build their texts from the same name, so it has to be spelt alike
    /// in all of them for a run to be followed from start to end.
    /// </summary>
    private static void TrackTutorialStarted(string name)
    {
        Publisher.Checkpoint("Tutorial_" + name + "_Started");
        Note("Tutorials", "Tutorial_" + name, "Started");
    }

    private static void TrackTutorialStepCompleted(string name, int step)
    {
        // The publisher gets the name and step in one flat text, while the note keeps them as
        // separate parts.
        Publisher.Checkpoint("Tutorial_{0}_Step_Passed_{1}".Format(name, step));
        Note("Tutorials", "Tutorial_" + name, "Step_Passed_{0}".Format(step));
    }

    private static void TrackTutorialCompleted(string name)
    {
        Publisher.Checkpoint("Tutorial_" + name + "_Completed");
        Note("Tutorials", "Tutorial_" + name, "Completed");
    }
}
