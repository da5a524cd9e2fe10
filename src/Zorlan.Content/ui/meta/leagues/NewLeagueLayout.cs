/*
 * Builds the popup for a new league as three pages laid over one another, with one green button
 * below them. The medal, loot and ladder pages start hidden, and the popup component receives a
 * reference to each, so it can choose what to show when the button calls its OnNextButtonClicked.
 * The medal and loot pages carry components of their own, whose image and label fields are filled
 * while the page is built.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The three pages that celebrate a new league.</summary>
internal static class NewLeagueLayout
{
    /// <summary>When the new medal takes the old one's place.</summary>
    private const float Swap = 0.6f;
    /// <summary>
    /// Shared by the ladder's inset and the strip behind the button, so the two move together; the
    /// strip is 270 + 30 = 300 high.
    /// </summary>
    private const float FooterHeight = 270;

    public static LeaderboardLeaguesPopupUI Build() => Layout(new LeaderboardLeaguesPopupUI(), ui =>
    [
        Background().FadingIn(),
        MedalPage().Hidden().As(out ui._leagueItemContainer),
        LootPage().Hidden().As(out ui._lootIncreaseContainer),
        LadderLayout.Build().Filling(0, 30, 0, FooterHeight).FadingIn().Hidden()
            .As(out ui._leaguesLeaderboardContainer).As(out ui._leaguesList),
        Group(0, FooterHeight + 30).On(Surfaces.Raised(Tone.Navy) with { Radius = 0 }).Across(Spot.Bottom, -30, -20),
        TextButton("OtherUI/Continue", Tone.Green).At(0, -825).As(out ui._nextButton).OnClick(() => ui.OnNextButtonClicked()),
    ]);

    /// <summary>
    /// Both medals are built without a picture and handed to the page's component. The old one's
    /// clip lasts 0.65, just past the 0.6 at which the new one pops in, so the two overlap and no
    /// empty moment shows between them.
    /// </summary>
    private static SceneObject MedalPage() => Widget(new LeaguePopupIconContainer(), page => Layer(
        Rays(Ink.Gold.WithAlpha(0.6f), 1200).At(0, 100).PoppingIn(Swap),
        Sparks.Emitter(Sparks.Confetti).At(Spot.Top, 0, 100),
        Ribbon("LeaderBoardUI/LeaguesPopupUI/Title").At(0, 640).PoppingIn(),
        Icon(null, 420).At(0, 100).As(out page._userPrevLeagueImage).Playing(Clip.Once("Retire", Swap + 0.05f)
            .Scale(1, (0.6f, 1.15f), (1, 0)).TurnZ(0, (0.2f, 6), (0.35f, -8), (0.5f, 10), (0.65f, -10), (1, 0))),
        Group(0, 0, Icon(null, 560).Bobbing().As(out page._userLeagueImage), Twinkles(700, 700)).At(0, 100).PoppingIn(Swap),
        Celebration.Sparks(Swap).At(0, 100),
        Value(TextSize.Huge, SafeWidth).With(new CurrentLeagueText()).At(0, -330).PoppingIn(Swap + 0.15f)));

    /// <summary>
    /// The rows come in one after the other, at 0.15 and 0.3. Their four labels have no text yet
    /// and go straight into the page's fields.
    /// </summary>
    private static SceneObject LootPage() => Widget(new LeagueRewardIncreaseContainer(), page => Layer(
        Ribbon("LeaderBoardUI/LeaguesPopupUI/LootTitle", Tone.Violet).At(0, 640).PoppingIn(),
        Group(0, 0, Rays(Ink.Gold.WithAlpha(0.5f), 560), Icon(Icons.CoinSack, 290)).At(0, 380).PoppingIn(),
        Value(TextSize.Large, SafeWidth).Tinted(Ink.Soft).With(new CurrentLeagueTextSpecial()).At(0, 170),
        Comparison(Icons.Flag, "LeaderBoardUI/LeaguesPopupUI/Tower", out page._towerPrevReward, out page._towerNextReward)
            .At(0, -30).PoppingIn(0.15f),
        Comparison(Icons.Castle, "LeaderBoardUI/LeaguesPopupUI/Base", out page._basePrevReward, out page._baseNextReward)
            .At(0, -310).PoppingIn(0.3f)));

    private static SceneObject Comparison(Sprite icon, string key, out Label before, out Label after) =>
        Tile(Tone.Blue, SafeWidth, 250,
            Icon(icon, 180).At(Spot.Left, 120, 6),
            Text(key, 46, 600).At(100, 70),
            Well(600, 116, Row(18,
                    Amount(Icons.Coin, Value(TextSize.Body, 130).Tinted(Ink.Soft).As(out before)),
                    Icon(Icons.Arrow, 64),
                    Amount(Icons.Coin, Value(56, 180).Tinted(Ink.Good).As(out after))))
                .At(100, -34));
}
