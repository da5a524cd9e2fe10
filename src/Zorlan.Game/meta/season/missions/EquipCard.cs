namespace Zorlan.Missions;

public sealed class EquipCard : Mission
{
    public MortalEntityType CardType;

    protected override ZEventBase WatchedEvent => GameEvents.OnDeckSelectionReleasedCard;

    protected override bool IsFulfilled => InventoryManager.GetDeckUnits().Contains(CardType);

    public override string GetMissionTitle() => $"Equip {CardType.GetMortalEntityName()}\nin Your Deck";

    public override string GetUserDescription() => $"Find the {CardType.GetMortalEntityName()}\ninside Your Armory tab";
}
