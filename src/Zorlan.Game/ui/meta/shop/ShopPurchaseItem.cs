/*
 * Binds a catalogue record to a tile and leaves the buying itself to subclasses. OnCreated fetches
 * the button and has the subclass wire its click through InitButtonClick. Init attaches the record
 * and fills in the count, while name and cost are set from outside. A subclass reports a finished
 * buy with CompletePurchase, which runs the completion handlers. Init must come before anything
 * that reads the record.
 */
namespace Zorlan.UI;

/// <summary>The base of whatever the shop sells: a tappable tile with an amount, a name and a price.</summary>
public abstract class ShopPurchaseItem : UIElement
{
    private const string ShowParameter = "Show";

    internal RichTextUI _countText = null!;
    internal RichTextUI _nameText = null!;
    internal RichTextUI _costText = null!;
    internal SceneObject[] _bestValueContainers = [];

    protected PurchasesConfig.PurchaseBase _purchase = null!;

    private Animator? _animator;

    private event Action? OnPurchasesCompleted;

    public ZButton Button { get; private set; } = null!;

    public PurchasesConfig.PurchaseBase Purchase => _purchase;

    public virtual void Init(PurchasesConfig.PurchaseBase purchase)
    {
        _purchase = purchase;
        _countText.SetText(UIHelper.NumberWithComa(GetPurchaseCount()));
        SetBestValueActive(false);
        // Assigning rather than adding drops the handlers of an earlier Init, so a handler has to
        // be added after this call to survive.
        OnPurchasesCompleted = Services.UI.EnableControl;
    }

    public virtual int GetPurchaseCount() => _purchase.PurchaseCount;

    public virtual void SetBestValueActive(bool active) => Array.ForEach(_bestValueContainers, mark => mark.SetActive(active));

    public virtual bool IsAvailable() => true;

    /// <summary>
    /// A negative tier fits every player; a tier of 2 fits only while the current tier is 2.
    /// </summary>
    public virtual bool IsAvailableByTier() => _purchase.Tier < 0 || _purchase.Tier == TiersManager.GetCurrentTier();

    public void SetPurchaseName(string? text) => _nameText.SetText(text ?? "");

    public void SetPurchaseCost(string? text) => _costText.SetText(text ?? "");

    public void AddPurchaseCompletedEvent(Action handler) => OnPurchasesCompleted += handler;

    protected abstract void InitButtonClick();

    protected abstract void PurchaseCallback(bool allowed);

    protected void CompletePurchase() => OnPurchasesCompleted?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        Button = Require<ZButton>();
        InitButtonClick();
        _animator = Get<Animator>();
        _animator?.Enabled = false;
    }

    protected override void OnFrame() => _animator?.SetBool(ShowParameter, RectTransform.IsFullyVisibleFrom());
}
