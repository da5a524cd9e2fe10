/*
 * Builds the shop screen and the card for one offer. The screen holds a scrolling list with one
 * section, which has a shelf for the day's offers and another for the extras, and a note for when
 * there are no offers. Cards are registered apart, by their component type, and Offer composes
 * each from its goods, count and price. The section, the shelves and the cards share the size
 * constants below.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The shop: the day's cards two by two, and the extras under them.</summary>
internal static class ShopLayouts
{
    /// <summary>
    /// Two cards and the space between them take 420 + 20 + 420 = 860, the width that a shelf needs
    /// for its two columns.
    /// </summary>
    private const float TitleBarHeight = 256;
    private const float OfferWidth = 420;
    private const float OfferHeight = 390;
    private const float Spacing = 20;
    private const float ExtrasHeadingHeight = 100;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(Shop, typeof(MenuButtonsPanelUI), typeof(WalletCoinsUI));
        catalog.AddItem<ShopPurchaseDailyOffers>(Offer);
    }

    private static ShopUI Shop() => Layout(new ShopUI(), ui =>
    {
        // Created ahead of the tree because the section, the column and the note fill its fields
        // before ScrollList receives it.
        var list = new ShopSectionsList();

        // A section is only as high as its cards, so the extras hang into the column's padding.
        var sections = Column(0, Widget(new ShopSectionDailyOffers(), DailyOffers).Hidden().As(out list._shopSectionDailyOffers))
            .Padded(0, 30, 0, ExtrasHeadingHeight + OfferHeight + 70).As(out list._shopSectionsLayout);
        // The list reaches 8 under the title bar and 30 under the tab bar, so no gap opens at
        // their edges. The title bar comes later and covers the overlap.
        return
        [
            Background(),
            Column(24, Icon(Icons.Shop, 340).Wiggling(), Text("ShopUI/NoOffers", 46, 760).Wrapped(200))
                .As(out list._noOffersNote),
            ScrollList(list, sections).Filling(0, TitleBarHeight - 8, 0, TabBarHeight - 30)
                .As(out ui._shopSectionsList).As(out list._scrollRect),
            TitleBar(TitleBarHeight),
            Text("MenuUI/Tab/Shop", TextSize.Title + 8, 380).Shaded(Tone.Yellow).At(Spot.Top, 0, -188),
        ];
    });

    /// <summary>
    /// Negative offsets from the bottom hang the extras below the section, outside its own height.
    /// Their shelf spans from 100 to 490 below it, and the column's bottom padding of 100 + 390 +
    /// 70 = 560 makes room for that, with 70 to spare. Change these together, or the last cards
    /// can't be scrolled into view.
    /// </summary>
    private static SceneObject DailyOffers(ShopSectionDailyOffers section) => Group(SafeWidth, 0,
            Text("ShopUI/DailyOffers", 46, 540).LeftAligned().Against(Spot.TopLeft, 8, -4),
            Pill(Icons.Clock, 250, 58).Against(Spot.TopRight).As(out section._dayTime),
            FixedList(new ShopPurchasesDailyOffersList(), Shelf()).Against(Spot.Top, 0, ShopSectionDailyOffers.HeadingHeight)
                .As(out section._unitsPurchasesList),
            Text("ShopUI/Extras", 46, 540).LeftAligned().Against(Spot.BottomLeft, 8, 12 - ExtrasHeadingHeight),
            FixedList(new ShopPurchasesAdditiveDailyOffersList(), Shelf())
                .Against(Spot.Bottom, 0, -ExtrasHeadingHeight - OfferHeight).As(out section._additivePurchasesList))
        .With(new LayoutSize());

    /// <summary>
    /// Sized for a single row of cards.
    /// </summary>
    private static SceneObject Shelf() => Grid(2, OfferWidth, OfferHeight, Spacing).Sized(SafeWidth, OfferHeight);

    private static SceneObject Offer(ShopPurchaseDailyOffers item)
    {
        item._lockCostColor = Ink.Bad;
        item._countColors =
        [
            new(RewardType.Cards, Color.White, Color.White, Ink.Soft),
            new(RewardType.Coins, Color.White, Tone.Yellow.Light, Tone.Yellow.Main),
            new(RewardType.Chest, Color.White, Color.White, Tone.Orange.Light),
        ];
        // These three are kept in variables because the tile and the item's container lists must
        // refer to the same objects.
        var rays = Layer(Rays(Color.White.WithAlpha(0.3f), 420).At(-90, 58)).Filling(6, 6, 6, 14).Clipping(24);
        var bestValue = Chip(Text("ShopUI/BestValue", TextSize.Small - 2, 170), Tone.Red).At(Spot.TopRight, -112, -40);
        var prices = Prices(item).Against(Spot.Bottom, 0, 26);
        (item._nonPurchesedContainers, item._bestValueContainers) = ([rays, prices], [bestValue]);

        // Order decides what covers what: the layer for a taken offer dims the goods and prices,
        // and the notification dot comes after it and stays bright.
        return Tile(Tone.Blue, OfferWidth, OfferHeight,
                rays,
                Goods(item).At(-96, 60),
                Count(item).At(100, 76),
                Value(38, 180).With(new RichTextUI()).At(100, 14).As(out item._nameText),
                bestValue,
                prices,
                Layer(Row(12, Icon(Chrome.Tick, 64), Text("ShopUI/Taken", 46, 270).Snug().Tinted(Ink.Good))
                        .At(Spot.Bottom, 0, 76))
                    .On(Surfaces.Plain(Ink.Shade.WithAlpha(0.55f), 30)).FadingIn().As(out item._purchesedContainer),
                Dot(Tone.Red, 54, Value(TextSize.Small + 4, 44, "!")).Pulsing(0.14f).At(Spot.TopRight, -16, -16)
                    .As(out item._notification))
            .Tappable(pressedScale: 0.97f);
    }

    /// <summary>The card has a button of its own, which must not take the offer's taps.</summary>
    private static SceneObject Goods(ShopPurchaseDailyOffers item) => Group(200, 230,
            Icon(null, 200).As(out item._additiveItemIcon).As(out item._additiveItemContainer),
            Layer(Widget(new UnitCard(), card => UnitCardLayout.Build(card)).As(out item._card)).As(out item._cardContainer))
        .Faded().Where<OpacityGroup>(group => group.BlocksTouches = false);

    /// <summary>
    /// The first text lies 4 lower and acts as a backing for the second. It has to be built first,
    /// since the second reads _countOutlineColor for its hooks, and arguments are evaluated from
    /// left to right.
    /// </summary>
    private static SceneObject Count(ShopPurchaseDailyOffers item) => Group(190, 90,
        Value(TextSize.Title + 4, 190).At(0, -4).As(out item._countOutlineColor),
        Value(TextSize.Title + 4, 190).With(new RichTextUI { _hooks = [item._countOutlineColor] }).As(out item._countText));

    /// <summary>
    /// The coin, advert and free faces fill the same area, so the component is expected to show one
    /// at a time. Within the coin face the green fill lies over the navy one and under the price,
    /// which stays readable while the fill grows.
    /// </summary>
    private static SceneObject Prices(ShopPurchaseDailyOffers item)
    {
        const float width = OfferWidth - 48;
        // Starts empty, so no green shows until the component raises the amount.
        var progress = new Box { Style = Face(Tone.Green), FillAmount = 0 };
        return Group(width, 100,
            Layer(
                    Layer().On(Face(Tone.Navy)).As(out item._lockedContainer),
                    Layer().With(progress).As(out item._fillOutline),
                    Row(10,
                        Icon(Icons.Coin, 66).As(out item._coinIcon),
                        Value(48, 260).Snug().With(new RichTextUI()).As(out item._costText)),
                    Sparks.Emitter(Sparks.Shimmer(110)).Hidden().As(out item._particleBuyFilling))
                .On(Face(Tone.Yellow)).As(out item._coinContainer),
            Layer(Row(12, Icon(Icons.Advert, 68), Text("ShopUI/Watch", 46, 250).Snug())).On(Face(Tone.Violet))
                .As(out item._rvContainer),
            Layer(Text("ShopUI/Free", 48, width - 40)).On(Face(Tone.Green)).As(out item._freeContainer));

        // One shape for all the faces, so the navy and green layers cover the yellow one exactly,
        // corners and lip included.
        static BoxStyle Face(Tone tone) =>
            Surfaces.Candy(tone) with { Radius = 27, OutlineWidth = Surfaces.Stroke, Lip = tone.Dark, LipHeight = 10 };
    }
}
