/*
 * Counts raid points and takes the icons for its flows from the RaidPointToBarUI pool.
 */
namespace Zorlan.UI;

public sealed class WalletMasterRaidPoints : FittedWalletMaster
{
    public override WalletType GetWalletType() => WalletType.RaidPoint;

    protected override ObjectToBarUI GetWalletToBar() => Services.Pools.TakeElement<RaidPointToBarUI>();
}
