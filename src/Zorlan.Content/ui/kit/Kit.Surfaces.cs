namespace Zorlan.Content;

public static partial class Kit
{
    private const float PatternTile = 300;

    public static SceneObject Panel(BoxStyle surface, float width, float height, params SceneObject[] children) =>
        Group(width, height, children).Named("Panel").On(surface);

    /// <summary>A raised panel in a tone.</summary>
    public static SceneObject Tile(Tone tone, float width, float height, params SceneObject[] children) =>
        Panel(Surfaces.Raised(tone), width, height, children);

    /// <summary>A dark hollow.</summary>
    public static SceneObject Well(float width, float height, params SceneObject[] children) =>
        Panel(Surfaces.Well, width, height, children);

    /// <summary>A picture in a square, keeping its proportions. Without a sprite it waits for the game to give it one.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Group(width, height).Named(sprite?.Name ?? "Picture").With(new Image { Sprite = sprite, KeepAspect = true });

    /// <summary>A square picture, such as an avatar, in a rounded frame.</summary>
    public static SceneObject Framed(Sprite? sprite, float size, out Image image, Tone? tone = null)
    {
        var (rim, radius) = (Math.Max(9, size * 0.075f), size * 0.24f);
        var frame = Surfaces.Raised(tone ?? Tone.Blue) with { Radius = radius, LipHeight = 0 };
        var picture = Layer(Icon(sprite, 0).Filling().As(out image)).Filling(rim).Clipping(radius - rim);
        return Panel(frame, size, size, picture).Named("Framed");
    }

    /// <summary>A picture stretched between its borders.</summary>
    public static SceneObject Sliced(Sprite sprite, float width, float height, params SceneObject[] children) =>
        Group(width, height, children).Named(sprite.Name).With(new Image { Sprite = sprite, Mode = ImageMode.Sliced });

    /// <summary>The opaque, slowly drifting backdrop of a whole screen. It swallows touches. Deep blue without a tone.</summary>
    public static SceneObject Background(Tone? tone = null)
    {
        tone ??= Tone.Navy;
        var pattern = new RawImage
        {
            Texture = Chrome.Pattern.Texture,
            Color = tone.Light.Lighter(0.3f).WithAlpha(0.09f),
            UvRect = new Rect(0, 0, Screen.MaxWidth / PatternTile, Screen.Height / PatternTile),
        };
        return Layer(
                Group(Screen.MaxWidth, Screen.Height).With(pattern, new ScrollInfinityUI { _velocity = new Vector2(-0.03f) }),
                Glow(tone.Light.WithAlpha(0.4f), 1700).At(0, 260))
            .On(new BoxStyle { Top = Color.Lerp(tone.Main, tone.Dark, 0.35f), Bottom = tone.Dark.Darker(0.45f) })
            .Named("Background").Blocking();
    }

    /// <summary>The strip across the top of a tab's screen, under which its list scrolls away.</summary>
    public static SceneObject TitleBar(float height) =>
        Group(0, height + 14).On(Surfaces.Raised(Tone.Navy) with { Radius = 0 }).Across(Spot.Top, -14, -20).Named("TitleBar");

    /// <summary>Darkens what lies behind a popup and swallows its touches.</summary>
    public static SceneObject Backdrop() => Layer().On(Surfaces.Plain(Ink.Shade)).Named("Backdrop").Blocking().FadingIn();

    /// <summary>A popup's frame with its title on a ribbon. It is as tall as the column of its children, and pops in.</summary>
    public static SceneObject Window(string titleKey, params SceneObject[] children) => Window(Ribbon(titleKey), children);

    public static SceneObject Window(SceneObject ribbon, params SceneObject[] children) =>
        Column(32, children).Padded(40, 110, 40, 60).Sized(SafeWidth, 0)
            .Where<SizeFitter>(fitter => fitter.FitHeight = true)
            .With(ribbon.At(Spot.Top, 0, -6).Floating())
            .On(Surfaces.Window).Named("Window").Blocking().PoppingIn();

    /// <summary>A soft round light.</summary>
    public static SceneObject Glow(Color color, float size) => Icon(Icons.Glow, size).Tinted(color);

    /// <summary>Slowly turning rays with a light at their heart, to put behind a reward.</summary>
    public static SceneObject Rays(Color color, float size) =>
        Group(size, size, Icon(Icons.Rays, size).Tinted(color).Spinning(14), Glow(color, size * 0.7f)).Named("Rays");

    /// <summary>
    /// Stars that twinkle in turn over an area: each star is a row of one timeline, and each row goes at a pace of its own,
    /// so that the stars drift out of step.
    /// </summary>
    public static SceneObject Twinkles(float width, float height)
    {
        const float Period = 1.3f, SlowerByStar = 0.23f;
        (float X, float Y, float Size)[] stars =
            [(-.4f, .3f, 54), (.42f, .38f, 40), (.3f, -.34f, 60), (-.34f, -.24f, 34), (.04f, .48f, 30)];
        var timeline = new Timeline
        {
            RealTime = true,
            Roots = [.. stars.Select((_, i) =>
                new TimelineRoot((0, Clip.Loop("Twinkle", Period).On($"Star{i}").Scale(i % 2, 1 - i % 2, i % 2))))],
        };
        return Group(width, height, [.. stars.Select((star, i) =>
                Icon(Icons.Sparkle, star.Size).At(star.X * width, star.Y * height).Named($"Star{i}"))])
            .Named("Twinkles")
            .With([timeline, .. stars.Select((_, i) =>
                new TimelineSpeed { _layer = i, _speed = Period / (Period + SlowerByStar * i) })]);
    }
}
