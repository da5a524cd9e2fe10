namespace Zorlan.UI;

/// <summary>A free-standing counter that the finish screen binds to one reward.</summary>
public sealed class WalletMultiplierUI : JinglingWalletMaster
{
    private WalletType _walletType;
    private Type? _objectPoolType;

    public void Init(RewardType rewardType, UiRect icon, Label counter)
    {
        _walletType = Services.Wallet.RewardToWalletType(rewardType);
        _objectPoolType = Services.Wallet.GetObjectToBarType(_walletType);
        SetIcon(icon);
        SetText(counter);
    }

    public override WalletType GetWalletType() => _walletType;

    public override void ClearFlyWallet()
    {
        // Nobody else would end the loop that an interrupted flow has started.
        if (IsFlowing)
            FeedbackManager.StopMoneySounds();
        base.ClearFlyWallet();
    }

    protected override ObjectToBarUI GetWalletToBar() => (ObjectToBarUI)Services.Pools.TakeElement(_objectPoolType!);
}
