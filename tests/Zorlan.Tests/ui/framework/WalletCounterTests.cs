/*
 * Checks the counters that show a wallet's amount and the icons that fly to or from them. Flows
 * start either on a counter itself or through the wallet service, which finds the counter for its
 * currency. A counter's Count is the amount it stands for, while its text catches up as icons
 * land, so tests look at both. Another popup, a hidden bar or a second counter may cut in, and
 * each flow must still end with the right number and one callback.
 */
using Zorlan.Content;
using Zorlan.Playtest;
using static Zorlan.Content.Kit;

namespace Zorlan.Tests;

public class WalletCounterTests
{
    private const WalletService.ResourceFlowReason Silent = WalletService.ResourceFlowReason.Silent;

    /// <summary>
    /// Builds a new playthrough at each use, so every test starts from 1000 coins and 3 stars, on
    /// which the expected totals rest.
    /// </summary>
    private static Playthrough WithCoins => Playthrough.From(Saves.AtLevel(5), Saves.Wallet(coins: 1000, stars: 3));

    /// <summary>
    /// Large amounts move in 50 visible steps, while 7 arrives in a single one. That case also runs
    /// with the time scale at 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 50, "2,000")]
    [InlineData(7, 0, 1, "1,007")]
    [InlineData(-300, 0, 50, "700")]
    public void Coins_fly_and_move_the_number_as_they_land(int amount, float timeScale, int icons, string shown) =>
        WithCoins.RunUnstarted(game =>
        {
            var counter = game.StartOnTestScreen().Find<WalletMasterCoins>();
            Time.Scale = timeScale;
            var (texts, done) = (new List<string>(), false);
            var flow = amount > 0 ? WalletMaster.FlowType.In : WalletMaster.FlowType.Out;

            counter.AnimatedWalletFlow(Math.Abs(amount), Vector2.Zero, flow, () => done = true, 30,
                _ => texts.Add(counter._walletCountText.Text));
            // Nothing has landed yet, so the text must still show the old amount.
            Assert.Equal("1,000", counter._walletCountText.Text);
            game.WaitUntil(() => done);

            // Counts the different texts seen by the step callback, which shows that the number
            // moves gradually and not in one jump at the end.
            Assert.Equal(icons, texts.Distinct().Count());
            Assert.Equal(shown, texts[^1]);
            Assert.Equal(1000 + amount, counter.Count);
            // Coins gained end on the wallet's icon; coins spent leave it and end at the point
            // passed in, here zero.
            var target = amount > 0 ? counter._walletIcon.CanvasPosition : Vector2.Zero;
            Assert.All(game.FindAll<CoinToBarUI>(), icon => Assert.True(Vector2.Distance(target, icon.Rect.CanvasPosition) < 1));
            game.WaitUntil(() => !game.Shows<CoinToBarUI>(), 2);
        });

    [Fact]
    public void A_popup_ends_the_flows_and_runs_each_callback_exactly_once() => WithCoins.RunUnstarted(static game =>
    {
        var counter = game.StartOnTestScreen().Find<WalletMasterCoins>();
        var calls = new List<string>();
        Services.Wallet.AddAnimatedWallet(WalletType.Coins, Silent, 200, () =>
        {
            calls.Add("first");
            // Opening a popup from within a callback ends the flows again while they are being
            // ended, which must neither lose nor repeat the second callback.
            Services.UI.ShowPopup<UniformInfoUI>();
        });
        Services.Wallet.AddAnimatedWallet(WalletType.Coins, Silent, 300, () => calls.Add("second"));
        game.Frames(5);

        // The popup removes the icons and brings the text straight to 1000 + 200 + 300.
        Services.UI.ShowPopup<TipsUI>();
        Assert.False(game.Shows<CoinToBarUI>());
        Assert.Equal("1,500", counter._walletCountText.Text);
        // Waits long enough for a late second call to turn up in the list.
        game.Seconds(3);
        Assert.Equal(["first", "second"], calls);
    });

    [Fact]
    public void A_clear_leaves_the_icons_of_another_counter_flying() => WithCoins.RunUnstarted(static game =>
    {
        var other = game.StartOnTestScreen().Stage<WalletMultiplierUI>(Counter(new WalletMultiplierUI(), Icons.Coin));
        other.Init(RewardType.Coins, other._walletIcon, other._walletCountText);
        var done = false;
        // This counter is filled directly and not through the wallet service, so the popup's
        // clearing must pass it by.
        other.AnimatedWalletFlow(100, new Vector2(0, -400), WalletMaster.FlowType.In, () => done = true);
        game.Frames(5);

        Services.UI.ShowPopup<TipsUI>();

        game.WaitUntil(() => done, 5);
        // Its own number began at 0, not at the 1000 coins of the save.
        Assert.Equal("100", other._walletCountText.Text);
    });

    [Fact]
    public void A_flow_into_a_hidden_bar_ends_at_once() => WithCoins.RunUnstarted(static game =>
    {
        game.StartOnTestScreen();
        // Second is not linked to the coins bar, so there is nothing for icons to fly to: the
        // callback must run before the call returns, with the amount already added.
        Services.UI.ChangeScreen<TestPanels.Second>();
        var done = false;
        Services.Wallet.AddAnimatedWallet(WalletType.Coins, Silent, 200, () => done = true);
        Assert.True(done);
        Assert.Equal(1200, Services.UI.GetPart<WalletCoinsUI>().Master.Count);
    });

    [Fact]
    public void The_stars_counter_slides_in_reports_each_star_and_slides_away() => WithCoins.RunUnstarted(static game =>
    {
        var events = game.StartOnTestScreen().Record("OnWalletStarsAdded", "OnWalletStarsDestinated");
        var stars = Services.UI.GetPart<WalletStarsUI>().Master;
        stars.ShowAnimated();
        // The counter starts wholly beyond the left edge and slides in from there.
        Assert.True(stars._walletCountText.UiRect.ScreenRect.XMax < 0);
        game.Seconds(0.3f);

        Services.Wallet.AddAnimatedWallet(WalletType.Stars, Silent, 10);
        game.WaitUntil(() => events.Contains("OnWalletStarsDestinated"));
        // Ten stars are reported by two events of adding, followed by one when the flow has
        // arrived.
        Assert.Equal(["OnWalletStarsAdded", "OnWalletStarsAdded", "OnWalletStarsDestinated"], events);
        Assert.Equal(13, stars.Count);

        stars.HideAnimated(0.2f);
        game.WaitUntil(() => !stars.ActiveSelf, 1);
    });

    [Fact]
    public void Every_wallet_that_flies_has_a_pooled_icon_and_only_the_currencies_of_a_level_have_a_wallet() =>
        WithCoins.RunUnstarted(static game =>
        {
            game.StartOnTestScreen();
            var wallet = Services.Wallet;
            // Collects the component type at the root of each pooled template, to be compared with
            // the type each wallet asks for.
            var pooled = Assets.LoadAll<Template>(PoolService.TemplatesPath)
                .Select(template => template.Root.Require<Pool.Poolable>().GetType()).ToHashSet();

            // Goes through the whole enum, so a newly added wallet type fails here until it has a
            // pooled icon or is excepted like MissionEnergy.
            foreach (var kind in Enum.GetValues<WalletType>().Except([WalletType.MissionEnergy]))
                Assert.Contains(wallet.GetObjectToBarType(kind), pooled);
            Assert.Throws<ArgumentOutOfRangeException>(() => wallet.GetObjectToBarType(WalletType.MissionEnergy));

            RewardType[] currencies = [RewardType.Coins, RewardType.Bricks, RewardType.Skipit];
            Assert.Equal([WalletType.Coins, WalletType.Bricks, WalletType.Skipit], currencies.Select(wallet.RewardToWalletType));
            // Every other reward must throw rather than be booked to some wallet by default; a new
            // reward type is held to this too.
            foreach (var kind in Enum.GetValues<RewardType>().Except(currencies))
                Assert.Throws<ArgumentOutOfRangeException>(() => wallet.RewardToWalletType(kind));
            Assert.Throws<ArgumentOutOfRangeException>(() => UIHelper.GetRewardImage(RewardType.None));
        });
}
