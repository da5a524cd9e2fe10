using System.Diagnostics;

namespace Zorlan.Playtest;

/// <summary>
/// The whole game in a real 540 x 960 window: the built game started as a player starts it, then a driven game that plays a
/// battle from the menu and a run of quick battles that should leave the managed heap as it was, then a battle of 100 units.
/// Each of the three runs in a process of its own, and the memory figure is the highest peak among them. The start and the
/// first battle are measured again as on a machine where the graphics driver has not yet compiled and stored any of the
/// game's shaders, in the rows that end in ".cold".
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Castle = 2;
    private const double MenuSettleSeconds = 2, MenuCountSeconds = 3;
    private const int UnitsInEachArmy = 50;
    private const int RowLength = 10;
    private const int FirstWeighedBattle = 10, LastWeighedBattle = 50;

    /// <summary>Quick battles pass the time between taps in longer frames.</summary>
    private const float QuickFrameSeconds = 0.1f;

    private const string DrivenPart = "driven", ColdPart = "driven-cold", CrowdPart = "crowd";
    private const string ColdRows = ".cold";

    /// <summary>Mesa's switch for its cache of compiled shaders, which a new machine has empty.</summary>
    private static readonly Dictionary<string, string> EmptyShaderCache = new() { ["MESA_SHADER_CACHE_DISABLE"] = "true" };

    public string Name => "window";

    public void Run()
    {
        // The headless game that builds the saves runs here, so that the processes that are measured hold only the game that
        // they play: the built game and the driven one are started from copies of its files.
        var player = Player();
        var peak = Math.Max(Launch(player), OwnProcess.Run(DrivenPart, player));
        peak = Math.Max(peak, Launch(player, EmptyShaderCache, ColdRows));
        peak = Math.Max(peak, OwnProcess.Run(ColdPart, player, EmptyShaderCache));
        peak = Math.Max(peak, OwnProcess.Run(CrowdPart));
        Bench.Report("memory.peak", peak / 1e6, "MB");
    }

    /// <summary>
    /// Plays one part in this process, so that the process holds one copy of the game: the driven game from the menu through
    /// the quick battles, the same game's first battle alone, or the battle of 100 units.
    /// </summary>
    /// <param name="player">Whose saves the driven game starts from; none builds them here first.</param>
    public void RunPart(string part, Playthrough? player = null)
    {
        switch (part)
        {
            case DrivenPart:
                MemoryStages.Take("at start");
                PlayFromMenu(player ?? Player(), rows: "", isLong: true);
                break;
            case ColdPart:
                PlayFromMenu(player ?? Player(), ColdRows, isLong: false);
                break;
            case CrowdPart:
                PlayCrowd();
                break;
            default:
                throw new ArgumentException($"The window benchmark has no part \"{part}\".", nameof(part));
        }
    }

    /// <summary>A player of a typical level of the castle, whose saves the headless game has written.</summary>
    internal static Playthrough Player() =>
        Playthrough.From(Saves.AtLevel(Battles.TypicalLevel(Castle)), Battles.Typical(Castle)).Run(_ => { });

    /// <param name="rows">Ends the names of the rows.</param>
    /// <param name="isLong">Whether the quick battles follow the first.</param>
    private static void PlayFromMenu(Playthrough player, string rows, bool isLong)
    {
        // The built game runs its precompiled code, which the runtime does not use in a copy that can be unloaded.
        Playthrough.UnloadsFinishedGames = false;
        try
        {
            player.RunUnstarted(game =>
            {
                MemoryStages.Take("with the saves loaded");
                using var window = new BenchWindow();
                window.Show(game);
                MemoryStages.Take("with the window open");
                var levels = 0;
                var rises = new PeakRises(() => $"level {levels}");
                game.Timed += rises.Take;
                // From the first frame: those between the splash and the menu's first taps are seen too.
                var frames = new UncoveredFrames();
                game.Timed += frames.Take;
                game.Start().WaitForFirstScreen();
                MemoryStages.Take("at the menu");
                ServicesEvents.OnNextLevelLoaded += () => levels++;
                var campaign = new Campaign(game, seed: 1);
                Bench.Report("load.worst" + rows, WorstUncoveredFrame(campaign, frames), "ms");
                if (!isLong)
                    return;
                Bench.Report("memory.growth", HeapGrowth(campaign), "%");
                rises.Report(Console.Error);
            });
        }
        finally
        {
            Playthrough.UnloadsFinishedGames = true;
        }
    }

    private static void PlayCrowd()
    {
        // Also on the precompiled code: in a copy that can be unloaded, the frames would be timed on code that the runtime
        // compiled on first use and has not yet replaced with optimised code.
        Playthrough.UnloadsFinishedGames = false;
        try
        {
            Battles.In("Meadow", level: 20, Battles.Typical(Castle)).Run(game =>
            {
                game.BeginBattle().SilenceOpponent();
                using var window = new BenchWindow();
                window.Show(game);
                Bench.Report("battle.100.fps", 1000 / Bench.Milliseconds(() => KeepUpArmies(game)), "fps");
            });
        }
        finally
        {
            Playthrough.UnloadsFinishedGames = true;
        }
    }

    /// <summary>Starts the built game on the player's saves and reports how soon it answers and how fast its menu runs.</summary>
    /// <returns>The peak of the game's memory.</returns>
    /// <param name="environment">Variables set for the game besides those of this process.</param>
    /// <param name="rows">Ends the names of the rows.</param>
    private static long Launch(Playthrough player, IReadOnlyDictionary<string, string>? environment = null, string rows = "") =>
        player.InCopiedFolder(folder => Launch(folder, environment, rows));

    private static long Launch(string folder, IReadOnlyDictionary<string, string>? environment, string rows)
    {
        using var game = new LaunchedGame(folder, environment);
        while (!game.NextFrameTakesInput())
        {
        }

        var start = game.SinceLaunch.TotalSeconds;
        Bench.Report("start" + rows, start, "s");
        while (game.SinceLaunch.TotalSeconds < start + MenuSettleSeconds)
            game.NextFrameTakesInput();
        var frames = 0;
        for (var countFrom = game.SinceLaunch.TotalSeconds; game.SinceLaunch.TotalSeconds < countFrom + MenuCountSeconds;)
            frames += game.NextFrameTakesInput() ? 1 : 0;
        Bench.Report("menu.fps" + rows, frames / MenuCountSeconds, "fps");
        return game.PeakMemory;
    }

    /// <summary>
    /// Plays from the menu to a battle's finish screen, and returns the longest frame that loading did not cover, since the
    /// frames began to be taken.
    /// </summary>
    private static double WorstUncoveredFrame(Campaign campaign, UncoveredFrames frames)
    {
        campaign.PlayUntil(() => Services.UI.GetPart<FinishUI>().GetActiveNextButton() is { } next && campaign.Game.CanTap(next));
        campaign.Game.Timed -= frames.Take;
        MemoryStages.Take("after the first battle");
        frames.ReportLongest(Console.Error);
        return frames.Worst;
    }

    /// <summary>Plays quick battles, and returns by how much the managed heap grew between two of them, in per cent.</summary>
    private static double HeapGrowth(Campaign campaign)
    {
        var game = campaign.Game;
        game.FrameSeconds = QuickFrameSeconds;
        var (battles, first, last) = (1, 0L, 0L);
        ServicesEvents.OnNextLevelLoaded += () =>
        {
            if (battles++ % FirstWeighedBattle == 0)
                MemoryStages.Take($"after {battles - 1} battles");
        };
        campaign.PlayUntil(() =>
        {
            if (battles == FirstWeighedBattle && first == 0)
                first = ManagedHeap();
            if (Services.UI.IsScreen<GameUI>() && FrontLine.Instance is { IsInit: true } && !Services.Game.IsGameOver
                && BattleSequence.Instance is not null)
                game.TakeTowers(ArmyType.Player);
            return battles > LastWeighedBattle;
        });
        last = ManagedHeap();
        return 100.0 * (last - first) / first;
    }

    private static long ManagedHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    private static void KeepUpArmies(GameDriver game)
    {
        foreach (var (army, side) in (ReadOnlySpan<(ArmyType, int)>)[(ArmyType.Player, -1), (ArmyType.Enemy, 1)])
        {
            for (var i = army.GetArmyController().AllCharacters.Count; i < UnitsInEachArmy; i++)
            {
                var type = i % 2 == 0 ? MortalEntityType.Knight : MortalEntityType.Archer;
                Battles.Place(army, type, i % RowLength * 1.8f - 8, side * (2 + i / RowLength));
            }
        }

        game.Frames(1);
    }
}
