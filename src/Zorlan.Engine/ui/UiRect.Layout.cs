namespace Zorlan.Engine;

public sealed partial class UiRect
{
    [NotCopied] private bool _awaitsLayout;

    internal LayoutGroup? ActiveGroup => Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    internal SizeFitter? ActiveFitter => Get<SizeFitter>() is { Enabled: true } fitter ? fitter : null;

    internal LayoutSize? ActiveLayoutSize => Get<LayoutSize>() is { Enabled: true } size ? size : null;

    internal bool IgnoresLayout => ActiveLayoutSize is { Ignore: true };

    /// <summary>Queues the outermost layout that this rect takes part in, if there is one, for the next layout pass.</summary>
    public void InvalidateLayout()
    {
        if (SceneObject is not { ActiveInHierarchy: true })
            return;
        var root = this;
        while (root.Parent is { ActiveGroup: not null } parent && !root.IgnoresLayout)
            root = parent;
        if (root._awaitsLayout || (root.ActiveGroup is null && root.ActiveFitter is null))
            return;
        root._awaitsLayout = true;
        UiSystem.Current.QueueLayout(root);
    }

    internal void InvalidateGroup()
    {
        if (ActiveGroup is not null)
            InvalidateLayout();
    }

    /// <summary>
    /// Lays out the rect and the groups nested in it: widths first, since wrapped text needs them for its height.
    /// </summary>
    internal void RebuildLayout()
    {
        // The pass resizes what it lays out, which must not queue it again.
        _awaitsLayout = true;
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            MeasureTree(axis);
            ArrangeTree(axis);
        }
        _awaitsLayout = false;
    }

    internal void FinishQueuedLayout()
    {
        if (_awaitsLayout && SceneObject.ActiveInHierarchy)
            RebuildLayout();
        _awaitsLayout = false;
    }

    private void MeasureTree(Axis axis)
    {
        if (ActiveGroup is { } group)
        {
            var items = group.CollectItems();
            for (int i = 0; i < items.Count; i++)
                items[i].MeasureTree(axis);
            group.Measure(axis);
        }
        ActiveFitter?.Fit(axis);
    }

    private void ArrangeTree(Axis axis)
    {
        if (ActiveGroup is not { } group)
            return;
        group.Arrange(axis);
        var items = group.Items;
        for (int i = 0; i < items.Count; i++)
            items[i].ArrangeTree(axis);
    }
}
