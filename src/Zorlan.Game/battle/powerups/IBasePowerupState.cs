namespace Zorlan.Powerups;

/// <summary>A boost that lasts from its enabling to the end of the battle.</summary>
public interface IBasePowerupState
{
    bool Enabled { get; }
    CharmConfig.BasePowerupParameters BaseParameters { get; }

    void Enable(InventoryManager.ItemFlowReason reason);
    void Disable();
}
