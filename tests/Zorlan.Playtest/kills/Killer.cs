using System.Diagnostics;
using System.Text.Json;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>
/// Starts the real game in a window again and again on one data folder, plays it at random with a real pointer and keyboard, and
/// kills it at a random moment: half of the kills as soon as a save is written. After each kill every save must read.
/// </summary>
/// <param name="display">An X display to open the windows on, such as ":15".</param>
public sealed class Killer(string display, string dataFolder, int seed)
{
    private const string Window = "^Zorlan$";
    private const int Width = 270, Height = 480;

    private readonly Dice _dice = new(seed);

    /// <summary>The save files read after the kills.</summary>
    public int SavesRead { get; private set; }

    /// <param name="longestLife">The latest moment of a kill, in seconds; one at a write may wait as long again for it.</param>
    /// <param name="report">Told of each kill's moment: how late, what the game last reported and its level.</param>
    /// <exception cref="InvalidOperationException">A save could not be read after a kill.</exception>
    public void Kill(int times, float longestLife, Action<string>? report = null)
    {
        for (int kill = 1; kill <= times; kill++)
        {
            bool atWrite = _dice.Chance(0.5f);
            var life = TimeSpan.FromSeconds(_dice.Range(1f, longestLife));
            var began = DateTime.UtcNow;
            var moment = Play(atWrite, life, TimeSpan.FromSeconds(longestLife), new Dice(seed * 1000 + kill));
            int read = ReadAll();

            // A draft of this run that was never renamed is a write that the kill cut off.
            var drafts = new DirectoryInfo(dataFolder).GetFiles("*.tmp");
            if (Array.Find(drafts, draft => draft.LastWriteTimeUtc > began) is { } cut)
                moment += $", {cut.Name} cut off";
            SavesRead += read;
            report?.Invoke($"kill {kill}: {moment}, {read} saves read");
        }
    }

    /// <summary>Starts the folder's own X server, for a command run without one.</summary>
    public static Process StartDisplay(out string display)
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"])
        {
            RedirectStandardOutput = true,
        })!;
        display = $":{server.StandardOutput.ReadLine()}";
        return server;
    }

    private string Play(bool atWrite, TimeSpan life, TimeSpan patience, Dice dice)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Zorlan.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--debug", "--size", $"{Width}x{Height}", "--data", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment[GameWindow.NoMessageBox] = "1";
        var launched = DateTime.UtcNow;
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var clock = Stopwatch.StartNew();
        string? window = null, writes = null;
        while (clock.Elapsed < life + patience && !game.HasExited)
        {
            if (clock.Elapsed > life && (!atWrite || (writes ??= Writes()) != Writes()))
                break;
            if (window is null && Operate($"search --name {Window}") is { Length: > 0 } found)
            {
                // By its window the game holds the folder, and has cleared away what the last kill cut off.
                window = found;
                if (new DirectoryInfo(dataFolder).GetFiles("*.tmp").FirstOrDefault(draft => draft.LastWriteTimeUtc < launched)
                    is { } left)
                    throw new InvalidOperationException($"{left.Name}, which an earlier kill cut off, is still there.");
            }

            if (window is not null)
                Poke(window, dice);
        }

        var (when, last) = (clock.Elapsed, LastReport());
        if (game.HasExited)
            throw new InvalidOperationException($"The game ended by itself with code {game.ExitCode}.");
        game.Kill();
        game.WaitForExit();
        return $"{(atWrite ? "at a write" : "at random")} after {when.TotalSeconds:0.0} s, after {last}, at level {Level()}";
    }

    /// <summary>A tap, a stroke over the ground, a tap where the next buttons are, or a debug key that wins or loses.</summary>
    private void Poke(string window, Dice dice)
    {
        int x = dice.Range(0, Width), y = dice.Range(0, Height);
        string action = dice.Range(0, 100) switch
        {
            < 30 => $"mousemove --window {window} {x} {y} click 1",
            < 55 => $"mousemove --window {window} {x} {Height * 3 / 5} mousedown 1 mousemove_relative -- 20 40 "
                + $"mousemove_relative -- 20 40 mouseup 1",
            < 85 => $"mousemove --window {window} {dice.Range(Width / 4, Width * 3 / 4)} {dice.Range(Height / 2, Height)} "
                + "click 1",
            < 95 => $"key --window {window} s",
            _ => $"key --window {window} f",
        };
        Operate(action);
    }

    /// <summary>Changes with every save written. Saves come in bursts, so a kill just after one lands in one.</summary>
    private string Writes() => string.Join(' ', new DirectoryInfo(dataFolder).GetFiles("*Storage.json*")
        .Select(file => $"{file.Name}:{file.LastWriteTimeUtc.Ticks}:{file.Length}"));

    /// <summary>The last call that the game reported to its analytics file, which tells where it was.</summary>
    private string LastReport()
    {
        var path = Path.Combine(dataFolder, "analytics.jsonl");
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        var last = lines.LastOrDefault(line => line.EndsWith('}'));
        return last is null ? "nothing reported" : JsonDocument.Parse(last).RootElement.GetProperty("call").GetString()!;
    }

    private string Level()
    {
        var path = Path.Combine(dataFolder, "GameStorage.json");
        return File.Exists(path) ? $"{JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("Level")}" : "1";
    }

    private int ReadAll()
    {
        string[] saves = Directory.GetFiles(dataFolder, "*Storage.json");
        foreach (var path in saves)
        {
            try
            {
                if (JsonDocument.Parse(File.ReadAllText(path)).RootElement.ValueKind != JsonValueKind.Object)
                    throw new JsonException("It holds no record.");
            }
            catch (JsonException failure)
            {
                throw new InvalidOperationException($"{Path.GetFileName(path)} cannot be read after a kill: {failure.Message}");
            }
        }

        if (Directory.GetFiles(dataFolder, "*.damaged*") is [var damaged, ..])
            throw new InvalidOperationException($"The game found a damaged save and kept it as {Path.GetFileName(damaged)}.");
        return saves.Length;
    }

    private string Operate(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands.Split(' '))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        string answer = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return answer.Split('\n')[0];
    }
}
