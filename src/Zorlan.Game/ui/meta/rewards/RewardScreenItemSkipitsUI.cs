/*
 * Pays skipits through PayInto, with one flying icon for each.
 */
namespace Zorlan.UI;

public sealed class RewardScreenItemSkipitsUI : RewardScreenItemUI
{
    protected override void Claim(int count, Action? onCompleted) =>
        PayInto(Services.UI.ShowPart<WalletSkipitsUI>(), count, icons: count, onCompleted);
}
