/*
 * Walks the tree under each canvas and writes a flat list of items, plus a list of clips that
 * items and other clips refer to by index. Visit carries the inherited state down, AddElement
 * reads an object's components through Roles and appends its items before those of its children,
 * and a sort follows only if an item has an order other than 0. The hit test reads the result from
 * the end, so the nearest item wins. Rebuild reuses the lists, so clip indexes and spans taken
 * before it no longer hold.
 */
using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>The interface flattened back to front. The painter and the hit test both read it, so they cannot disagree.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawItem> _items = [];
    private readonly List<UiDrawItem> _unsorted = [];
    private readonly List<UiClip> _clips = [];
    private bool _needsSorting;

    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<UiClip> Clips => CollectionsMarshal.AsSpan(_clips);

    /// <summary>The screen pixels that an item under the given clip can reach.</summary>
    public Rect VisibleArea(int clip) => clip == UiClip.None ? new Rect(default, Screen.Size) : _clips[clip].Visible;

    internal void Rebuild(List<Canvas> canvases)
    {
        _items.Clear();
        _clips.Clear();
        _needsSorting = false;
        // The canvas's own local pose is left out, since Visit applies only those of children. Its
        // origin lands on the centre of the screen.
        var root = new Inherited { Matrix = Matrix3x2.CreateTranslation(Screen.Size / 2) };
        foreach (var canvas in canvases)
            Visit(canvas.SceneObject, root);
        if (_needsSorting)
            SortByOrder();
    }

    internal UiRect? HitTest(Vector2 pixel)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.TakesTouches && UiGeometry.Covers(item.Rect.Rect, item.Matrix, pixel) && ShowsThrough(item.Clip, pixel))
                return item.Rect;
        }
        return null;
    }

    /// <summary>One pass for each order in use, of which there are only ever a few. Equal orders keep their sequence.</summary>
    private void SortByOrder()
    {
        _unsorted.Clear();
        _unsorted.AddRange(Items);
        _items.Clear();
        // Each pass also finds the next higher order in use. With orders 0, 5 and -1 the passes
        // run at int.MinValue, -1, 0 and 5.
        for (int order = int.MinValue, next; _items.Count < _unsorted.Count; order = next)
        {
            next = int.MaxValue;
            foreach (var item in _unsorted)
            {
                if (item.Order == order)
                    _items.Add(item);
                else if (item.Order > order)
                    next = Math.Min(next, item.Order);
            }
        }
    }

    /// <summary>
    /// The pixel must lie inside the whole chain of clips; only their rects count here, not the
    /// corner radius.
    /// </summary>
    private bool ShowsThrough(int clip, Vector2 pixel)
    {
        for (; clip != UiClip.None; clip = _clips[clip].Outer)
        {
            if (!UiGeometry.Covers(_clips[clip].Rect, _clips[clip].Matrix, pixel))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The state is a copy, so what one object changes reaches its children but not its siblings.
    /// </summary>
    private void Visit(SceneObject sceneObject, Inherited state)
    {
        if (sceneObject.UiRect is { } rect && !AddElement(rect, ref state))
            return;
        var children = sceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // The child's matrix stands on the left because it applies first, before that of its
            // parent.
            if (children[i].ActiveSelf)
                Visit(children[i], state with { Matrix = UiGeometry.LocalMatrix(children[i]) * state.Matrix });
        }
    }

    /// <summary>Adds one object and updates what its children inherit. False when its subtree is hidden.</summary>
    private bool AddElement(UiRect rect, ref Inherited state)
    {
        var roles = new Roles(rect.SceneObject);
        if (roles.SubCanvas is { } subCanvas)
        {
            if (!subCanvas.Enabled)
                return false;
            // Replaces the inherited value, so a sub-canvas with a tester can take touches even
            // inside one without.
            state.HasHitTester = roles.HasHitTester;
            // Opacity, greyness and the matrix are still inherited.
            if (subCanvas.OverrideSorting)
                state = state with { Order = subCanvas.SortingOrder, Clip = UiClip.None, BlocksTouches = true };
        }
        if (roles.Group is { } group)
        {
            // Alphas multiply: 0.5 inside 0.5 gives 0.25. A touch lock, once set, holds further
            // down until an overriding sub-canvas lifts it.
            state.Opacity *= group.Alpha;
            state.BlocksTouches &= group.BlocksTouches;
        }
        state.IsGrey |= roles.IsGrey;

        bool touchable = state.BlocksTouches && state.HasHitTester;
        // The touch item does not depend on opacity. It precedes the children's items, so at equal
        // order a child is hit before its parent.
        if (touchable && roles.TakesTouches)
            Add(rect, null, state, takesTouches: true);
        if (roles.HasGraphic && roles.Mask is not { ShowGraphic: false } && state.Opacity > 0)
            AddGraphics(rect, state);
        // Comes after the object's own items, so the new clip applies to its children only.
        if (roles.Mask is not null || roles.Scrolls)
            state.Clip = AddClip(rect, roles.Mask, state);
        return true;
    }

    private void AddGraphics(UiRect rect, in Inherited state)
    {
        var components = rect.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic and not HitArea)
                Add(rect, graphic, state, takesTouches: false);
        }
    }

    private void Add(UiRect rect, Graphic? graphic, in Inherited state, bool takesTouches)
    {
        _needsSorting |= state.Order != 0;
        _items.Add(new(rect, graphic, state.Matrix, state.Opacity, state.IsGrey, state.Clip, state.Order, takesTouches));
    }

    private int AddClip(UiRect rect, Mask? mask, in Inherited state)
    {
        float radius = mask is { Radius: > 0 } ? mask.Radius : rect.Get<Box>()?.Style.Radius ?? 0;
        Rect own = UiGeometry.Bounds(rect.Rect, state.Matrix), outer = VisibleArea(state.Clip);
        var min = Vector2.Max(own.Min, outer.Min);
        // Without overlap the size would be negative: own 0 to 100 and outer 150 to 300 give -50,
        // which becomes 0.
        var visible = new Rect(min, Vector2.Max(Vector2.Min(own.Max, outer.Max) - min, default));
        _clips.Add(new UiClip(rect.Rect, radius, state.Matrix, state.Clip, visible));
        return _clips.Count - 1;
    }

    /// <summary>
    /// Needs its constructor: a default value would have opacity 0, and clip index 0 instead of
    /// none.
    /// </summary>
    private struct Inherited()
    {
        public Matrix3x2 Matrix;
        public float Opacity = 1;
        public int Order;
        public int Clip = UiClip.None;
        public bool BlocksTouches = true;
        public bool HasHitTester = true;
        public bool IsGrey;
    }

    /// <summary>What the components of one object mean to the list, found in a single pass over them.</summary>
    private readonly struct Roles
    {
        public readonly SubCanvas? SubCanvas;
        public readonly OpacityGroup? Group;
        public readonly Mask? Mask;
        public readonly bool HasGraphic, HasHitTester, TakesTouches, Scrolls, IsGrey;

        public Roles(SceneObject sceneObject)
        {
            var components = sceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Graphic { Enabled: true } graphic:
                        HasGraphic = true;
                        TakesTouches |= graphic.IsHitTarget;
                        break;
                    case Control control:
                        // Neither Enabled nor Interactable is asked, so a greyed button still
                        // catches the touch.
                        TakesTouches = true;
                        IsGrey |= control is Button { GreyWhenDisabled: true, Interactable: false };
                        break;
                    case ScrollView:
                        TakesTouches = Scrolls = true;
                        break;
                    case SubCanvas subCanvas:
                        // Kept even when disabled, because AddElement must see it to hide the
                        // subtree.
                        SubCanvas = subCanvas;
                        break;
                    case HitTester { Enabled: true }:
                        HasHitTester = true;
                        break;
                    case OpacityGroup { Enabled: true } group:
                        Group = group;
                        break;
                    case Mask { Enabled: true } mask:
                        Mask = mask;
                        break;
                }
            }
        }
    }
}
