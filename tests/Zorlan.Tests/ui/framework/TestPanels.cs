using Zorlan.Content;
using Zorlan.Playtest;
using static Zorlan.Content.Kit;

namespace Zorlan.Tests;

/// <summary>Panels that exist only in tests, so that the framework is tried apart from the game's own screens.</summary>
internal static class TestPanels
{
    public static Playthrough OnMenu => Playthrough.From(Saves.AtLevel(5));

    /// <summary>Boots the game with the test panels registered, and changes to <see cref="First"/>.</summary>
    public static GameDriver StartOnTestScreen(this GameDriver game)
    {
        var catalog = game.World.Assets;
        catalog.AddScreen(() => Blank(new First()), typeof(OnlyFirst), typeof(OnBoth),
            typeof(WalletCoinsUI), typeof(WalletStarsUI));
        catalog.AddScreen(() => Blank(new Second()), typeof(OnBoth), typeof(OnlySecond));
        catalog.AddPart(() => Blank(new OnlyFirst()));
        catalog.AddPart(() => Blank(new OnBoth()));
        catalog.AddPart(() => Blank(new OnlySecond()));
        catalog.AddPopup(() => Blank(new Cover { IsFullscreen = true, HideAnimationTime = 0.5f }));
        catalog.AddItem<ListRow>(_ => Group(600, 100));
        game.Start().WaitForFirstScreen().Seconds(0.5f);
        Services.UI.ChangeScreen<First>();
        return game.Frames(1);
    }

    /// <summary>Puts a layout on the current screen and returns its component.</summary>
    public static T Stage<T>(this GameDriver game, SceneObject layout) where T : Component
    {
        Services.UI.GetCurrentScreen()!.SceneObject.With(layout.As(out T component));
        game.Frames(2);
        return component;
    }

    private static T Blank<T>(T panel) where T : PanelUI => Layout(panel, _ => []);

    internal sealed class First : ScreenUI;

    internal sealed class Second : ScreenUI;

    internal sealed class Cover : PopupUI;

    internal sealed class ListRow : UIElement;

    internal class CountingPart : ScreenPartUI
    {
        public int Shows { get; private set; }

        public Action? WhenShown { get; set; }

        protected override void OnShowed()
        {
            base.OnShowed();
            Shows++;
            WhenShown?.Invoke();
        }
    }

    internal sealed class OnlyFirst : CountingPart;

    internal sealed class OnBoth : CountingPart;

    internal sealed class OnlySecond : CountingPart;
}
