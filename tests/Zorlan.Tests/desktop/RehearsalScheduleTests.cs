using System.Globalization;
using Zorlan.Desktop;

namespace Zorlan.Tests;

public class RehearsalScheduleTests
{
    /// <summary>
    /// Each frame is "H" when the splash screen hurries it, "C" when loading's cover hides it and "U" when neither, then its
    /// milliseconds since the last frame began, and "r" when it rehearsed if it could. Each answer is "N" for one step now,
    /// "W" for steps for a while, "Q" for one step if the frame is settled and "-" for none.
    /// </summary>
    [Theory]
    // Hurried frames save a quarter of the time that they did not wait for rehearsing, and a rehearsal spends it; a slow
    // frame of loading costs none.
    [InlineData("H800 H6 H6r H26 H6 H6 H6 H6 H300 H6", "- N N - - N N N N N")]
    // Once a screen has shown, a cover hides each frame, which may take longer; before, the start waits for them.
    [InlineData("C16 C16 U16 C16r C90r C16r", "- - - W W W")]
    // A quiet frame now and then, and no frame that follows a slow one.
    [InlineData("U16 U16 U16 U16 U16r U16 U16 U40 U16 U16", "- - - - Q - - - - Q")]
    public void Rehearsals_take_the_time_that_covers_and_waiting_leave(string frames, string answers)
    {
        var schedule = new RehearsalSchedule();
        var given = new List<string>();
        foreach (var frame in frames.Split(' '))
        {
            bool rehearses = frame.EndsWith('r');
            double milliseconds = double.Parse(frame.TrimEnd('r')[1..], CultureInfo.InvariantCulture);
            var chance = schedule.Chance(isCovered: frame[0] != 'U', isHurried: frame[0] == 'H', milliseconds / 1000,
                lastPaintSeconds: 0.005);
            given.Add(chance switch
            {
                RehearsalChance.Now => "N",
                RehearsalChance.ForAWhile => "W",
                RehearsalChance.IfSettled => "Q",
                _ => "-",
            });
            schedule.Took(rehearses && chance != RehearsalChance.None);
        }

        Assert.Equal(answers, string.Join(' ', given));
    }
}
