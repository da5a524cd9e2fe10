/*
 * Builds the raid screens: a menu button, the popup with the raid list and its reward bar, and a
 * popup of explanations. The lists in the raid popup are built empty, while RaidRow and BarReward
 * are registered as the builders of their cells. A row holds four outcomes over one another, for
 * raids that looted or were repelled, avenged or not. Unavenged and Avenged build these hidden,
 * and the row's component receives them to choose from.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The raids' button in the menu, their list with the reward bar, and the popup that explains them.</summary>
internal static class RaidListLayouts
{
    /// <summary>
    /// Also the width of the reward well and the explanations, so these line up with the rows.
    /// </summary>
    private const float RowWidth = 780;
    /// <summary>
    /// The length along which rewards are placed. The bar is 12 longer and has the same centre,
    /// which leaves 6 at each end for its frame.
    /// </summary>
    private const float BarLength = 640;
    private const float ButtonsWidth = 224;

    /// <summary>Where a row's texts begin, to the right of the raider's picture.</summary>
    private const float TextsLeft = 196;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPart(MenuEntry);
        catalog.AddPopup(Raids);
        catalog.AddPopup(Explanation);
        catalog.AddItem<InvasionItem>(RaidRow);
        catalog.AddItem<InvasionRewardsItem>(BarReward);
    }

    // The button is a child of its widget, which must stay active to show it again.
    private static ReceivedAttacksPartUI MenuEntry() => Layout(new ReceivedAttacksPartUI(), _ =>
    [
        Widget(new InvasionsButton(), entry =>
        {
            // Made before the entry because it is passed in as the badge; the button's component
            // gets both the dot and its number.
            var count = Dot(Tone.Red, 54, Value(TextSize.Small + 4, 44).As(out entry._invasionsCountText))
                .At(Spot.TopRight, -12, -12).Pulsing(0.14f).As(out entry._countNotifi);
            return Group(150, 160, MenuLayouts.Entry(Tone.Orange, Icons.Raid, "RaidUI/Title", count).As(out entry._button));
        }).InEntryColumn(0),
    ]);

    // Shown with a delay, so that a reward which it hands out at once opens in front of it.
    private static InvasionsUI Raids() => Layout(new InvasionsUI { ShowAnimationTime = 0.02f }, ui =>
    {
        // Created first because one wallet is used in three places: the popup's field, the counter
        // pill, and the layer at the end that it takes as the parent for its flights.
        var points = ui._walletRaidPoints = new WalletMasterRaidPoints { _objectsDivider = 1 };
        var counter = Pill(points, Icons.RaidPoint, 190, 68).With(points).As(out ui._pointsCount).Against(Spot.TopLeft, 40, 24);
        return
        [
            Backdrop(),
            Window(Ribbon("RaidUI/Title", Tone.Red),
                Well(RowWidth, 340,
                    Value(TextSize.Small + 2, 470).RightAligned().Tinted(Ink.Soft).Against(Spot.TopRight, 30, 34)
                        .As(out ui._updateTimerText),
                    Bar(Tone.Orange, BarLength + 12, 52).At(-18, -52).As(out ui._progress),
                    FixedList(new InvasionRewardItemsList(), Group(BarLength, 0)).At(-18, -52).As(out ui._rewardsList),
                    counter),
                FixedList(new InvasionItemsList(), Column(14).Padded(0, 0, 0, 12).Sized(RowWidth + 10, 0)).Clipping(),
                IconButton(Icons.Question, Tone.Teal, 100).At(Spot.TopLeft, 30, -24).Floating().As(out ui._hintButton),
                CloseButton().As(out ui._closeButton)),
            Layer().Named("Flights").As(out points._walletToBarParent),
        ];
    });

    /// <summary>
    /// A reward stands at the left end of its list until something moves it along the bar. The rays
    /// and the tick start hidden, for the ready and the passed state.
    /// </summary>
    private static SceneObject BarReward(InvasionRewardsItem item) => Group(124, 124,
            Rays(Ink.Gold, 260).Hidden().As(out item._readyContainer),
            Panel(Surfaces.Raised(Tone.Blue) with { Radius = 62, LipHeight = 6 }, 124, 124),
            Icon(null, 96).At(0, 4).As(out item._rewardImage),
            Value(36, 120).At(0, -86).As(out item._countText),
            Icon(Icons.Check, 76).At(30, -40).Hidden().As(out item._passedImage))
        .At(Spot.Left).Tappable();

    /// <summary>
    /// Each Unavenged call returns a layer and fills an offer with its buttons and switcher. The
    /// row's component is then given these as arrays, besides the layers themselves.
    /// </summary>
    private static SceneObject RaidRow(InvasionItem row)
    {
        var looted = Unavenged(out row._revengeSucceedCostText, out row._revengeSucceedFactorText, out var lootedOffer);
        var repelled = Unavenged(out row._revengeFailCostText, out row._revengeFailFactorText, out var repelledOffer);
        // In these three arrays index 0 is the looted outcome and index 1 the repelled one. Keep
        // the order the same in all three, so that one index means one outcome.
        row._revengeButtons = [lootedOffer.ForCoins, repelledOffer.ForCoins];
        row._revengeAdsButtons = [lootedOffer.ForAdvert, repelledOffer.ForAdvert];
        row._adSwitchers = [lootedOffer.Switcher, repelledOffer.Switcher];

        var points = Amount(Icons.RaidPoint, Value(TextSize.Body, 80).As(out Label pointsText));
        row._invasionPointsRewardCountTexts = [pointsText];
        // Relies on the icon being the first child of the amount, ahead of its number.
        row._rewardImage = points.Children[0].UiRect!;
        return Tile(Tone.Navy, RowWidth, 240,
            Widget(new AvatarDataUI(), raider => Layer(
                AvatarWidgets.Portrait(raider, Tone.Red, 150).Against(Spot.Left, 24, 6),
                AvatarWidgets.Flag(raider).At(Spot.Left, 154, -58),
                AvatarWidgets.Name(raider, 44, 320).LeftAligned().Against(Spot.Left, TextsLeft, 70))).As(out row._avatarData),
            Row(8, Value(36, 270).Snug().Tinted(Ink.Soft).As(out row._lootedText), Icon(Icons.Brick, 50).As(out row._lootedIcon))
                .Against(Spot.Left, TextsLeft, 14),
            points.Against(Spot.Left, TextsLeft + 4, -54),
            looted.As(out row._successContainer),
            repelled.As(out row._failContainer),
            Avenged().As(out row._successRevengedContainer),
            Avenged().As(out row._failRevengedContainer));
    }

    /// <summary>
    /// Builds the right side of a row that can still be avenged: a button for coins above one for
    /// an advert. The two take 116 + 6 + 90 = 212 of the row's height of 240. The tuple gives the
    /// caller the parts that the row must keep.
    /// </summary>
    private static SceneObject Unavenged(out Label cost, out Label factor,
        out (ZButton ForCoins, ZAdsButton ForAdvert, ObjectSwitcherByGold Switcher) offer)
    {
        var advert = AdvertButton(AdsService.AdsPlace.GetRevenge, "RaidUI/Free", ButtonsWidth, 90).As(out offer.ForAdvert);
        // The switcher gets the advert button as its container, so the button has to exist first.
        // It is attached to the layer around both buttons and not to the advert, so hiding the
        // advert leaves the switcher's own object as it was.
        offer.Switcher = new() { _container = advert, _compareType = ObjectSwitcherByGold.CompareType.SmallerThen };
        return Layer(
            Amount(Icons.CoinPile, Value(TextSize.Body, 90).As(out factor)).Against(Spot.Left, TextsLeft + 150, -54),
            Column(6,
                    ThickButton(Tone.Yellow, ButtonsWidth, 116,
                        Text("RaidUI/Revenge", TextSize.Small, ButtonsWidth - 24).At(0, 22),
                        Amount(Icons.Coin, Value(36, 130).As(out cost)).At(0, -20)).As(out offer.ForCoins),
                    advert)
                .Against(Spot.Right, 20, 4)).With(offer.Switcher).Hidden();
    }

    /// <summary>
    /// Called once for each outcome, because the row needs two separate objects for its two fields.
    /// It has the same place at the right as the buttons it stands in for.
    /// </summary>
    private static SceneObject Avenged() => Layer(
        Column(0, Icon(Icons.Check, 110), Text("RaidUI/Revenged", 36, ButtonsWidth).Tinted(Ink.Good)).Against(Spot.Right, 20, 4))
        .Hidden();

    private static InvasionsInfoUI Explanation() => Layout(new InvasionsInfoUI(), ui =>
    [
        Backdrop(),
        Window("RaidUI/Info/Title",
            Column(16,
                Fact(Icons.Raid, "RaidUI/Info/Raids", 0),
                Fact(Icons.Shield, "RaidUI/Info/Shields", 1),
                Fact(Icons.Swords, "RaidUI/Info/Revenge", 2),
                Fact(Icons.CoinSack, "RaidUI/Info/Rewards", 3)),
            TextButton("OtherUI/Continue", Tone.Green).As(out ui._buttonContinue)),
    ]);

    /// <summary>
    /// The place sets only the delay, not the position: icons appear at 0.15, 0.27, 0.39 and 0.51,
    /// from the top down. The text starts at 200 and is 556 wide, which leaves 24 of the 780 free
    /// at the right.
    /// </summary>
    private static SceneObject Fact(Sprite icon, string key, int place) => Well(RowWidth, 190,
        Icon(icon, 150).At(Spot.Left, 100).PoppingIn(0.15f + 0.12f * place),
        Text(key, TextSize.Body, 556).Wrapped(170).LeftAligned().Against(Spot.Left, 200));
}
