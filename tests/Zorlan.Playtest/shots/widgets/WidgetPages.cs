/*
 * Builds the gallery's pages from kit pieces and returns each as a tree that is not yet on a
 * screen. Most pages are complete when built, with sample texts written over their labels. The
 * cards take two steps: Cards builds them empty and hands them out, and Deal fills them once the
 * page is being presented.
 */
using Zorlan.Content;
using static Zorlan.Content.Kit;

namespace Zorlan.Playtest;

/// <summary>The pages of the <see cref="WidgetGallery"/>.</summary>
internal static class WidgetPages
{
    /// <summary>
    /// Names one green button, so that the caller can find it among the others and hold it down for
    /// the picture.
    /// </summary>
    public const string Pressed = "Pressed";

    private const string Word = "OtherUI/Continue";

    public static SceneObject Buttons() => Column(30,
        Ribbon(Says("Buttons", TextSize.Title)),
        Row(24, TextButton(Word, Tone.Green).Shining(), TextButton(Word, Tone.Green).Named(Pressed)),
        Row(24, TextButton(Word), TextButton(Word).Where<Button>(button => button.Interactable = false)),
        Row(24, PriceButton(Icons.Coin).Where<Label>(label => label.Text = "2.5K"), Advert(ButtonWidth, ButtonHeight)),
        Row(24, Advert(ButtonWidth, 110), Advert(ButtonWidth, 110)),
        Row(24, IconButton(Icons.Settings).With(Badge(new NotificationTracker()).Where<NotificationTracker>(Light)),
            IconButton(Icons.Back), IconButton(Icons.Surrender, Tone.Red), IconButton(Icons.Plus, Tone.Green),
            PriceButton(Icons.Skipit, 220, 96).Where<Label>(label => label.Text = "12")),
        ThickButton(Tone.Yellow, 520, 200, Says("Battle!", 88)),
        Row(24, Chip(Says("New"), Tone.Red), Chip(Says("Level 7"), Tone.Teal), Chip(Says("-20%"), Tone.Violet),
            Amount(Icons.Brick, Says("160", TextSize.Large)))).At(0, -20);

    public static SceneObject Surfaces()
    {
        Tone[] tones = [Tone.Teal, Tone.Pink, Tone.Orange];
        var pages = Pages(600, 150, [.. tones.Select(tone => Tile(tone, 0, 0, Says("A page")))]);
        // The arrows and the dots below are all given this one view, so they steer and reflect the
        // same strip of pages.
        var view = pages.Require<ScrollRectPages>();
        return Column(22,
            Value(TextSize.Huge, 700, "Victory!").Shaded(Tone.Yellow),
            Heading(Says("Heading", TextSize.Large)),
            Well(SafeWidth, 400, Scroller(Column(14, [.. new[] { Tone.Navy, Tone.Yellow, Tone.Blue, Tone.Grey }.Select(ListRow)])
                .Padded(0, 16)).Filling()),
            Row(30,
                Column(16, Bar(Tone.Green, 600), EasedBar(Tone.Yellow, 600, 56, Says("12/30", TextSize.Small)),
                    SlidingBar(Tone.Blue, 600, 48, out _)),
                Dial(Tone.Teal, 170, Icon(Icons.Clock, 90))),
            Row(60, Pill(Icons.Clock).Where<Label>(label => label.Text = "1:59"),
                Counter(new WalletMasterRaidPoints(), Icons.RaidPoint).Where<Label>(label => label.Text = "35")),
            Row(20, PageArrow(view, -1), pages, PageArrow(view, 1)),
            PageDots(view)).At(0, -30);
    }

    /// <summary>
    /// Kit.Window needs its prefix here, because the plain name would mean this method.
    /// </summary>
    public static SceneObject Window() => Layer(
        Backdrop(),
        Kit.Window(Ribbon(Says("Settings", TextSize.Title)),
            SettingRow(Icons.Sound, Word, OnOffSwitch()),
            SettingRow(Icons.Music, Word, OnOffSwitch()),
            InputBox("SplashUI/Loading"),
            Row(24, TextButton(Word, Tone.Green, 360), Advert(360, ButtonHeight)),
            CloseButton()));

    public static SceneObject Cards(out UnitCard[] cards)
    {
        var large = Widget(new UnitCard(), card => UnitCardLayout.Build(card, 1.5f));
        var small = Enumerable.Range(0, 14).Select(_ => Widget(new UnitCard(), card => UnitCardLayout.Build(card))).ToArray();
        // The large card is appended last, so indices 0 to 13 are the grid and 14 is the large
        // one. Deal depends on this order.
        cards = [.. small.Append(large).Select(card => card.Require<UnitCard>())];
        return Column(14, Grid(4, UnitCardLayout.Width, UnitCardLayout.Height, 36, small), large).At(0, -30);
    }

    /// <summary>The six rarities first, then one card for each state.</summary>
    public static void Deal(UnitCard[] cards)
    {
        // Position in this list decides which card shows which state. Six rarities and the seven
        // entries after them make 13 states for the 15 cards: index 13 is skipped, and the large
        // card at 14 is filled in but gets no state.
        Action<UnitCard>[] states =
        [
            .. Enum.GetValues<MortalEntityRarity>().Select(rarity => new Action<UnitCard>(card => card.SetRarity(rarity))),
            card => card.SetSelected(true),
            card =>
            {
                // The inactive fill is given a partial amount too, so the picture shows it part of
                // the way.
                card.SetInactiveColor();
                card._inactiveFill!.FillAmount = 0.6f;
            },
            card => card.EnableLockedInfo(),
            card => card.SetActiveDeckInfo(true),
            card => card.ShowQualityContainer(true),
            card =>
            {
                card.ShowQualityContainer(false);
                card.ShowRefreshContainer(false);
            },
            card => card._fillOutline.FillAmount = 0.65f,
        ];
        var kinds = Configs.Get<MetaConfig>().AllUnits;
        for (var i = 0; i < cards.Length; i++)
        {
            // The card after the last state stays empty.
            if (i == states.Length)
                continue;

            // Kinds repeat when there are fewer of them than cards: with ten kinds, card 12 takes
            // kind 2. The list must not be empty.
            cards[i].Init(kinds[i % kinds.Count]);
            cards[i].EnableEnergyInfo();
            // Only even cards get a level and a name, so both looks appear side by side.
            if (i % 2 == 0)
            {
                cards[i].EnableLevelInfo();
                cards[i].EnableNameInfo();
            }

            // States come last, so they have the final word over what Init and the info calls have
            // set. Past the end of the list the lookup gives null and nothing is invoked.
            states.ElementAtOrDefault(i)?.Invoke(cards[i]);
        }
    }

    private static SceneObject Says(string text, float size = TextSize.Body) => Value(size, 460, text);

    private static SceneObject Advert(float width, float height) =>
        AdvertButton(AdsService.AdsPlace.GetCards, Word, width, height);

    /// <summary>
    /// Forces the badge on, as its new tracker has nothing to report.
    /// </summary>
    private static void Light(NotificationTracker badge) => badge.OverrideState(true);

    /// <summary>
    /// Select passes the position as the index, which picks the avatar and the name together: index
    /// 0 is "Rival 1".
    /// </summary>
    private static SceneObject ListRow(Tone tone, int index) => Tile(tone, 820, 116,
        Framed(Icons.Avatar(index), 88, out _).At(Spot.Left, 66, 4),
        Says($"Rival {index + 1}", 46).LeftAligned().Against(Spot.Left, 140, 4),
        Pill(Icons.Star, 190, 58).Where<Label>(label => label.Text = "1,480").Against(Spot.Right, 24, 4));
}
