/*
 * Lets a Newcomer play one battle and checks, from the waves the game reports, that its strokes
 * stay short and keep their pauses.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class NewcomerTests
{
    /// <summary>Its figures stand for a person only while it keeps to a person's pace and to short strokes.</summary>
    [Fact]
    public void A_newcomer_draws_short_strokes_that_the_bar_pays_for_and_pauses_after_each() =>
        Battles.In("Marsh", Battles.TypicalLevel(4), Battles.Typical(castle: 4)).Run(game =>
        {
            game.FrameSeconds = 0.05f;
            var newcomer = new Newcomer(game.BeginBattle());
            List<(float At, int Units)> strokes = [];
            GameEvents.OnPlayerDrawnWave += stroke => strokes.Add((Time.Now, stroke.Count));
            // The battle may be decided before 80 moves are made, and no move is made after that.
            for (var move = 0; move < 80 && !Services.Game.IsGameOver; move++)
                newcomer.Move();

            // The lower bound matters: with no strokes at all, both checks below would pass on an
            // empty list.
            Assert.InRange(strokes.Count, 4, 80);
            Assert.All(strokes, stroke => Assert.InRange(stroke.Units, 1, Newcomer.LongestStroke));
            // Pairs each stroke with the next one, so a single stroke that follows too soon fails.
            Assert.All(strokes.Zip(strokes.Skip(1)), pair =>
                Assert.True(pair.Second.At - pair.First.At >= Newcomer.PauseSeconds, $"{pair.First} then {pair.Second}"));
        });
}
