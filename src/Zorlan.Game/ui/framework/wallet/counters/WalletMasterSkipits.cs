/*
 * Counts skipits and gives their flows ticket sounds, ManyOut at the start and SingleIn for a
 * tick. Clearing the icons also stops the money sounds, so none outlasts its flow.
 */
namespace Zorlan.UI;

public sealed class WalletMasterSkipits : WalletMaster
{
    public override WalletType GetWalletType() => WalletType.Skipit;

    protected override ObjectToBarUI GetWalletToBar() => Services.Pools.TakeElement<SkipitToBarUI>();

    protected override void FlyStartSound() => FeedbackManager.PlayTicketSound(FeedbackManager.MoneySoundType.ManyOut);

    protected override void FlyTickSound() => FeedbackManager.PlayTicketSound(FeedbackManager.MoneySoundType.SingleIn);

    protected override void ClearWalletsToBarPool()
    {
        base.ClearWalletsToBarPool();
        FeedbackManager.StopMoneySounds();
    }
}
