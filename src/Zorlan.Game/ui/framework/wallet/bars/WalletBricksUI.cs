/*
 * Offers the bricks bar only in default, revenge and journey levels, and not while tutorial levels
 * are played.
 */
namespace Zorlan.UI;

public sealed class WalletBricksUI : WalletBarUI<WalletMasterBricks>
{
    public override bool IsShowAvailable() =>
        !Services.Locations.IsTutorialLevels()
        && (LevelsManager.IsDefaultLevel() || LevelsManager.IsRevengeLevel() || LevelsManager.IsJourneyLevel());
}
