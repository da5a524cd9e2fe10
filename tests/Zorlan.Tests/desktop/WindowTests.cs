using Zorlan.Desktop;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Starts the real programs on a virtual X display and works them with a real pointer and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorlan-window");
    private readonly Dictionary<string, string?> _environment = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = null,
    };

    private string _dataFolder;

    public WindowTests() => _environment["XDG_RUNTIME_DIR"] = _dataFolder = _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_window_takes_clicks_drags_and_typing_at_any_shape_and_makes_sound()
    {
        using var display = StartDisplay();
        var recording = Path.Combine(_folder.FullName, "sound.raw");
        (_environment["SDL_AUDIO_DRIVER"], _environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);
        using var game = Start("Zorlan.Playtest", "proving", "--size", "360x640");
        Assert.Equal("ready", game.NextLine());
        var window = Operate("search --name ^Zorlan$", answers: true);

        // The clicks are far shorter than a frame.
        Operate($"windowfocus {window} {MoveTo(ProvingInterface.ButtonAt, 360, 640)} click --repeat 3 --delay 1 1");
        Assert.Equal(["clicked", "clicked", "clicked"], [game.NextLine(), game.NextLine(), game.NextLine()]);

        var drag = string.Concat(Enumerable.Repeat("mousemove_relative -- 0 -25 ", 6));
        Operate($"{MoveTo(ProvingInterface.ListAt, 360, 640)} mousedown 1 {drag}mouseup 1");
        Assert.Equal("scrolled", game.NextLine());

        Operate($"windowsize --sync {window} 900 500 {MoveTo(ProvingInterface.FieldAt, 900, 500)} click 1");
        Assert.Equal("editing", game.NextLine());
        Operate("key K a y x BackSpace Return");
        Assert.Equal("typed Sir Kay", game.NextLine());

        Assert.True(SpinWait.SpinUntil(() => File.ReadAllBytes(recording).Any(sample => sample != 0), TimeSpan.FromSeconds(30)));
        game.Terminate();
        Assert.Equal("quit", game.NextLine());
        Assert.Equal(0, game.WaitForExit());

        string MoveTo(Vector2 share, int width, int height)
        {
            var fit = ScreenFit.For(width, height);
            var (x, y) = (fit.Left + (int)(share.X * fit.Width), fit.Top + (int)((1 - share.Y) * fit.Height));
            return $"mousemove --window {window} {x} {y}";
        }
    }

    [Fact]
    public void Without_a_sound_device_the_window_runs_silent()
    {
        using var display = StartDisplay();
        _environment["SDL_AUDIO_DRIVER"] = "none-such";
        using var game = Start("Zorlan.Playtest", "proving", "--size", "180x320");
        Assert.Equal("ready", game.NextLine());
    }

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "OpenGL 3.3")]
    public void What_the_machine_lacks_is_told_in_one_line(bool hasDisplay, string lack)
    {
        using var display = hasDisplay ? StartDisplay() : null;
        _environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        using var game = Start("Zorlan.Desktop");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(lack, Assert.Single(game.Errors));
    }

    [Fact]
    public void An_unknown_option_shows_the_usage()
    {
        using var game = Start("Zorlan.Desktop", "--fly");
        Assert.Equal(1, game.WaitForExit());
        while (game.NextLine() != "Usage:")
        {
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_told_in_one_line()
    {
        var obstacle = Path.Combine(_folder.FullName, "a file");
        File.WriteAllText(obstacle, "");
        _dataFolder = Path.Combine(obstacle, "saves");
        using var game = Start("Zorlan.Desktop");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"cannot write its saves to {_dataFolder}", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_data_folder_that_can_no_longer_be_written_is_told_in_one_line()
    {
        using var display = StartDisplay();
        _dataFolder = Path.Combine(_folder.FullName, "saves");
        using var game = Start("Zorlan.Desktop", "--debug", "--size", "180x320");
        var firstSave = Path.Combine(_dataFolder, "GameStorage.json");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(firstSave), TimeSpan.FromSeconds(90)));
        var window = Operate("search --name ^Zorlan$", answers: true);
        Directory.Move(_dataFolder, $"{_dataFolder} moved");
        File.WriteAllText(_dataFolder, "");

        // The debug key wins the battle, and a won battle is saved. The window may be gone before a key reaches it.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            PressWin();
            return game.HasExited;
        }, TimeSpan.FromSeconds(90)));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"cannot write its saves to {_dataFolder}", game.Errors.Last());

        void PressWin()
        {
            using var tool = new ChildProcess("xdotool", ["key", "--window", window, "s"], _environment);
            tool.WaitForExit();
        }
    }

    [Fact]
    public void A_game_that_is_killed_as_it_plays_and_saves_leaves_every_save_readable()
    {
        using var display = StartDisplay();
        var killer = new Killer(_environment["DISPLAY"]!, _dataFolder, seed: 3);
        killer.Kill(times: 3, longestLife: 8);
        Assert.True(killer.SavesRead > 0);
    }

    private ChildProcess StartDisplay()
    {
        var display = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"]);
        _environment["DISPLAY"] = $":{display.NextLine()}";
        return display;
    }

    private ChildProcess Start(string program, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments, "--data", _dataFolder],
            _environment);

    private string Operate(string commands, bool answers = false)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), _environment);
        Assert.Equal(0, tool.WaitForExit());
        return answers ? tool.NextLine() : "";
    }
}
