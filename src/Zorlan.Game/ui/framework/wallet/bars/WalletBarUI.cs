/*
 * Connects a bar to its Master, the counter that does the displaying and the icon flights. Showing
 * the bar restores full opacity and shows the counter through ShowCounter, which a subclass can
 * override; hiding it leaves the opacity at _hideAlpha. Subscribe ties ClearFlyWallet to screen
 * changes and opened popups, so running flows finish early with their callbacks run.
 */
namespace Zorlan.UI;

/// <summary>A screen part that shows one wallet. A screen change or a popup ends its flows.</summary>
public abstract class WalletBarUI<TMaster> : ScreenPartUI where TMaster : WalletMaster
{
    private const int SmallestGrant = 500;
    private const float GrantShare = 0.1f;

    public TMaster Master = null!;
    internal float _hideAlpha = 0.2f;

    /// <summary>Grants currency for nothing, so only debug builds show it.</summary>
    internal Button? _plusButton;

    public void OnPlusButtonClicked()
    {
        var type = Master.GetWalletType();
        // Grants a tenth of the balance but at least 500: 12000 gives 1200, while 3000 would give
        // 300 and so gives 500. The absolute value treats a negative balance like a positive one.
        var share = (Math.Abs((float)Services.Wallet.GetWallet(type, false)) * GrantShare).RoundToInt();
        Services.Wallet.AddWallet(type, WalletService.ResourceFlowReason.Silent, Math.Max(SmallestGrant, share), false);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnScreenChanged += Master.ClearFlyWallet;
        GameEvents.OnPopupShowed += Master.ClearFlyWallet;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_plusButton is null)
            return;

        _plusButton.SceneObject.SetActive(Configs.Get<GameConfig>().IsDebug);
        _plusButton.Click += OnPlusButtonClicked;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        CanvasGroup.Alpha = 1;
        ShowCounter();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        CanvasGroup.Alpha = _hideAlpha;
    }

    protected virtual void ShowCounter() => Master.Show();
}
