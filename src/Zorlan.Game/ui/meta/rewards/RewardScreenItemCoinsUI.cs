namespace Zorlan.UI;

public sealed class RewardScreenItemCoinsUI : RewardScreenItemUI
{
    private const int FlyingCoins = 30;

    protected override void Claim(int count, Action? onCompleted) =>
        PayInto<WalletCoinsUI>(WalletType.Coins, count, FlyingCoins, onCompleted);
}
