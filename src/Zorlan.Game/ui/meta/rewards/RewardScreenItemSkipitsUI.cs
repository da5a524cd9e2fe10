namespace Zorlan.UI;

public sealed class RewardScreenItemSkipitsUI : RewardScreenItemUI
{
    protected override void Claim(int count, Action? onCompleted) =>
        PayInto<WalletSkipitsUI>(WalletType.Skipit, count, icons: count, onCompleted);
}
