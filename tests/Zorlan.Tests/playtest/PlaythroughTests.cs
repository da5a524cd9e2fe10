/*
 * Checks the playthrough harness itself: what passes from one run to the next, and what makes a
 * run fail. Files and calendar must carry over both in a chained run and in a player rebuilt from
 * a copied folder. The runs hand their readings out through captured locals, which are compared
 * once the chain has ended.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class PlaythroughTests
{
    [Fact]
    public void A_second_run_is_a_restart_on_the_same_files_and_calendar()
    {
        const long Hour = 3600;
        long first = 0, second = 0;
        var language = LanguageType.Thai;

        Playthrough.From(Saves.Game(save => save.OverrideLanguage = language))
            .RunUnstarted(_ =>
            {
                first = TimesManager.TotalSecondsNow();
                // The skip belongs to this run alone: the next one must read 3 hours later, not
                // 103.
                TimesManager.SkipTime(100 * Hour);
            })
            .Later(hours: 3)
            .RunUnstarted(_ =>
            {
                second = TimesManager.TotalSecondsNow();
                Assert.Equal(language, Storages.Get<GameStorage>().Data.OverrideLanguage);
            });

        Assert.Equal(3 * Hour, second - first);
    }

    [Fact]
    public void A_player_taken_up_from_a_written_folder_goes_on_from_the_same_files_and_calendar()
    {
        long first = 0, second = 0;
        var language = LanguageType.Hebrew;
        var player = Playthrough.From(Saves.Game(save => save.OverrideLanguage = language))
            .Later(hours: 5)
            .RunUnstarted(_ => first = TimesManager.TotalSecondsNow());

        // The folder holds the save but not the time, so the clock is handed over separately; both
        // readings must then be equal to the second.
        player.InCopiedFolder(folder => Playthrough.FromFolder(folder, player.Clock)).RunUnstarted(_ =>
        {
            second = TimesManager.TotalSecondsNow();
            Assert.Equal(language, Storages.Get<GameStorage>().Data.OverrideLanguage);
        });

        Assert.Equal(first, second);
    }

    /// <summary>
    /// The script itself throws nothing. The logged error alone must end the run with an exception
    /// that carries its text.
    /// </summary>
    [Fact]
    public void A_logged_error_fails_the_run() => Assert.Contains("out of order", Assert.Throws<InvalidOperationException>(() =>
        Playthrough.New().RunUnstarted(_ => Debug.LogError("out of order"))).Message);
}
