using System.CommandLine;
using static Zorlan.Playtest.CollectionSaves;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>
/// How far the working set rises in a real window while the collection, the unit preview and an upgrade to a new rarity come
/// on screen: the bursts that set the driven game's peak, weighed in a minute instead of a run of battles.
/// </summary>
internal sealed class PreviewBurst : IPlaytestCommand
{
    private const double Megabyte = 1e6;

    public Command Create() => BenchWindow.Burst("bench-burst",
        "Weighs the rises of memory at the collection and the unit preview.",
        () => Collector(90000, Unit(Kind.Knight, 3, 500), Unit(Kind.Archer, 24, 98765), Unit(Kind.Mammoth, 8, 5)).Run(Weigh));

    private static void Weigh(GameDriver game)
    {
        using var window = new BenchWindow();
        window.Show(game);
        var phase = "menu";
        var rises = new PeakRises(() => phase);
        game.Timed += rises.Take;
        game.Seconds(3);

        UnitPreviewUI preview = null!;
        Phase("collection", () => game.OpenInventory());
        Phase("collection idle", () => game.Seconds(4));
        Phase("preview", () =>
        {
            preview = game.OpenPreview(Kind.Knight);
            game.Seconds(2);
        });
        Phase("upgrade", () =>
        {
            game.Tap(preview.Card.GetActiveBuyButton()).WaitFor<UnitRareUpPopup>();
            game.WaitUntil(() => !game.Shows<UnitRareUpPopup>()).Seconds(3);
        });
        Phase("closed", () =>
        {
            Services.UI.HidePopup<TipsUI>();
            Services.UI.HidePopup<UnitPreviewUI>();
            game.Seconds(5);
        });
        Phase("preview again", () =>
        {
            game.OpenPreview(Kind.Archer);
            game.Seconds(2);
        });
        rises.Report(Console.Error);

        void Phase(string name, Action play)
        {
            phase = name;
            PeakRises.ResetHighWaterMark();
            var before = PeakRises.Read(PeakRises.Resident);
            play();
            var peak = PeakRises.Read(PeakRises.HighWaterMark);
            Console.Error.WriteLine(FormattableString.Invariant(
                $"{name}: rss before {before / Megabyte:0} MB, peak {peak / Megabyte:0} (+{(peak - before) / Megabyte:0}), ")
                + FormattableString.Invariant($"rss after {PeakRises.Read(PeakRises.Resident) / Megabyte:0}"));
        }
    }
}
