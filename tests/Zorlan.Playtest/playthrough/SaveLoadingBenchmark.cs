namespace Zorlan.Playtest;

/// <summary>
/// Reading a save whose list is long, at two lengths, so that the rows show whether the cost grows with the length alone.
/// </summary>
public sealed class SaveLoadingBenchmark : IBenchmark
{
    private static readonly int[] Lengths = [10_000, 100_000];

    public string Name => "saves";

    public void Run() => Playthrough.New().RunUnstarted(_ =>
    {
        foreach (int length in Lengths)
        {
            var chests = new ChestsStorage();
            chests.Data.ChestDatas.AddRange(Enumerable.Range(0, length).Select(index => new ChestsManager.ChestData(index % 4)
            {
                ChestState = ChestsManager.ChestState.InQueue,
                TimeReducing = index,
            }));
            string json = chests.ToJson();
            Bench.Report($"saves.{length}", Bench.Milliseconds(() => new ChestsStorage().FromJson(json), runs: 9), "ms");
        }
    });
}
