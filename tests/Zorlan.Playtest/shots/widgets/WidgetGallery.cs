/*
 * Gives the widget pictures a screen with one changing part, a layer that Present empties and
 * refills, and a strip of five tabs. The static methods Screen and TabStrip build them and are
 * meant to be registered as factories.
 */
using Zorlan.Content;
using static Zorlan.Content.Kit;

namespace Zorlan.Playtest;

/// <summary>A screen that shows one page of specimens at a time, between the currency bars and a tab bar.</summary>
internal sealed class WidgetGallery : ScreenUI
{
    private SceneObject _page = null!;

    public static WidgetGallery Screen() => Layout(new WidgetGallery(), ui => [Background(), Layer().As(out ui._page)]);

    public static Tabs TabStrip() => Layout(new Tabs(), _ =>
    [
        TabBar(
            Tab(new PanelButton(), Icons.Shop, "OtherUI/Continue"),
            Tab(new PanelButton(), Icons.Cards, "OtherUI/Continue"),
            Tab(new PanelButton(), Icons.Swords, "UnitInfo/Name/Knight"),
            Tab(new PanelButton(), Icons.Season, "OtherUI/Continue"),
            Tab(new PanelButton(), Icons.Leaderboard, "OtherUI/Continue", Icon(Icons.Lock, 90))),
    ]);

    /// <summary>
    /// Walks a copy of the children, since destroying them alters the list. The old page goes
    /// first, so later searches meet only the new specimens.
    /// </summary>
    public void Present(SceneObject specimens)
    {
        foreach (var old in _page.Children.ToList())
            old.DestroyNow();
        _page.With(specimens);
    }

    internal sealed class Tabs : ButtonsPanelUI<PanelButton>
    {
        /// <summary>
        /// The third tab, the one with the swords, starts selected.
        /// </summary>
        public override PanelButton GetStartSelectedButton() => _buttons[2];

        protected override void OnShowed()
        {
            base.OnShowed();
            _buttons[1].SetTracker(() => true);
        }
    }
}
