namespace Zorlan.Content;

public static partial class Kit
{
    /// <summary>Scrolls a column or grid up and down, or a row sideways. Size or stretch the result.</summary>
    public static SceneObject Scroller(SceneObject content, float width = SafeWidth, float height = 800)
    {
        var sideways = content.Get<RowLayout>() is not null;
        return Group(width, height, content.Against(sideways ? Spot.Left : Spot.Top)).Named("Scroller")
            .With(new ScrollView { Content = content.UiRect!, Horizontal = sideways, Vertical = !sideways });
    }

    /// <summary>A scrolling list whose pooled rows go into an empty column, row or grid.</summary>
    public static SceneObject ScrollList<T>(ItemsList<T> list, SceneObject content, float width = SafeWidth, float height = 800)
        where T : Pool.Poolable =>
        Widget(list, _ => Scroller(content.As(out list._contentParent), width, height));

    /// <summary>A list that does not scroll: it is itself the column, row or grid that takes its pooled rows.</summary>
    public static SceneObject FixedList<T>(ItemsList<T> list, SceneObject content) where T : Pool.Poolable =>
        Widget(list, _ => content.As(out list._contentParent));

    /// <summary>Two or more pages side by side, of which the view snaps to one.</summary>
    public static SceneObject Pages(float width, float height, params SceneObject[] pages)
    {
        var content = Row(0, [.. pages.Select(page => page.At(0, 0).Sized(width, height))]).Against(Spot.Left);
        return Group(width, height, content).Named("Pages")
            .With(new ScrollRectPages { Content = content.UiRect!, Horizontal = true, Vertical = false });
    }

    /// <summary>An arrow button that turns the pages back (-1) or forward (1).</summary>
    public static SceneObject PageArrow(ScrollRectPages pages, int direction, float size = 96)
    {
        var button = new ZButtonScrollPage
        {
            _scrollRectPages = pages,
            _scrollType = direction < 0 ? ZButtonScrollPage.ScrollType.ToLeftPage : ZButtonScrollPage.ScrollType.ToRightPage,
        };
        return ThickButton(button, Tone.Blue, size, size, Icon(Icons.Chevron, size * 0.6f).Turned(direction < 0 ? 180 : 0));
    }

    /// <summary>One dot for each page, and a bright one on the current page.</summary>
    public static SceneObject PageDots(ScrollRectPages pages)
    {
        const float pitch = 46;
        var count = pages.Content!.SceneObject.ChildCount;
        var last = new Vector2(pitch * (count - 1) / 2, 0);
        var marker = new UIFillTransitionByPage
        {
            _scrollRectPages = pages, _minAnchoredPosition = -last, _maxAnchoredPosition = last,
        };
        return Group(pitch * count, pitch,
        [
            .. Enumerable.Range(0, count).Select(page => Dot(Tone.Navy, 26).At(page * pitch - last.X, 0)),
            Dot(Tone.Yellow, 34).At(-last.X, 0).With(marker),
        ]).Named("PageDots");
    }

    /// <summary>The strip of a <see cref="ButtonsPanelUI{T}"/>, across the bottom of its parent.</summary>
    public static SceneObject TabBar(params SceneObject[] tabs)
    {
        var strip = new BoxStyle
        {
            Top = Tone.Navy.Main, Bottom = Tone.Navy.Dark, Outline = Ink.Outline, OutlineWidth = Surfaces.Stroke,
            Highlight = Tone.Navy.Light, HighlightHeight = 6,
        };
        return Group(0, tabs[0].UiRect!.SizeDelta.Y,
                Layer().Filling(-20, 24, -20, -20).On(strip).Blocking(),
                Row(0, tabs).Gathered(Alignment.LowerCenter).Filling())
            .Across(Spot.Bottom).Named("TabBar");
    }

    /// <summary>An available tab with a badge. Selected, it rises and shows its name; otherwise it shows only its icon.</summary>
    public static SceneObject Tab(PanelButton tab, Sprite icon, string key) => Tab(tab, icon, key, Icon(icon, 120), Badge());

    /// <summary>A tab with its own unselected look, such as an icon and a lock, and its own badges.</summary>
    public static SceneObject Tab(PanelButton tab, Sprite icon, string key, SceneObject unselected, params SceneObject[] badges)
    {
        tab._available = true;
        return Widget(tab, _ => Group(200, tab.GetButtonHeight(),
                Layer(
                    Panel(Surfaces.Plain(Ink.Outline.WithAlpha(0.45f), 2), 4, 120).At(Spot.Right, 0, -14),
                    unselected.At(0, -14)).As(out tab._unselectedContainer),
                Layer(
                    Layer().Filling(0, 0, 0, -50).On(Surfaces.Raised(Tone.Blue) with { Radius = 36 }),
                    Glow(Color.White.WithAlpha(0.45f), 230).At(0, 34),
                    Icon(icon, 156).At(0, 46).PoppingIn(),
                    Text(key).Across(Spot.Bottom, 10, 14)).Hidden().As(out tab._selectedContainer),
                Group(130, 130, badges).At(0, -6))
            .Tappable(pressedScale: 1).As(out tab._button));
    }
}
