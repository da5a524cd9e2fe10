/*
 * Listens to the game's event hubs and turns what they raise into short lists of texts for the
 * publisher. OnCreated leads to InitAnalytics, which publishes this one object as both Instance
 * and Track and subscribes the handlers. A report goes through Design or Note, then Texts, then
 * TrackCustomEvent, which writes it to the log and decides whether the publisher gets it too.
 * GameInitEvent resets the state kept for the events and for the directly called tracks.
 */
using System.Globalization;

/// <summary>
/// Turns what happens in the game into calls of the publisher's analytics. The receiver relies on every name as it is spelt here.
/// </summary>
public sealed partial class Analytics : GameEventsListener, IAnalytics, IAnalyticsTrack
{
    /// <summary>
    /// Index of the fifth dimension in the value list, since index 0 holds the event's name.
    /// </summary>
    private const int LastDimension = 5;

    /// <summary>
    /// Null until OnCreated has run, and so is Track; code that reports earlier would fail on it.
    /// </summary>
    public static IAnalytics Instance { get; private set; } = null!;

    public static IAnalyticsTrack Track { get; private set; } = null!;

    private static IPublisherAnalytics Publisher => Platform.Get<IPublisher>().Analytics;

    private static AnalyticsStorage.AnalyticsStorageData Save => Storages.Get<AnalyticsStorage>().Data;

    private static string LevelText => "Level_{0}".Format(Services.Game.Level);

    public void TrackStorageFull() => Design("Other", "Storage_Full");

    /// <summary>The first value names the event and the others are its dimensions; the fifth takes all that are left.</summary>
    internal static void TrackCustomEvent(bool sendToPirel, IReadOnlyList<string> values)
    {
        // Logged before the check below, so events that are withheld from the publisher still show
        // in the log.
        LogAnalytics(string.Join(':', values));
        if (!sendToPirel || Configs.Get<GameConfig>().IsDebug)
            return;

        // The list must hold at least the name; missing dimensions go out as null. Seven values a
        // to g are sent as name a, dimensions b, c, d, e and a fifth of "f:g", while five values
        // leave the fifth null.
        TrackCustomEventPirelhub(
            values[0], values.ElementAtOrDefault(1), values.ElementAtOrDefault(2), values.ElementAtOrDefault(3),
            values.ElementAtOrDefault(4), values.Count > LastDimension ? string.Join(':', values.Skip(LastDimension)) : null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InitAnalytics();
    }

    protected override void GameInitEvent()
    {
        ResetAnalyticsEvents();
        ResetAnalyticsTrack();
    }

    private static void TrackCustomEventPirelhub(string name, string? first, string? second, string? third, string? fourth,
        string? fifth) =>
        Publisher.DesignEvent(name, first, second, third, fourth, fifth);

    private static void LogAnalytics(string text) => Debug.Log("<b><color=#00FF00>Analytics:</color></b> " + text);

    private static void Design(params object[] values) => TrackCustomEvent(true, Texts(values));

    /// <summary>An event that only a debug build's log shows.</summary>
    private static void Note(params object[] values) => TrackCustomEvent(false, Texts(values));

    /// <summary>
    /// The invariant culture keeps the texts the same on every device: 1.5 never becomes "1,5". A
    /// null value becomes an empty text and an enum value its name, so renaming an enum member
    /// changes what is sent.
    /// </summary>
    private static string[] Texts(object[] values) =>
        [.. values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)!)];

    private void InitAnalytics()
    {
        Instance = this;
        InitAnalyticEvents();
        Track = this;
    }

    /// <summary>
    /// Must run once for each listener, because a second run would add the handlers again and
    /// report events twice.
    /// </summary>
    private void InitAnalyticEvents()
    {
        ServicesEvents.OnMainMenuLoaded += TrackMainMenuLoaded;
        GameEvents.OnScreenChanged += OnScreenChanged;
        GameEvents.OnPopupShowed += OnPopupShowed;
        GameEvents.OnShieldsCollectedShowed += TrackShieldCollected;
        GameEvents.OnUnitPreviewShowed += OnUnitPreviewShowed;
        // The level is read from the inventory when the event arrives, not carried by the event.
        GameEvents.OnUnitUpgraded += (unit, reason) =>
            UnitUpgraded(unit, InventoryManager.GetUnitCurrentUpgradeLevel(unit), reason);
        GameEvents.OnAdRewarded += AdRewardedEvent;
        GameEvents.OnSpellDestinated += CountSpell;
        GameEvents.OnMortalEntityDrawnByPlayer += CountDrawnUnit;
        // The class name of the tutorial is what gets passed on, here and in the two handlers
        // below, so renaming a tutorial class changes the reported text.
        GameEvents.OnTutorialStarted += tutorial => TrackTutorialStarted(tutorial.GetType().Name);
        GameEvents.OnTutorialStepCompleted += (tutorial, step) => TrackTutorialStepCompleted(tutorial.GetType().Name, step);
        GameEvents.OnTutorialFinished += tutorial => TrackTutorialCompleted(tutorial.GetType().Name);
        GameEvents.OnLeagueChanged += (_, league) => LeagueReached(league);
        GameEvents.OnLeagueChanged += LeagueChanged;
        GameEvents.OnPowerupEnabled += OnPowerupEnabled;
        GameEvents.OnCastleBuildingCompleted += TrackCastleBuildingProgression;
        GameEvents.OnNextCastleReached += TrackNewCastleReached;
        GameEvents.OnCardsCollected += UserCardsCollected;
        GameEvents.OnCastleLootingFinished += TrackLootingBarFilledCount;
        GameEvents.OnCardsCollected += TrackCardFlow;
        // Spending goes through the same handler as collecting, with the sign turned: 50 coins
        // spent arrive as -50.
        GameEvents.OnUnitUpgradeCoinsSpended += (unit, coins) => TrackCardFlow(unit, -coins);
        GameEvents.OnChestAdded += TrackChestAdded;
        GameEvents.OnChestOpened += TrackChestOpened;
    }
}
