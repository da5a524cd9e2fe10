/*
 * Passes once CardType is among the available units, so one unlocked before the chapter passes at
 * the next check.
 */
namespace Zorlan.Missions;

public sealed class ReachUnit : Mission
{
    public MortalEntityType CardType;

    protected override ZEventBase WatchedEvent => GameEvents.OnUnitPreviewShowed;

    protected override bool IsFulfilled => InventoryManager.AvailableUnits.Contains(CardType);

    public override string GetMissionTitle() => FormatTitle("Unlock {0}", CardType.GetMortalEntityName());

    public override string GetUserDescription() => DescriptionOr("Continue building your castle");
}
