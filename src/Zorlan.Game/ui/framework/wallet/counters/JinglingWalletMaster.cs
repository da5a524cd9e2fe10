namespace Zorlan.UI;

/// <summary>A counter whose flows sound like money: a burst, a loop while the icons fly, and a landing.</summary>
public abstract class JinglingWalletMaster : WalletMaster
{
    protected override void FlyStartSound()
    {
        FeedbackManager.PlayMoneySound(FeedbackManager.MoneySoundType.ManyOut);
        FeedbackManager.PlayMoneySound(FeedbackManager.MoneySoundType.Loop);
    }

    protected override void FlyEndSound()
    {
        FeedbackManager.StopMoneySounds();
        FeedbackManager.PlayMoneySound(FeedbackManager.MoneySoundType.ManyIn);
    }
}
