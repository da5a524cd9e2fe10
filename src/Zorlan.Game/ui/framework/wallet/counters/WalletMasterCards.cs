/*
 * Counts cards and takes the icons for its flows from the CardToBarUI pool.
 */
namespace Zorlan.UI;

public sealed class WalletMasterCards : WalletMaster
{
    public override WalletType GetWalletType() => WalletType.Cards;

    protected override ObjectToBarUI GetWalletToBar() => Services.Pools.TakeElement<CardToBarUI>();
}
