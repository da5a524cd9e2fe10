using Zorlan.Playtest;
using static Zorlan.Managers.ChestsManager;

namespace Zorlan.Tests;

public class TextFitTests
{
    /// <summary>
    /// On the narrowest screen, every text of the table that a main screen shows is set in the label it is shown in, in every
    /// language. The tour of <c>./playtest overflow</c> looks at many more screens, each in its own language.
    /// </summary>
    [Fact]
    public void Every_language_fits_the_labels_of_the_main_screens()
    {
        var misfits = new List<string>();
        MenuSaves.AtCastle(1, 700).With(MenuSaves.Chest(4, ChestState.InProgress, 1000)).WithScreenWidth(Screen.MinWidth)
            .Run(game =>
            {
                void Measure() => misfits.AddRange(LabelFit.InEveryLanguage().Select(misfit => $"{misfit}"));

                Measure();
                game.Tap<ChestItem>().WaitFor<ChestDetailsUI>();
                Measure();
                game.Tap(game.Find<ChestDetailsUI>()._closeButton).Tap(game.Find<MenuUI>()._settingsButton);
                game.WaitFor<SettingsUI>();
                Measure();
                game.Tap(game.Find<SettingsUI>()._closeButton);
                foreach (var tab in new[] { MenuButtonType.Inventory, MenuButtonType.PreludeSeason, MenuButtonType.Shop,
                    MenuButtonType.Leaderboard, MenuButtonType.Battle })
                {
                    game.OpenTab(tab).Seconds(0.5f);
                    Measure();
                }
                game.OpenInventory();
                game.OpenPreview(MortalEntityType.Knight);
                game.Seconds(0.5f);
                Measure();
                game.Tap(game.Find<UnitPreviewUI>()._closeButton).OpenTab(MenuButtonType.Battle);
                game.Tap<BattleStartUI>().WaitFor<DeckSelectUI>();
                Measure();
                game.Tap(game.Find<DeckSelectUI>().StartButton).WaitFor<PowerupsSelectUI>();
                Measure();
            });

        Assert.True(misfits.Count == 0, string.Join('\n', misfits.Distinct()));
    }
}
