namespace Zorlan.UI;

/// <summary>The list of raids, and the bar that revenge fills.</summary>
public sealed class InvasionsUI : PopupUI
{
    internal WalletMasterRaidPoints _walletRaidPoints = null!;

    /// <summary>Where flying raid points land.</summary>
    public WalletMasterRaidPoints GetWalletMaster() => _walletRaidPoints;
}
