/*
 * Builds a full-screen advert out of scene objects and counts the frames' time until it has run
 * its length. Show makes the whole tree and puts it in the first loaded scene; after that OnFrame
 * drives the bar and the countdown. Running out and the close button both end in Close, which
 * removes the tree and tells the caller which of the two happened.
 */
using Zorlan.Content;

namespace Zorlan.Desktop;

/// <summary>A plain timed card over the whole game. It closes by itself when watched out, and can be closed sooner.</summary>
public sealed class AdvertPlacard : Component
{
    private const int AboveTheGame = 30_000;

    private static readonly Color Night = Color.Hex(0x17123A);
    private static readonly Color Violet = Color.Hex(0x8E5BFF);

    private readonly Image _bar = Plate(Color.Hex(0xFFD23F), radius: 18);
    private readonly Label _countdown = new() { FontSize = 150 };
    private readonly float _seconds;
    private readonly Action<bool> _closed;
    private float _watched;

    private AdvertPlacard(string placement, float seconds, Action<bool> closed) =>
        (Placement, _seconds, _closed) = (placement, seconds, closed);

    public string Placement { get; }

    /// <param name="closed">Learns whether the advert was watched to its end.</param>
    public static AdvertPlacard Show(string placement, float seconds, bool rewarded, Action<bool> closed)
    {
        var placard = new AdvertPlacard(placement, seconds, closed);
        string language = Platform.Find<IApplicationFacts>()?.SystemLanguage ?? "";
        // Falls back on an empty language when the platform offers no application facts.
        string Say(string key) => HostTexts.Get(key, language);
        var close = new Button();
        close.Click += () => placard.Close(watchedOut: false);

        // The cover stretches over everything and is itself a hit target, so that presses beside
        // the close button land on it rather than on the game.
        SceneObject cover = new SceneObject("Cover").With(
            new Image { Color = Night, IsHitTarget = true },
            new SubCanvas { OverrideSorting = true, SortingOrder = AboveTheGame },
            new HitTester());
        cover.UiRect!.Stretch();
        // The dark plate and the bar share one place and size: the plate is the track that the bar
        // fills.
        cover.With(
            At(120, new(780, 860), Plate(Violet, radius: 56)),
            At(410, new(680, 130), new Label { Text = Say("AdvertUI/Title"), FontSize = 104 }),
            At(180, new(300, 200), placard._countdown),
            At(-10, new(620, 36), Plate(Night, radius: 18)),
            At(-10, new(620, 36), placard._bar),
            At(-160, new(660, 140), new Label
            {
                Text = Say(rewarded ? "AdvertUI/Rewarded" : "AdvertUI/Interstitial"),
                FontSize = 48,
                Wrap = true,
            }),
            At(-480, new(420, 130), Plate(Color.Hex(0x5C6690), radius: 40), close)
                .With(At(0, new(360, 100), new Label { Text = Say("AdvertUI/Close"), FontSize = 56 })));

        // The first loaded scene is a permanent one: an interstitial is shown while the others change.
        new SceneObject("Advert").With(new Canvas(), placard).With(cover).MoveTo(Scenes.Loaded[0]);
        return placard;
    }

    protected override void OnFrame()
    {
        _watched += Time.RealDelta;
        if (_watched >= _seconds)
            Close(watchedOut: true);
        else
            ShowProgress();
    }

    /// <summary>
    /// Sets an empty bar and the full count at creation, before any frame has added time.
    /// </summary>
    protected override void OnCreated() => ShowProgress();

    private void ShowProgress()
    {
        // After 1.2 of 5 seconds the bar is 0.24 full and the countdown shows 4, as 3.8 is rounded
        // up. OnFrame closes the card at the full time instead of coming here, so the count ends
        // on 1, not 0.
        _bar.FillAmount = _watched / _seconds;
        _countdown.Text = $"{Maths.CeilToInt(_seconds - _watched)}";
    }

    private void Close(bool watchedOut)
    {
        // The card goes first, so that the callback runs with the screen free and may show
        // another.
        SceneObject.DestroyNow();
        _closed(watchedOut);
    }

    private static Box Plate(Color color, float radius) =>
        new() { Style = new() { Radius = radius, Top = color, Bottom = color.Darker(0.2f) } };

    /// <summary>
    /// Places an element by its offset from the centre of its parent, positive y being up. At least
    /// one component is needed, because the first one's type names the object.
    /// </summary>
    private static SceneObject At(float y, Vector2 size, params Component[] components)
    {
        SceneObject element = new SceneObject(components[0].GetType().Name).With(components);
        element.UiRect!.Place(new Vector2(0.5f), new Vector2(0, y), size);
        return element;
    }
}
