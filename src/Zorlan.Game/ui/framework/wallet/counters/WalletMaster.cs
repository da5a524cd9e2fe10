namespace Zorlan.UI;

/// <summary>The on-screen number of one wallet. A change is shown as a flow of icons, each of which moves the number.</summary>
public abstract partial class WalletMaster : BaseUI
{
    internal UiRect _walletIcon = null!;
    internal UiRect _walletToBarParent = null!;
    internal Label _walletCountText = null!;

    /// <summary>The amount per icon of a flow that names no icon count.</summary>
    internal int _objectsDivider = 5;

    public enum FlowType
    {
        In,
        Out,
    }

    /// <summary>The settled amount. A flow adds to it only when it ends.</summary>
    public int Count { get; protected set; }

    public abstract WalletType GetWalletType();

    public void SetIcon(UiRect rect) => _walletIcon = rect;

    public void SetParent(UiRect rect) => _walletToBarParent = rect;

    public void SetText(Label text) => _walletCountText = text;

    public void UpdateCount(int count)
    {
        Count = count;
        UpdateCounter();
    }

    public void AddCount(int count) => UpdateCount(Count.AddUnchecked(count));

    public virtual void UpdateCounter()
    {
        var shown = Count;
        foreach (var delivered in _coinsInFlow.Values)
            shown = shown.AddUnchecked(delivered);

        _walletCountText.Text = UIHelper.NumberWithComa(shown);
        if (IsActiveAndEnabled)
            StartRoutine(DelayedUpdateWallet());
    }

    public virtual void Show() => SetActive(true);

    public virtual void Hide()
    {
        ClearFlyWallet();
        SetActive(false);
    }

    protected virtual IEnumerator<Wait> DelayedUpdateWallet()
    {
        yield return Wait.EndOfFrame;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ClearFlyWallet();
    }
}
