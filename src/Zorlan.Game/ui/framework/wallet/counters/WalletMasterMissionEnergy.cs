namespace Zorlan.UI;

/// <summary>The mission energy as a number and a fill. It is never given a flow.</summary>
public sealed class WalletMasterMissionEnergy : WalletMaster
{
    private const int FullEnergy = 10;

    internal UIFillBase _fill = null!;

    public override WalletType GetWalletType() => WalletType.MissionEnergy;

    public override void UpdateCounter()
    {
        base.UpdateCounter();

        // The first number arrives with a screen change, before the counter is created.
        _fill.SetMinMaxValue(0, FullEnergy);
        _fill.UpdateFill(Count);
    }

    protected override ObjectToBarUI GetWalletToBar() => throw new NotSupportedException("Mission energy has no flying icons.");
}
