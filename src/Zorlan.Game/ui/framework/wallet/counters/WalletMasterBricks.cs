/*
 * Counts bricks and takes the icons for its flows from the BrickToBarUI pool.
 */
namespace Zorlan.UI;

public sealed class WalletMasterBricks : FittedWalletMaster
{
    public override WalletType GetWalletType() => WalletType.Bricks;

    protected override ObjectToBarUI GetWalletToBar() => Services.Pools.TakeElement<BrickToBarUI>();
}
