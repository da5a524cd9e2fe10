/*
 * Counts coins, times a flow's icons by its direction, and stops the money sounds whenever the
 * icons are cleared.
 */
namespace Zorlan.UI;

public sealed class WalletMasterCoins : JinglingWalletMaster
{
    public override WalletType GetWalletType() => WalletType.Coins;

    public override void PrepareAddWallet(FlowType flowType)
    {
        base.PrepareAddWallet(flowType);
        // Set after the base call, so that these values have the last word.
        SetTimeOffset(flowType == FlowType.Out ? 0.1f : 0.4f);
        SetEveryNElementsDelay(flowType == FlowType.Out ? 2 : 3);
    }

    protected override ObjectToBarUI GetWalletToBar() => Services.Pools.TakeElement<CoinToBarUI>();

    protected override void ClearWalletsToBarPool()
    {
        base.ClearWalletsToBarPool();
        FeedbackManager.StopMoneySounds();
    }
}
