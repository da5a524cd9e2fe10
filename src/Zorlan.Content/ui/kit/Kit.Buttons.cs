namespace Zorlan.Content;

public static partial class Kit
{
    public const float ButtonWidth = 420;
    public const float ButtonHeight = 140;

    /// <summary>A thick button with the text of a key.</summary>
    public static SceneObject TextButton(string key, Tone? tone = null, float width = ButtonWidth, float height = ButtonHeight) =>
        ThickButton(tone ?? Tone.Blue, width, height, Caption(Text(key, CaptionSize(height)))).Named(key);

    /// <summary>A thick button whose label the game fills.</summary>
    public static SceneObject ValueButton(Tone? tone = null, float width = ButtonWidth, float height = ButtonHeight) =>
        ThickButton(tone ?? Tone.Blue, width, height, Caption(Value(CaptionSize(height))));

    /// <summary>A yellow button with a currency's icon and a label for the price.</summary>
    public static SceneObject PriceButton(Sprite currency, float width = ButtonWidth, float height = ButtonHeight) =>
        ThickButton(Tone.Yellow, width, height, Amount(currency, Value(CaptionSize(height), width - height * 0.6f - 36)));

    public static SceneObject IconButton(Sprite icon, Tone? tone = null, float size = 110) =>
        ThickButton(tone ?? Tone.Blue, size, size, Icon(icon, size * 0.62f)).Named(icon.Name);

    /// <summary>The red button on the upper right corner of its parent.</summary>
    public static SceneObject CloseButton() => IconButton(Icons.Close, Tone.Red, 100).At(Spot.TopRight, -30, -24).Floating();

    /// <summary>A button whose face carries any content and sinks onto its lip while it is pressed.</summary>
    public static SceneObject ThickButton(Tone tone, float width, float height, params SceneObject[] content) =>
        ThickButton(new ZButton(), tone, width, height, content);

    public static SceneObject ThickButton(ZButton button, Tone tone, float width, float height, params SceneObject[] content)
    {
        var lip = Math.Clamp(height * 0.11f, 8, 18);
        var radius = Math.Min(Math.Min(width, height) * 0.27f, 40);
        var foot = Surfaces.Raised(tone) with
        {
            Radius = radius, Top = tone.Dark, Bottom = tone.Dark, LipHeight = 0, HighlightHeight = 0,
        };
        var top = Surfaces.Candy(tone) with { Radius = radius, OutlineWidth = Surfaces.Stroke, HighlightHeight = 6 };
        var face = Layer(content).Filling(0, 0, 0, lip).On(top).Named("Face");
        (button.Face, button.PressDepth, button.GreyWhenDisabled) = (face.UiRect, lip - 2, true);
        return Group(width, height, Layer().Filling(0, lip, 0, 0).On(foot).Named("Lip"), face)
            .Named("Button").Tappable(button, 0.97f);
    }

    /// <summary>A violet advert button with the text of a key.</summary>
    public static SceneObject AdvertButton(AdsService.AdsPlace place, string key, float width = ButtonWidth,
        float height = ButtonHeight) =>
        AdvertButton(place, Text(key, CaptionSize(height) * 0.9f, width - height * 0.62f - 56).Snug(), width, height).Named(key);

    /// <summary>A violet advert button with any content beside its mark.</summary>
    public static SceneObject AdvertButton(AdsService.AdsPlace place, SceneObject content, float width = ButtonWidth,
        float height = ButtonHeight)
    {
        var button = new ZAdsButton { _adPlace = place };
        var mark = AdvertMark(height * 0.62f).As(out button._adsButtonState);
        return ThickButton(button, Tone.Violet, width, height, Row(12, mark, content));
    }

    /// <summary>What an advert button would take now: an advert, a wait for one, or a skipit.</summary>
    public static SceneObject AdvertMark(float size) => Widget(new ZAdsButtonState(), mark => Group(size, size,
        Icon(Icons.Advert, size).As(out mark._rewardReadyObject),
        Icon(Chrome.Spinner, size * 0.85f).Spinning(1).Hidden().As(out mark._rewardLoadingObject),
        Icon(Icons.Skipit, size).Hidden().As(out mark._skipItObject)));

    /// <summary>Makes any object a button that shrinks a little while it is pressed. Its own scale must stay 1.</summary>
    public static SceneObject Tappable(this SceneObject item, ZButton? button = null, float pressedScale = 0.94f)
    {
        button ??= new ZButton();
        button.AnimationType = pressedScale == 1 ? ZButton.ButtonAnimationType.None : ZButton.ButtonAnimationType.Scale;
        button.PointerDown = new ZButton.AnimationData(pressedScale, 0.05f);
        button.PointerUp = new ZButton.AnimationData(1, 0.1f);
        return item.With(button);
    }

    /// <summary>An invisible, still button over the whole parent: tap anywhere.</summary>
    public static SceneObject TapArea() => Layer().Named("TapArea").Tappable(pressedScale: 1);

    /// <summary>Makes a thick button pulse and sweep a shine across its face every few seconds.</summary>
    public static SceneObject Shining(this SceneObject button)
    {
        var (face, size) = (button.Find("Face")!, button.UiRect!.SizeDelta);
        var reach = new Vector2(size.X / 2 + size.Y, 0);
        var sweep = new UIFillTransition { _minAnchoredPosition = -reach, _maxAnchoredPosition = reach };
        var radius = face.Require<Box>().Style.Radius - Surfaces.Stroke;
        face.Over(Layer(Icon(Chrome.Shine, size.Y).At(-reach.X, 0).With(sweep)).Filling(Surfaces.Stroke).Clipping(radius));

        // On the face, because the button's own press animation scales the root.
        face.Add(new UIButtonBlinkAnimation { _blink = sweep });
        return button;
    }

    private static float CaptionSize(float buttonHeight) => Math.Clamp(buttonHeight * 0.39f, TextSize.Small, 76);

    private static SceneObject Caption(SceneObject label) => label.Filling(22, 6, 22, 8);
}
