/*
 * Pays coins through PayInto, with 30 flying icons whatever the amount.
 */
namespace Zorlan.UI;

public sealed class RewardScreenItemCoinsUI : RewardScreenItemUI
{
    private const int FlyingCoins = 30;

    protected override void Claim(int count, Action? onCompleted) =>
        PayInto(Services.UI.ShowPart<WalletCoinsUI>(), count, FlyingCoins, onCompleted);
}
