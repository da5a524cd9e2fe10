using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>The way from the menu into a battle, frame by frame as a window of 540 x 960 shows it.</summary>
public class BattleEntryTests
{
    [Fact]
    public void Every_frame_from_the_battle_button_to_the_battle_shows_something() => BattleEntry.Player().Run(game =>
    {
        var recording = BattleEntry.Record(game);

        Assert.True(recording.Frames > 100, $"Only {recording.Frames} frames were recorded.");
        Assert.Superset(new HashSet<string> { "DeckSelectUI", "MatchMakingUI", "PreGameUI" }, recording.Shown);
        Assert.True(recording.Empty.Count == 0,
            $"Flat frames: {string.Join("; ", recording.Empty.Select(frame => $"{frame.Index} {frame.Colour} {frame.Where}"))}");
    });
}
