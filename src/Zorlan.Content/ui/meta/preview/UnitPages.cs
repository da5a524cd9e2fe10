/*
 * Builds the pages of a unit's description: film, stats, evolution steps and text. Build puts them
 * in a horizontal set of equal size, and the page builders store their labels and images in the
 * card's fields, so the card can fill them later. EvolutionStep is public and builds a single cell
 * of the evolution list, which the evolution page itself leaves empty.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The four pages that describe a unit, in the order in which its card counts them.</summary>
internal static class UnitPages
{
    private const float Width = SafeWidth - 20;
    private const float Height = 390;
    private const float StepWidth = 268;
    /// <summary>
    /// Used, less 10, for the two wells of the stats page; evolution steps have their own height
    /// below.
    /// </summary>
    private const float StepHeight = 198;

    /// <summary>The outline of the unit's own rarity stands out this far around its step, and the page clips what lies
    /// beyond it: two rows of steps, their gap and the outline fit the page's height.</summary>
    private const float StepOutline = 7;
    private const float StepGap = 14;
    /// <summary>
    /// Gives (390 - 14) / 2 - 7 = 181. Two rows and the gap take 376, which leaves 7 above and 7
    /// below for the outline.
    /// </summary>
    private const float EvolutionStepHeight = (Height - StepGap) / 2 - StepOutline;

    public static SceneObject Build(FullDescriptionCard card)
    {
        // The order here is the page order that the card counts by, so moving a page changes what
        // an index means.
        var pages = Pages(Width + 30, Height,
            Page(Video(card)), Page(Stats(card)), Page(Evolution(card)), Page(Description(card)));
        // The card needs the moving content inside the scroller, not the scroller itself, and that
        // exists only once the pages are built.
        card._fullDescriptionContainer = pages.Require<ScrollRectPages>().Content!.SceneObject;
        return pages;
    }

    /// <summary>
    /// The states are layers over one another, and none of them is hidden here; the item holds a
    /// reference to each and has to choose. Rarity appears twice, as background and as caption, and
    /// in both sets the looks start hidden, so both must be given the same rarity.
    /// </summary>
    public static SceneObject EvolutionStep(EvolutionItem item) => Group(StepWidth, EvolutionStepHeight,
        Layer().Filling(-StepOutline).On(Surfaces.Plain(Ink.Gold, 36) with { Shadow = Ink.Gold, ShadowBlur = 6 })
            .As(out item._selectedContainer),
        Layer(
                RarityWidgets.ByRarity((_, tone) => Layer().On(Surfaces.Raised(tone) with { Shadow = Color.Clear }))
                    .As(out item._rarityContainerBg),
                Layer(Icon(null, 190).At(0, -2).As(out item._evolutionImage)).Filling(6, 6, 6, 14).Clipping(24))
            .As(out item._defaultContainer),
        Layer(Icon(Icons.Question, 80).At(0, 44), Text("OtherUI/Soon", TextSize.Small, 200).At(0, -16)).On(Surfaces.Well)
            .As(out item._soonContainer),
        Layer(Icon(Icons.Lock, 64).At(0, 46), Value(TextSize.Small, StepWidth - 30).At(0, -8).As(out item._reachText))
            .Filling(3).On(Surfaces.Plain(Ink.Shade.WithAlpha(0.55f), 27)).As(out item._lockedContainer),
        RarityWidgets.ByRarity((rarity, tone) =>
                RarityWidgets.Name(rarity, TextSize.Small, StepWidth - 30).Tinted(tone.Light.Lighter(0.5f))
                    .Against(Spot.Bottom, 0, 12))
            .As(out item._rarityContainerText));

    private static SceneObject Page(SceneObject content) => Group(0, 0, content).Named("Page");

    /// <summary>The films are 3:2; the page shows their middle band, where the action is.</summary>
    private static SceneObject Video(FullDescriptionCard card)
    {
        const float filmHeight = Width * 2 / 3;
        // The texture takes the film's full size, cut to whole units, although the panel around it
        // clips the picture to the page's height.
        var film = Widget(new UIVideoPlayer { _renderTextureResolution = new Int2((int)Width, (int)filmHeight) }, player =>
            Group(Width, filmHeight).With(new RawImage(), new VideoPlayer()).As(out player._targetRawImage));
        return Panel(Surfaces.Plain(Ink.Outline, 34), Width, Height,
            Layer(film.At(0, -16).As(out card._unitPreviewVideo)).Filling(6).Clipping(28));
    }

    private static SceneObject Stats(FullDescriptionCard card) => Column(20,
        Stat(Icons.Heart, "UnitInfo/Health", out card._currentHpText, out card._hpSeparator, out card._nextHpText),
        Stat(Icons.Sword, "UnitInfo/Damage", out card._currentDamageText, out card._damageSeparator, out card._nextDamageText));

    /// <summary>
    /// The separator is handed out along with the two values, so the card can treat the arrow and
    /// the next value apart from the current one.
    /// </summary>
    private static SceneObject Stat(Sprite icon, string key, out Label current, out SceneObject separator, out Label next) =>
        Well(Width, StepHeight - 10,
            Icon(icon, 132).At(Spot.Left, 100),
            Text(key, TextSize.Body, 560).LeftAligned().Tinted(Ink.Soft).Against(Spot.TopLeft, 200, 22),
            Row(22,
                    Value(TextSize.Title, 250).Snug().As(out current),
                    Icon(Icons.Chevron, 52).As(out separator),
                    Value(TextSize.Title, 250).Snug().Tinted(Ink.Good).As(out next))
                .Against(Spot.BottomLeft, 200, 18));

    /// <summary>
    /// Three columns take 3 × 268 + 2 × 14 = 832, which must fit within Width.
    /// </summary>
    private static SceneObject Evolution(FullDescriptionCard card) =>
        FixedList(new EvolutionItemsList(), Grid(3, StepWidth, EvolutionStepHeight, StepGap).Sized(Width, Height))
            .As(out card._evolutionItemsList);

    private static SceneObject Description(FullDescriptionCard card) =>
        Well(Width, Height, Value(46).Wrapped(0).Filling(48, 28, 48, 28).As(out card._unitDescriptionText));
}
