/*
 * Builds the collection page: one scrolling column with the booster and the tallies first and a
 * section for each unit category below. Build creates the card list before anything else, because
 * every Header call adds its section to that list, which is how the list learns where the cards of
 * a category go. The cards themselves are not placed here; the list gets a template for them. The
 * title bar is fixed and lies over the top of the scroll view.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The collection. The booster and the tallies scroll away with the cards.</summary>
internal static class InventoryLayout
{
    /// <summary>
    /// Three cards with two gaps take 3 × 276 + 2 × 16 = 860, which has to fit into the safe width.
    /// </summary>
    private const int Columns = 3;

    /// <summary>Deep enough for the stars counter, which would otherwise float over the cards.</summary>
    private const float TitleBarHeight = 256;
    /// <summary>
    /// The title starts 12 down and is 76 high, so it ends at 88 and leaves 16 free above the first
    /// cards.
    /// </summary>
    private const float HeaderHeight = 104;
    private const float TileWidth = 440;
    /// <summary>
    /// Two tallies of 124 stand against the top and bottom of this height and leave a gap of 12
    /// between them.
    /// </summary>
    private const float TileHeight = 260;

    public static InventoryUI Build() => Layout(new InventoryUI(), ui =>
    {
        var list = new CardsList { _customReference = InventoryCardLayout.Template() };
        // GetValues sorts by the numeric value of the members, so that value decides the order of
        // the sections on the page. ToArray runs Header once for each category right here, so the
        // list knows its sections before it goes into the scroll view.
        var headers = Enum.GetValues<MortalEntityCategory>().Select(category => Header(category, list)).ToArray();
        var content = Column(14, [Row(20, Booster(ui), Tallies(ui)), .. headers]).Padded(0, 44, 0, 90);
        return
        [
            Background(),
            ScrollList(list, content).Filling(0, TitleBarHeight - 8, 0, TabBarHeight - 30)
                .As(out ui._cardsList).As(out ui._scrollRect),
            TitleBar(TitleBarHeight),
            Text("InventoryUI/Title", TextSize.Title + 8, 380).Shaded(Tone.Yellow).At(Spot.Top, 0, -188),
        ];
    });

    /// <summary>
    /// The advert button and the free button have the same size and place. The free one starts
    /// hidden together with its hint, so the advert is what shows until the game switches them.
    /// </summary>
    private static SceneObject Booster(InventoryUI ui) => Tile(Tone.Violet, TileWidth, TileHeight,
            Layer(Rays(Ink.Gold.WithAlpha(0.55f), 360).At(-128, 16)).Filling(6, 6, 6, 14).Clipping(24),
            Icon(Icons.Pack(4, 1), 190).Turned(12).At(-146, 22),
            Icon(Icons.Pack(4, 1), 200).Turned(-6).At(-104, 4),
            Text("InventoryUI/Booster", TextSize.Body + 4, 220).At(96, 76),
            Text("InventoryUI/BoosterContents", TextSize.Small, 220).Tinted(Ink.Gold).At(96, 28),
            AdvertButton(AdsService.AdsPlace.GetCards, "InventoryUI/OpenBooster", 220, 100).At(92, -54).As(out ui._adButton),
            TextButton("InventoryUI/OpenBooster", Tone.Green, 220, 100).Shining().At(92, -54).Hidden().As(out ui._freeButton),
            Chip(Text("InventoryUI/BoosterHint", TextSize.Small, 330), Tone.Red).At(Spot.Top, 0, 0).Pulsing().Hidden()
                .As(out ui._freeBoosterHint))
        .As(out ui._freeBoosterPanel);

    private static SceneObject Tallies(InventoryUI ui)
    {
        // The 20 is the gap of the row in Build that holds both tiles; the two must change
        // together, or the row no longer spans the safe width. It is a constant so that the static
        // local function below can use it.
        const float width = SafeWidth - TileWidth - 20;
        // Key times are shares of 3.5: the hint is opaque at 0.175, stays so until 3.15 and is
        // gone at the end.
        var appear = Clip.Once("AverageHint", 3.5f)
            .Fade(0, (0.05f, 1), (0.9f, 1), (1, 0)).Scale(0.7f, (0.08f, 1, Glide.Back), (1, 1));
        var hint = Panel(Surfaces.Paper, width, 124,
                Text("InventoryUI/AverageHint", TextSize.Small).Flat().Wrapped(0).Filling(16, 8, 16, 14),
                Picture(Chrome.TailDown, 72, 52).At(Spot.Bottom, 140, -8))
            .Faded(0).With(new ClipPlayer { Clips = [appear], RealTime = true });
        // The hint is the last child, so it lies over the tallies, and it stays hidden until a tap
        // on the average level asks for it.
        return Group(width, TileHeight,
            Tally(Icons.Cards, "InventoryUI/Collection", out ui._collectionText).Against(Spot.Top),
            Tally(Icons.ArrowUp, "InventoryUI/AverageLevel", out ui._averageLevelText).Against(Spot.Bottom)
                .With(Dot(Tone.Blue, 52, Icon(Icons.Info, 38)).At(Spot.Right, -50, -14))
                .Tappable(pressedScale: 0.97f).OnClick(() => ui.ShowAverageLevelHint()),
            hint.At(Spot.Top, 0, -62).Hidden().As(out ui._averageHintAnimation));

        static SceneObject Tally(Sprite icon, string key, out Label number) => Tile(Tone.Navy, width, 124,
            Icon(icon, 84).At(Spot.Left, 60, 4),
            Text(key, TextSize.Small, 260).LeftAligned().Tinted(Ink.Soft).Against(Spot.TopLeft, 118, 8),
            Value(TextSize.Large, 190).LeftAligned().Against(Spot.BottomLeft, 118, 8).As(out number));
    }

    /// <summary>The header is itself the grid of its cards, with its title floating in the padding above them.</summary>
    private static SceneObject Header(MortalEntityCategory category, CardsList list) => Widget(new InventoryCategory(), header =>
    {
        // Builds a new collection from the old one plus this section, so the entries keep the
        // order of the calls. The spread needs the field to hold a collection, if an empty one,
        // before the first call.
        list._unitCategories = [.. list._unitCategories, new() { MortalEntityCategory = category, Category = header }];
        var title = Panel(Surfaces.Well with { Radius = 24 }, SafeWidth, 76,
            Icon(IconOf(category), 76).At(Spot.Left, 52, 4),
            Value(46, 500).LeftAligned().Against(Spot.Left, 108).As(out header._categoryName),
            Value(TextSize.Body, 180).RightAligned().Tinted(Ink.Gold).Against(Spot.Right, 28).As(out header._countText));
        var grid = new GridLayout
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = Columns,
            CellSize = new Vector2(InventoryCardLayout.Width, InventoryCardLayout.Height),
            Spacing = new Vector2(16, 8),
            Padding = new Insets(0, HeaderHeight, 0, 0),
            ChildAlignment = Alignment.UpperLeft,
        };
        // The height of 0 is a start value that the fitter replaces. Four cards make two rows: 104
        // + 2 × 424 + 8 = 960. The title has to float, or the grid would give it a cell as if it
        // were a card.
        return Group(SafeWidth, 0, title.Against(Spot.Top, 0, 12).Floating()).With(grid, new SizeFitter { FitHeight = true });
    });

    /// <summary>
    /// The last arm takes every category not named above, so a newly added one gets the stun icon
    /// instead of an exception.
    /// </summary>
    private static Sprite IconOf(MortalEntityCategory category) => category switch
    {
        MortalEntityCategory.Infantry => Icons.Sword,
        MortalEntityCategory.Range => Icons.Bow,
        MortalEntityCategory.Tanks => Icons.Armour,
        _ => Icons.Stun,
    };
}
