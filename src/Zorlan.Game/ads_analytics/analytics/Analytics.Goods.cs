public sealed partial class Analytics
{
    /// <summary>
    /// Written by UnitUpgraded and read by AdRewardedEvent, whose reward tells that a card was
    /// upgraded but not which one.
    /// </summary>
    private MortalEntityType _lastUpgradedUnitType;

    /// <summary>
    /// Reports a change to a wallet with its new total. The sign of the amount picks the direction,
    /// and changes marked Silent leave no trace in either the publisher or the notes.
    /// </summary>
    public void TrackCurrencyFlow(
        WalletType walletType, WalletService.ResourceFlowReason reason, CurrencyType currency, float amount, float finalAmount)
    {
        if (reason == WalletService.ResourceFlowReason.Silent)
            return;
        var flow = FlowOf(amount);
        Publisher.ResourceFlow(flow, $"{currency}", amount, finalAmount, "Wallet", $"{walletType}", reason.ConvertToPirel());
        Note("ResourceFlow", flow, currency, amount, finalAmount, "Wallet", walletType, reason);
    }

    /// <summary>
    /// Each call stands for one pack, so the amount is fixed at 1 and the running count goes in as
    /// the total.
    /// </summary>
    public void TrackUserCardsPackCollected(int collectedFromGameStart, int cardPackID)
    {
        Publisher.ResourceFlow(
            PublisherFlowType.Source, "Item", 1, collectedFromGameStart, "CardsPacks", "CardPack_{0}".Format(cardPackID),
            PublisherFlowReason.Other);
        Note("ResourceFlow", "CardsPackSumCollected", LevelText, collectedFromGameStart);
    }

    /// <summary>
    /// Zero counts as a source: -5 gives Sink, while 0 and 5 give Source.
    /// </summary>
    private static PublisherFlowType FlowOf(float amount) => amount < 0 ? PublisherFlowType.Sink : PublisherFlowType.Source;

    /// <summary>
    /// The amount is 0, so the event carries only the total.
    /// </summary>
    private static void UserCardsCollected(MortalEntityType unit, int total) =>
        Publisher.ResourceFlow(PublisherFlowType.Sink, "Soft", 0, total, "Cards", $"{unit}", PublisherFlowReason.Other);

    private static void TrackCardFlow(MortalEntityType unit, int count)
    {
        // Read from the save at this moment, so the save must already hold the change that count
        // describes for the two to agree.
        var held = InventoryManager.GetEntitySave(unit).CardsCount;
        Publisher.ResourceFlow(FlowOf(count), "Item", count, held, "Cards", $"{unit}", PublisherFlowReason.Other);
        Note("ResourceFlow", "CardFlow", unit, held);
    }

    private static void TrackShieldCollected() => Publisher.ItemConsumed("Shied", 0, PublisherFlowReason.Progression);

    private static void TrackChestAdded(ChestsManager.ChestData chest) =>
        Publisher.ItemObtained(ItemIdOf(chest), LeaderboardManager.GetUserLeagueIndex(), PublisherFlowReason.Other);

    private static void TrackChestOpened(ChestsManager.ChestData chest) =>
        Publisher.ItemConsumed(ItemIdOf(chest), LeaderboardManager.GetUserLeagueIndex(), PublisherFlowReason.Other);

    /// <summary>
    /// Added and opened chests both take their id from the text of the card pack, which lets the
    /// two events be matched.
    /// </summary>
    private static string ItemIdOf(ChestsManager.ChestData chest) =>
        CardPacksHelper.GetCardPack(chest.GetSettings().PackCode).PackText;

    private void UnitUpgraded(MortalEntityType unit, int level, InventoryManager.ItemFlowReason reason)
    {
        // Remembered before anything is sent, and overwritten by each upgrade, whatever its
        // reason.
        _lastUpgradedUnitType = unit;
        Publisher.ItemUpgraded(PublisherUpgradeKind.Item, $"{unit}", level, reason.ConvertToPirel());
        Note("Card", "Unit_Upgrage", unit, "CardLevel_{0}".Format(level), LevelText);
    }
}
