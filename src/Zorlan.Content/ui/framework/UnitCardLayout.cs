/*
 * Builds a unit card as nested layers: a root with the animator, a button, the empty slot, and
 * over it the content with the face and any extras. The helpers each make one group of parts and
 * store them in the card's fields. Nearly all parts start hidden, empty or transparent, so a new
 * card looks like a bare slot until UnitCard switches them on. The upgrade clips find their
 * targets by the names Body, Flash and Level, so those names must not change alone.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The face of a unit card. The templates of the card's subclasses are built around it.</summary>
public static class UnitCardLayout
{
    public const float Width = CardFrames.Width;
    public const float Height = CardFrames.Height;

    /// <summary>
    /// One material serves all cards, so changing a property on it changes every card that is using
    /// it.
    /// </summary>
    private static readonly Material Grey = CreateGrey();

    /// <summary>
    /// Wires every field of <see cref="UnitCard"/> and returns the card's root, <paramref name="scale"/> times the hand's size.
    /// The <paramref name="extras"/> lie over the face, in unscaled units, and move with it.
    /// </summary>
    public static SceneObject Build(UnitCard card, float scale = 1, params SceneObject[] extras)
    {
        card._grayscaleMaterial = Grey;
        var (width, height) = (Width * scale, Height * scale);
        // Later children lie on top: the selection glow is at the back, then the picture, the
        // shading, the boxes and the corner marks.
        var face = Group(Width, Height, [Selection(card), Picture(card), .. Overlays(card), .. Boxes(card), .. Marks(card)]);
        // Only the face is scaled; the extras join the unscaled layer around it. Both are inside
        // Body, so they shake and grow together.
        var content = Group(width, height, Layer(face.Scaled(scale)).With(extras).Named("Body"))
            .Named("Content").As(out card._content).As(out card._contentCanvas);
        // The slot lies outside the scaled face, so its radius is multiplied by hand to match the
        // card's corners. The outline stays 4 wide at any scale.
        var hollow = Surfaces.Well with { Radius = 24 * scale, Outline = Tone.Navy.Light.WithAlpha(0.6f), OutlineWidth = 4 };
        var empty = Panel(hollow, width, height, Icon(Icons.Swords, width * 0.55f).Faded(0.22f));
        var button = Group(width, height, empty.As(out card._emptyCard), content).Named("Button")
            .Tappable().As(out card._button).As(out card._buttonCanvas);
        return Group(width, height, button)
            .With(new Animator { Graph = Upgrading(), RealTime = true }, new AnimatorRandomOffset());
    }

    /// <summary>
    /// It is 26 larger than the card each way, so a rim of 13 shows on every side.
    /// </summary>
    private static SceneObject Selection(UnitCard card) =>
        Panel(Surfaces.Candy(Tone.Yellow) with { Radius = 36, Shadow = Ink.Gold, ShadowBlur = 12 }, Width + 26, Height + 26)
            .Hidden().As(out card._selectedGo);

    private static SceneObject Picture(UnitCard card)
    {
        // All rarity frames are stacked in the same place and hidden, and UnitRarityUI gets them
        // in the order of CardFrames.ByRarity, so that order must follow the rarities. Kit is
        // named in full because this class's own Picture hides the imported one.
        var frames = CardFrames.ByRarity.Select(frame => Kit.Picture(frame, Width, Height).Hidden()).ToArray();
        var rarity = new UnitRarityUI { _rarityObjects = [.. frames.Select(frame => frame.UiRect!)] };
        card._rarityUI = [rarity];
        var shadow = Surfaces.Plain(Ink.Outline, 24) with { Shadow = Ink.Shadow, ShadowOffset = 7, ShadowBlur = 4 };
        return Layer(
                Layer().Filling(2).On(shadow),
                Layer(frames).With(rarity),
                Kit.Picture(CardFrames.Dull, Width, Height).Hidden().As(out card._grayscaleRarity),
                Layer(Icon(null, 176).As(out card._avatarImage)).Filling(15, 15, 15, 23).Clipping(13))
            .Hidden().As(out card._holderAvatar);
    }

    /// <summary>
    /// These parts are not hidden but start invisible in other ways: the fills at amount 0, the
    /// inactive outline disabled and the flash at zero opacity. The flash must stay last to cover
    /// the rest of the face except the boxes and marks.
    /// </summary>
    private static SceneObject[] Overlays(UnitCard card) =>
    [
        Layer().Filling(5).On(Surfaces.Plain(Ink.Shade.WithAlpha(0.55f), 21)).As(out card._inactiveFill)
            .Where<Image>(fill => (fill.Fill, fill.FillAmount) = (FillDirection.TopToBottom, 0)),
        Kit.Picture(CardFrames.Rim, Width, Height).Tinted(Ink.Outline.WithAlpha(0.4f)).As(out card._inactiveOutline)
            .Where<Image>(outline => outline.Enabled = false),
        Kit.Picture(CardFrames.Rim, Width, Height).Tinted(Ink.Gold).As(out card._fillOutline)
            .Where<Image>(fill => (fill.Fill, fill.FillAmount) = (FillDirection.Clockwise, 0)),
        Layer().Filling(3).On(Surfaces.Plain(Color.White, 22)).Named("Flash").Faded(0),
    ];

    /// <summary>
    /// Each box has its own container, hidden at first, so its text can be set before it is shown.
    /// </summary>
    private static SceneObject[] Boxes(UnitCard card) =>
    [
        Layer(Mark(Tone.Green, Chrome.Tick, 84)).Filling(5).On(Surfaces.Plain(Ink.Shade.WithAlpha(0.12f), 21))
            .Hidden().As(out card._deckSelected),
        Layer(Icon(Icons.Lock, 84).At(0, 10)).Filling(5).On(Surfaces.Plain(Ink.Shade.WithAlpha(0.6f), 21))
            .Hidden().As(out card._lockedContainer),
        Panel(Surfaces.Plain(Ink.Outline.WithAlpha(0.6f), 12), Width - 30, 42,
                Value(30).Wrapped(0).Filling(4, 0, 4, 0).As(out card._unitNameText))
            .Against(Spot.Bottom, 0, 23).Hidden().As(out card._nameContainer),
        Group(84, 84, Icon(Icons.Energy, 84), Value(36, 52).At(0, -8).As(out card._energyText))
            .At(Spot.TopLeft, 22, -18).Hidden().As(out card._energyContainer),
        Panel(Surfaces.Raised(Tone.Navy) with { Radius = 16, OutlineWidth = 4, LipHeight = 5, HighlightHeight = 3 }, 56, 56,
                Value(34, 46).At(0, 2).Tinted(Ink.Gold).As(out card._levelText))
            .At(Spot.TopRight, -22, -22).Named("Level").Hidden().As(out card._levelContainer),
    ];

    /// <summary>
    /// The up and down arrows share one corner, so only one should be visible at a time. The red
    /// refresh mark lies over the blue one: showing it covers the blue, and hiding the container
    /// hides both.
    /// </summary>
    private static SceneObject[] Marks(UnitCard card) =>
    [
        Icon(Icons.ArrowUp, 68).At(Spot.BottomRight, -16, 10).Hidden().As(out card._goodQualityContainer),
        Icon(Icons.ArrowDown, 68).At(Spot.BottomRight, -16, 10).Hidden().As(out card._badQualityContainer),
        Mark(Tone.Blue, Icons.Refresh, 62).With(Mark(Tone.Red, Icons.Refresh, 62).Hidden().As(out card._badRefreshObject))
            .At(Spot.BottomLeft, 18, 10).Hidden().As(out card._refreshObjectsContainer),
    ];

    private static SceneObject Mark(Tone tone, Sprite glyph, float size) => Dot(tone, size, Icon(glyph, size * 0.66f));

    /// <summary>
    /// The card trembles while it is paid for, out of step with the cards beside it, then flashes, shows its new level and
    /// reports that it is done.
    /// </summary>
    private static StateGraph Upgrading()
    {
        // Its constant scale of 0.96 is also where the LevelUp clip starts, so the card does not
        // jump between the two.
        var filling = Clip.Loop("Filling", 0.16f).On("Body").TurnZ(Keys.Wave(1.6f)).Scale(0.96f, 0.96f);
        // Times are fractions of 0.8 s. The flash peaks at 0.24 s and the level changes at 0.28 s,
        // while the glare still covers it. The finish is reported at the very end, at 0.8 s.
        var levelUp = Clip.Once("LevelUp", 0.8f)
            .On("Body").Scale(0.96f, (0.15f, 0.86f), (0.4f, 1.16f, Glide.Out), (0.9f, 1, Glide.Bounce), (1, 1))
            .On("Flash").Fade(0, (0.3f, 0.95f), (0.7f, 0), (1, 0))
            .On("Level").Scale(1, (0.3f, 1), (0.5f, 1.7f, Glide.Out), (0.9f, 1), (1, 1))
            .On("").Call<UnitCard>(0.35f, card => card.AnimatorLevelIncreace())
            .Call<UnitCard>(1, card => card.AnimatorIncreaceFinished());
        // FillStarted begins the trembling, FillFinish leads to LevelUp, and the end of that clip
        // returns the card to Idle. LevelUp can be reached only from Filling. The Offset parameter
        // shifts where the trembling loop begins.
        return new StateGraph("UnitCard")
            .State("Idle", Clip.Loop("Idle", 1)).State("Filling", filling, offset: "Offset").State("LevelUp", levelUp)
            .Go("Idle", "Filling", When.On(UnitCard.FillStarted))
            .Go("Filling", "LevelUp", When.Trigger(UnitCard.FillFinish))
            .Go("LevelUp", "Idle", When.Ended);
    }

    /// <summary>
    /// The amount is fixed at 1, full grey; a card turns grey by using this material, not by
    /// changing it.
    /// </summary>
    private static Material CreateGrey()
    {
        var material = new Material("CardGrey");
        material.SetFloat(UnitCard.GrayscaleAmount, 1);
        return material;
    }
}
