namespace Zorlan.UI;

/// <summary>The main menu. Showing it presents whatever piled up while the player was away or in battle.</summary>
public sealed class MenuUI : ScreenUI
{
    /// <summary>Unlocks the available units up to the first that needs its popup; the rest wait for the next show.</summary>
    public bool TryShowNewUnitPreviewScreen()
    {
        foreach (var unit in InventoryManager.AvailableUnits)
        {
            if (!InventoryManager.IsUnitUnlocked(unit))
                InventoryManager.UnlockUnit(unit);
            if (!InventoryManager.ShouldShowPreview(unit))
                continue;

            Services.UI.ShowPopup<CardsOpenUI>().Init(unit);
            InventoryManager.UnitPreviewShowed(unit);
            return true;
        }

        return false;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        RewardsManager.TryApplyMissingRewards(() =>
        {
            if (BuildingSequence.Instance.Exists())
                BuildingSequence.Instance.UpdateProgression();
            TryShowNewUnitPreviewScreen();
        });
    }
}
