/*
 * Photographs the interface kit in one run of the game at the minimum width. Take registers the
 * gallery and its tab strip, starts the game, then goes through the gallery pages, the popups and
 * at last the splash screen. Each step puts something on show and calls Settle, which lets the
 * animations play for a moment and saves the picture.
 */
using Zorlan.Content;
using static Zorlan.Content.Kit;

namespace Zorlan.Playtest;

/// <summary>Every piece of the interface kit in each of its states, and the panels that all areas share.</summary>
public sealed class WidgetShots : IShotSet
{
    public string Name => "widgets";

    public void Take()
    {
        var rich = Playthrough.From(Saves.AtLevel(5), Saves.Wallet(coins: 1_234_567, stars: 145));
        // The game is handed over before it starts, because the gallery screen and the tab strip
        // have to be registered before Start.
        rich.WithScreenWidth(Screen.MinWidth).RunUnstarted(static game =>
        {
            game.World.Assets.AddScreen(WidgetGallery.Screen, typeof(WalletCoinsUI), typeof(WalletBricksUI),
                typeof(WalletSkipitsUI), typeof(WalletStarsUI), typeof(WalletMissionEnergyUI), typeof(WidgetGallery.Tabs));
            game.World.Assets.AddPart(WidgetGallery.TabStrip);
            game.Start().WaitForFirstScreen().Seconds(0.5f);
            Services.UI.ChangeScreen<WidgetGallery>();
            Services.UI.ShowPart<WalletBricksUI>(forced: true);
            Pages(game);
            Popups(game);

            Services.UI.ChangeScreen<SplashUI>();
            Services.UI.GetScreen<SplashUI>().UpdateBarValue(0.62f);
            Settle(game, "splash");
        });
    }

    private static void Pages(GameDriver game)
    {
        var gallery = game.Find<WidgetGallery>();
        gallery.Present(WidgetPages.Buttons());
        game.Frames(2);
        var marks = game.FindAll<ZAdsButtonState>();
        // Numbers the advert buttons' states by position: the first found gets state 0, the second
        // state 1, and so on. Adding an advert button to the page shifts or extends this.
        for (var i = 0; i < marks.Count; i++)
            marks[i].SetState((ZAdsButton.AdsButtonState)i);
        // The press is held while the picture is taken and released only afterwards, so the button
        // is caught in its pressed look.
        game.Press(game.Find<ZButton>(button => button.SceneObject.Name == WidgetPages.Pressed).UiRect.ScreenRect.Center);
        Settle(game, "buttons");
        game.Release();

        gallery.Present(WidgetPages.Surfaces());
        // Fills driven by the page position are left out. The others get evenly rising amounts:
        // four of them would show 0.25, 0.5, 0.75 and 1.
        var fills = gallery.GetAllInChildren<UIFillBase>().FindAll(fill => fill is not UIFillTransitionByPage);
        for (var i = 0; i < fills.Count; i++)
            fills[i].UpdateFill01((i + 1f) / fills.Count);
        Settle(game, "surfaces");

        gallery.Present(WidgetPages.Cards(out var cards));
        // Dealt after Present, so the cards are already part of the screen when they are filled.
        WidgetPages.Deal(cards);
        Settle(game, "cards");
    }

    private static void Popups(GameDriver game)
    {
        var gallery = game.Find<WidgetGallery>();
        gallery.Present(WidgetPages.Window());
        game.Find<Switch>().On = true;
        Settle(game, "window");

        gallery.Present(Layer(Rays(Ink.Gold, 700), Icon(Icons.OpenChest(1), 360).Bobbing(), Twinkles(480, 480)));
        var tip = Services.UI.ShowPopup<TipsUI>();
        tip.ShowOnPosition(new Vector3(-300, -650, 0), Icons.Energy, "Not enough energy!\\nWait for the bar to fill.");
        Services.Wallet.AddAnimatedWallet(WalletType.Coins, WalletService.ResourceFlowReason.Silent, 500, offsetFactor: 160);
        Settle(game, "flight");
        // The same tip is moved and given new text, with its arrow turned up and shifted, so one
        // popup serves two pictures.
        tip.ShowOnPosition(new Vector3(0, -560, 0), "A tip below the thing that it points at wraps when its text is long.");
        tip.ArrowUp();
        tip.SetArrowOffset(112);
        Settle(game, "tip");
        // The tip is hidden by itself. Each popup below is then closed before the next opens, so
        // none shows behind another.
        tip.Hide(false);

        Services.UI.ShowPopup<UniformInfoUI>().Init("Not enough skipits", "Win battles and finish missions to earn more.");
        Settle(game, "info");
        Services.UI.HideCurrentPopup();
        Services.UI.ShowPopup<UpdateUI>();
        Settle(game, "update");
        Services.UI.HideCurrentPopup();
        Services.UI.ShowPopup<UniformLoadscreenUI>();
        Settle(game, "loading");
        Services.UI.HideCurrentPopup();
    }

    private static void Settle(GameDriver game, string shot)
    {
        game.Seconds(0.7f);
        Shots.Save(shot, 1920);
    }
}
