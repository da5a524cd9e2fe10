/*
 * Takes rows and headers from the pools, appends them under the content parent and records them in
 * two lists. Those lists decide what ClearItems gives back when the component is disabled. When
 * the level flow de-initialises, the records are only dropped. The remaining methods size the
 * content to its layout and scroll a row into view; both measure the layout, which
 * ForceUpdateLayout brings up to date.
 */
namespace Zorlan.UI;

/// <summary>A list whose rows come from the pools and go back to them when it is disabled.</summary>
public class ItemsList<T> : BaseUI where T : Pool.Poolable
{
    internal UiRect _contentParent = null!;

    protected readonly List<T> _items = [];
    protected readonly List<ListHeader> _headers = [];

    private LayoutGroup? _gridLayoutGroup;

    public T GetItem(int index) => _items[index];

    /// <summary>
    /// Hands out the live list, which ClearItems later empties under whoever holds it.
    /// </summary>
    public List<T> GetItems() => _items;

    public LayoutGroup GetGridLayoutGroup() => _gridLayoutGroup ??= _contentParent.Get<LayoutGroup>()!;

    public virtual UiRect GetContentParent() => _contentParent;

    /// <summary>
    /// An override can choose a more derived row class; it must be T or derive from it, or the cast
    /// in InstantiateItem throws.
    /// </summary>
    public virtual Type GetItemType() => typeof(T);

    public virtual bool AutoClearWhenDisabled() => true;

    public virtual T InstantiateItem()
    {
        var item = (T)Services.Pools.TakeElement(GetItemType());
        Append(item.SceneObject);
        item.SceneObject.LocalRotation = Quaternion.Identity;
        _items.Add(item);
        return item;
    }

    public virtual ListHeader InstantiateHeader(string text)
    {
        var header = Services.Pools.TakeElement<ListHeader>();
        Append(header.SceneObject);
        _headers.Add(header);
        header.Init(text);
        return header;
    }

    public void ClearItems()
    {
        foreach (var item in _items)
            item.ReturnToPool();
        foreach (var header in _headers)
            header.ReturnToPool();
        // Comes after both loops, which still need the lists, and keeps a second call from
        // returning the same rows twice.
        ForgetRows();
    }

    public void ForceUpdateLayout() => UIHelper.ForceUpdateLayout(GetGridLayoutGroup());

    public void DisableLayout() => GetGridLayoutGroup().Enabled = false;

    public void EnableLayout() => GetGridLayoutGroup().Enabled = true;

    public void SetListSizeLikeContent()
    {
        // MinHeight is read only after this, so that it counts rows added since the last layout
        // pass.
        ForceUpdateLayout();
        var content = GetContentParent();
        content.SizeDelta = content.SizeDelta with { Y = GetGridLayoutGroup().MinHeight };
    }

    /// <summary>Grows a list that does not scroll by itself until it shows every row.</summary>
    public void SetVieportSizeLikeContent()
    {
        SetListSizeLikeContent();
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = GetContentParent().SizeDelta.Y };
    }

    public void ScrollToItem(int itemIndex, float animationTime = -1)
    {
        if (itemIndex >= 0 && itemIndex < _items.Count)
            ScrollToItem(_items[itemIndex], animationTime);
    }

    /// <summary>Brings the row to the middle of the view, as far as the ends of the list allow.</summary>
    public void ScrollToItem(T item, float animationTime = -1)
    {
        if (!_items.Contains(item))
            return;

        var content = GetContentParent();
        var space = GetGridLayoutGroup().SceneObject;
        // How far the row lies below the content's position, with both points taken into the
        // layout's own space so that canvas scale drops out.
        var depth = space.ToLocal(content.SceneObject.Position).Y - space.ToLocal(item.SceneObject.Position).Y;
        var viewHeight = RectTransform.Height;
        // Content shorter than the view gives 0 rather than a negative range, for which Math.Clamp
        // would throw.
        var range = Math.Max(0, content.Height - viewHeight);
        // With a view of 400 and content of 1000, the range is 600: a depth of 500 scrolls to 300,
        // 100 gives -100 and stops at 0, and 950 gives 750 and stops at 600.
        var target = new Vector2(0, Math.Clamp(depth - viewHeight / 2, 0, range));
        if (animationTime <= 0)
        {
            content.AnchoredPosition = target;
            return;
        }

        // Captured once, since the tween moves the content and must keep interpolating from where
        // it began.
        var start = content.AnchoredPosition;
        this.TweenTo01(animationTime, value => content.AnchoredPosition = Vector2.Lerp(start, target, Maths.Clamp01(value)))
            .SetEase(Ease.InOutSine);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Subscribe();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (AutoClearWhenDisabled())
            ClearItems();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        ServicesEvents.OnDeInit += OnDeInit;
    }

    /// <summary>The pools take every row back by themselves when the level flow de-initialises.</summary>
    protected virtual void OnDeInit() => ForgetRows();

    private void ForgetRows()
    {
        _items.Clear();
        _headers.Clear();
    }

    private void Append(SceneObject row)
    {
        // Goes through the virtual GetContentParent, so an override redirects new rows, while the
        // layout group is still looked up on _contentParent.
        row.SetParent(GetContentParent().SceneObject, false);
        row.MoveToLast();
        row.LocalScale = Vector3.One;
    }
}
