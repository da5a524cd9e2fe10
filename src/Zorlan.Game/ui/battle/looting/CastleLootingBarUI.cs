namespace Zorlan.UI;

/// <summary>The bar that fills with the bricks knocked out of the opponent's castle.</summary>
public sealed class CastleLootingBarUI : ScreenPartUI
{
    internal UIFillBase _fillProgress = null!;
    internal WalletMasterBricks _bricksMaster = null!;

    public WalletMasterBricks GetBricksMaster() => _bricksMaster;

    protected override void OnShowed()
    {
        base.OnShowed();
        CastleLootingManager.OnCastleLootingStarted();
    }

    protected override void OnFrame() => _fillProgress.UpdateFill01(CastleLootingManager.GetCurrentLootingStageProgress());
}
