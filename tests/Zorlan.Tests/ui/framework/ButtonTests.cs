/*
 * Checks when buttons click, how the advert button chooses between a skipit and an advert, and how
 * tabs share a bar. Each test starts from a level 5 save, opens the bare test screen and stages
 * the control there, so that no real panel interferes. Input goes through the driver as presses
 * and taps, and lists or counters filled by callbacks show what came of it.
 */
using Zorlan.Content;
using Zorlan.Playtest;
using static Zorlan.Content.Kit;

namespace Zorlan.Tests;

public class ButtonTests
{
    /// <summary>
    /// Both time scales must give the same counts, since buttons have to work while the game is
    /// paused.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_button_clicks_on_release_on_press_or_once_after_its_delay(float timeScale) =>
        TestPanels.OnMenu.RunUnstarted(game =>
        {
            var clicks = 0;
            var button = game.StartOnTestScreen().Stage<ZButton>(TextButton("OtherUI/Continue").OnClick(() => clicks++));
            var centre = game.OnCanvas(0, 0);
            Time.Scale = timeScale;

            game.Press(centre);
            Assert.Equal(0, clicks);
            game.Release();
            Assert.Equal(1, clicks);

            // From here the press itself clicks: the count goes from 1 to 2 on the press, and the
            // release must not raise it again.
            button.OnPointerDownClick = true;
            game.Press(centre);
            Assert.Equal(2, clicks);
            game.Release();
            button.Interactable = false;
            game.TapAt(centre);
            Assert.Equal(2, clicks);

            (button.Interactable, button.OnPointerDownClick, button.ClickDelayInS) = (true, false, 0.5f);
            // Three taps within the half second of delay make one click, so the count ends at 3
            // and not at 5.
            game.TapAt(centre).TapAt(centre).TapAt(centre);
            Assert.Equal(2, clicks);
            game.Seconds(1);
            Assert.Equal(3, clicks);
            Assert.Equal(1, button.SceneObject.LocalScale.X, 0.001f);
        });

    [Fact]
    public void An_advert_button_spends_the_last_skipit_and_then_offers_an_advert() =>
        Playthrough.From(Saves.AtLevel(5), Saves.Wallet(skipits: 1)).RunUnstarted(static game =>
        {
            var button = StageAdvertButton(game);
            var outcomes = new List<string>();
            // The flow reason is read inside the callback, because it depends on what the button
            // is about to use or has just used.
            button.OnAdsShowOrSkipItUsedCallback += rewarded =>
                outcomes.Add($"{rewarded} {button.GetCurrentResourceFlowReason()}");
            button.OnAdsShowCallback += _ => outcomes.Add("advert");
            Assert.True(button._adsButtonState!._skipItObject.ActiveSelf);

            game.Tap(button).Frames(2);
            Assert.Equal(0, Services.Wallet.GetWallet(WalletType.Skipit));
            Assert.False(button._adsButtonState._skipItObject.ActiveSelf);

            // One entry came from the skipit; the advert adds two, the reward first and the
            // advert's own callback after it.
            game.Tap(button).WaitUntil(() => outcomes.Count == 3);
            // With adverts disabled a tap still rewards, but under the reason Other and without an
            // advert.
            button.SetAdsEnabled(false);
            game.Tap(button);
            Assert.Equal(["True Other", "True RewardedVideoAd", "advert", "True Other"], outcomes);
        });

    [Fact]
    public void An_advert_button_notices_that_its_skipit_was_spent_elsewhere() =>
        Playthrough.From(Saves.AtLevel(5), Saves.Wallet(skipits: 1)).RunUnstarted(static game =>
        {
            var button = StageAdvertButton(game);
            // Spends the only skipit behind the button's back; the tap must then go by the wallet,
            // not by what the button showed before.
            Services.Wallet.TryBuy(WalletType.Skipit, 1);
            game.Tap(button);
            Assert.Equal(InventoryManager.ItemFlowReason.RewardedVideoAd, button.GetCurrentItemFlowReason());
        });

    [Fact]
    public void Tabs_share_the_width_and_a_locked_one_ignores_taps() => TestPanels.OnMenu.RunUnstarted(static game =>
    {
        game.StartOnTestScreen();
        Time.Scale = 0;
        var strip = TabBar([.. Enumerable.Range(0, 5).Select(_ => Tab(new PanelButton(), Icons.Shop, "OtherUI/Continue"))]);
        var bar = game.Stage<ButtonsPanelUI<PanelButton>>(Layout(new ButtonsPanelUI<PanelButton>(), _ => [strip]).SceneObject);
        bar.Show(false);
        var (tabs, chosen) = (bar.GetButtons(), new List<PanelButton>());
        bar.OnButtonSelected += chosen.Add;
        tabs[4].SetAvailable(false);

        // Only the tap on the third tab is announced: the fifth is unavailable, and the first
        // raises no selection either.
        game.Tap(tabs[0]).Tap(tabs[4]).Tap(tabs[2]).Seconds(0.5f);

        Assert.Equal([tabs[2]], chosen);
        // Four tabs of 197 and the chosen one of 292 add up to 1080. The widths settle although
        // the time scale is 0.
        Assert.Equal([197, 197, 292, 197, 197], tabs.Select(tab => tab.RectTransform.Width.RoundToInt()));
        Assert.Equal(0, tabs[2].RectTransform.CanvasPosition.X, 0.1f);
    });

    private static ZAdsButton StageAdvertButton(GameDriver game) =>
        game.StartOnTestScreen().Stage<ZAdsButton>(AdvertButton(AdsService.AdsPlace.GetCards, "OtherUI/Continue"));
}
