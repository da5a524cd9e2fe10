namespace Zorlan.UI;

public sealed class WalletCoinsUI : WalletBarUI<WalletMasterCoins>
{
    public override bool IsShowAvailable() => !Services.Scenes.IsGameScene() || !LevelsManager.IsDefenseLevel();
}
