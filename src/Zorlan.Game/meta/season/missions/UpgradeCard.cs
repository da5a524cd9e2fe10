/*
 * Passes when the card's current upgrade level reaches Count, so levels bought before the chapter
 * count as well.
 */
namespace Zorlan.Missions;

public sealed class UpgradeCard : MissionWithCounter
{
    public MortalEntityType CardType;

    protected override ZEventBase WatchedEvent => GameEvents.OnUnitUpgraded;

    public override int GetCurrentProgress() => InventoryManager.GetUnitCurrentUpgradeLevel(CardType);

    public override string GetMissionTitle() => FormatTitle("Upgrade {0}\nto level {1}", CardType.GetMortalEntityName(), Count);
}
