namespace Zorlan.UI;

/// <summary>The tab bar of the menu screens.</summary>
public sealed class MenuButtonsPanelUI : ButtonsPanelUI<PanelButton>
{
    internal WalletMasterCards _walletMasterCards = null!;

    /// <summary>Where flying cards land.</summary>
    public WalletMasterCards GetCardsMaster() => _walletMasterCards;
}
