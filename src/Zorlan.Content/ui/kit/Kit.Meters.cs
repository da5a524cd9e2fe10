namespace Zorlan.Content;

public static partial class Kit
{
    private const float BarRim = 6;

    /// <summary>A progress bar with a <see cref="UIFillImage"/>. Children, such as a label, lie over it.</summary>
    public static SceneObject Bar(Tone tone, float width, float height = 48, params SceneObject[] children) =>
        Bar(new UIFillImage(), tone, width, height, children);

    /// <summary>A progress bar that eases to each new value.</summary>
    public static SceneObject EasedBar(Tone tone, float width, float height = 48, params SceneObject[] children) =>
        Bar(new UIFillImageCurve { _fillCurve = Curve.Smooth((0, 0), (1, 1)) }, tone, width, height, children);

    /// <summary>A bar whose <see cref="UIFillTransition"/> slides in an image, the sprite of which the game may change.</summary>
    public static SceneObject SlidingBar(Tone tone, float width, float height, out Image image, params SceneObject[] children)
    {
        var empty = new Vector2(2 * BarRim - width, 0);
        var slide = Sliced(Chrome.BarFill(tone), -empty.X, height - 2 * BarRim).At(empty.X, 0).As(out image);
        return Track(width, height, Layer(slide).Filling(BarRim).Clipping(height / 2 - BarRim)).With(children)
            .With(new UIFillTransition { _rectTransform = slide.UiRect, _minAnchoredPosition = empty });
    }

    /// <summary>A ring that a <see cref="UIFillImage"/> fills clockwise.</summary>
    public static SceneObject Dial(Tone tone, float size, params SceneObject[] children)
    {
        var ring = new Image { Sprite = Chrome.Ring, Color = tone.Light, Fill = FillDirection.Clockwise, FillAmount = 0 };
        return Panel(Surfaces.Capsule, size, size, Layer().Filling(BarRim).With(ring)).With(children)
            .With(new UIFillImage { _image = ring }).Named("Dial");
    }

    /// <summary>A dark capsule with a label, and an icon over its left end.</summary>
    public static SceneObject Pill(Sprite icon, float width = 220, float height = 64) => Pill(icon, width, height, out _);

    /// <summary>A pill that shows the icon and the number of a wallet counter which sits on another object.</summary>
    public static SceneObject Pill(WalletMaster master, Sprite icon, float width = 220, float height = 64) =>
        Pill(icon, width, height, out master._walletIcon).As(out master._walletCountText);

    /// <summary>A pill that is the given wallet counter, fully wired.</summary>
    public static SceneObject Counter(WalletMaster master, Sprite icon, float width = 220, float height = 64) =>
        Widget(master, _ => Pill(master, icon, width, height)
            .With(Group(0, 0).Named("Flights").As(out master._walletToBarParent)));

    /// <summary>A red dot on the upper right corner of its parent, hidden until its tracker shows it.</summary>
    public static SceneObject Badge(NotificationTracker? tracker = null) =>
        Dot(Tone.Red, 54, Value(TextSize.Small + 4, 44, "!")).Pulsing(0.14f).At(Spot.TopRight, -12, -12).Floating()
            .With(tracker ?? new NotificationTracker()).Named("Badge").Hidden();

    /// <summary>A glossy disc.</summary>
    public static SceneObject Dot(Tone tone, float size, params SceneObject[] children) =>
        Panel(Surfaces.Candy(tone), size, size, children).Named("Dot");

    private static SceneObject Bar(UIFillImage fill, Tone tone, float width, float height, SceneObject[] children)
    {
        var liquid = Layer().Filling(BarRim).On(Surfaces.Candy(tone) with { OutlineWidth = 0 }).Named("Fill").As(out fill._image);
        fill.Image.FillAmount = 0;
        fill.MaxValue = 1;
        return Track(width, height, liquid).With(children).With(fill);
    }

    private static SceneObject Track(float width, float height, SceneObject fill) =>
        Panel(Surfaces.Capsule, width, height, fill).Named("Bar");

    private static SceneObject Pill(Sprite icon, float width, float height, out UiRect iconRect) =>
        Panel(Surfaces.Capsule, width, height,
            Value(height * 0.6f).Filling(height * 0.95f, 2, height * 0.25f, 4),
            Icon(icon, height * 1.3f).At(Spot.Left, height * 0.3f, 2).As(out iconRect)).Named("Pill");
}
