/*
 * Passes once the deck holds CardType, checked when deck selection releases a card and whenever
 * PreludeSeasonManager.UpdateMissions runs outside a battle.
 */
namespace Zorlan.Missions;

public sealed class EquipCard : Mission
{
    public MortalEntityType CardType;

    protected override ZEventBase WatchedEvent => GameEvents.OnDeckSelectionReleasedCard;

    protected override bool IsFulfilled => InventoryManager.GetDeckUnits().Contains(CardType);

    public override string GetMissionTitle() => FormatTitle("Equip {0}\nin Your Deck", CardType.GetMortalEntityName());

    public override string GetUserDescription() =>
        DescriptionOr($"Find the {CardType.GetMortalEntityName()}\ninside Your Armory tab");
}
