namespace Zorlan.Playtest;

/// <summary>
/// Every frame from the battle button to the battle taking input, as a 540 x 960 window shows them, and a line for each frame
/// that showed one flat colour.
/// </summary>
public sealed class EntryShots : IShotSet
{
    public string Name => "entry";

    public void Take()
    {
        if (!Shots.Wants("frame"))
            return;

        BattleEntry.Player().Run(game =>
        {
            var recording = BattleEntry.Record(game, (index, image) => Shots.Save($"frame-{index:000}", image));
            Console.WriteLine($"{recording.Frames} frames, {recording.Empty.Count} of one flat colour, through "
                + string.Join(", ", recording.Shown.Order()));
            foreach (var frame in recording.Empty)
                Console.WriteLine($"  frame-{frame.Index:000}: {frame.Colour} at {frame.Where}");
        });
    }
}
