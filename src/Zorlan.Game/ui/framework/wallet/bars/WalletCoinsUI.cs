/*
 * Offers the coins bar everywhere except in a defense level of the game scene.
 */
namespace Zorlan.UI;

public sealed class WalletCoinsUI : WalletBarUI<WalletMasterCoins>
{
    public override bool IsShowAvailable() => !Services.Scene.IsGameScene || !LevelsManager.IsDefenseLevel();
}
