/*
 * Runs the built programs as child processes and judges them by what they print, their exit codes
 * and the files they leave. A test first sets the shared environment and data folder, then starts
 * a virtual display if the program needs one, and only then the program, since both settings are
 * handed over at its start. Input goes through xdotool, and a line of output or a file that
 * appears tells when the program is ready for the next step. Each test works in its own temporary
 * folder, which is deleted at the end.
 */
using Zorlan.Desktop;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Starts the real programs on a virtual X display and works them with a real pointer and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorlan-window");
    /// <summary>
    /// Handed to each game and xdotool process. The display stays null until StartDisplay fills it
    /// in, which the test of a missing display relies on.
    /// </summary>
    private readonly Dictionary<string, string?> _environment = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = null,
        [GameWindow.NoMessageBox] = "1",
    };

    /// <summary>
    /// Read whenever arguments are built, so a test that wants another folder must assign it before
    /// it calls Start.
    /// </summary>
    private string _dataFolder;

    public WindowTests() => _environment["XDG_RUNTIME_DIR"] = _dataFolder = _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_window_takes_clicks_drags_and_typing_at_any_shape_and_makes_sound()
    {
        using var display = StartDisplay();
        // SDL's disk driver writes the samples to this file instead of playing them, so sound can
        // be checked on a machine without a device.
        var recording = Path.Combine(_folder.FullName, "sound.raw");
        (_environment["SDL_AUDIO_DRIVER"], _environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);
        using var game = Start("Zorlan.Playtest", "proving", "--size", "360x640");
        Assert.Equal("ready", game.NextLine());
        // The search does not wait for a window, so it has to follow the ready line.
        var window = Operate("search --name ^Zorlan$", answers: true);

        // The clicks are far shorter than a frame.
        Operate($"windowfocus {window} {MoveTo(ProvingInterface.ButtonAt, 360, 640)} click --repeat 3 --delay 1 1");
        Assert.Equal(["clicked", "clicked", "clicked"], [game.NextLine(), game.NextLine(), game.NextLine()]);

        // Six steps of 25 pixels drag the list up by 150. The space that ends each step also parts
        // the last one from the mouseup that follows.
        var drag = string.Concat(Enumerable.Repeat("mousemove_relative -- 0 -25 ", 6));
        Operate($"{MoveTo(ProvingInterface.ListAt, 360, 640)} mousedown 1 {drag}mouseup 1");
        Assert.Equal("scrolled", game.NextLine());

        // The sync option holds back the move and click until the window has changed size, as the
        // position is worked out for 900 by 500.
        Operate($"windowsize --sync {window} 900 500 {MoveTo(ProvingInterface.FieldAt, 900, 500)} click 1");
        Assert.Equal("editing", game.NextLine());
        // BackSpace takes the x away again, so the keys add only Kay; the rest of the expected
        // text is in the field beforehand.
        Operate("key K a y x BackSpace Return");
        Assert.Equal("typed Sir Kay", game.NextLine());

        // Silence is recorded as zeros, so a single other byte proves that something was played.
        // The recording grows as the game runs, hence the repeated reading.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllBytes(recording).Any(sample => sample != 0), TimeSpan.FromSeconds(30)));
        game.Terminate();
        Assert.Equal("quit", game.NextLine());
        Assert.Equal(0, game.WaitForExit());

        string MoveTo(Vector2 share, int width, int height)
        {
            // The share is taken of the fitted area, not the window, and its height counts from
            // the bottom while the pointer's counts from the top. In an area of 360 by 640 at the
            // window's corner, a share of (0.5, 0.25) gives x 180 and y 480.
            var fit = ScreenFit.For(width, height);
            var (x, y) = (fit.Left + (int)(share.X * fit.Width), fit.Top + (int)((1 - share.Y) * fit.Height));
            return $"mousemove --window {window} {x} {y}";
        }
    }

    [Fact]
    public void Without_a_sound_device_the_window_runs_silent()
    {
        using var display = StartDisplay();
        // No audio driver has this name, so opening the sound fails on any machine.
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
        // Makes Mesa report a version below the one needed. Without a display the game stops on
        // that lack instead, so the setting can stay for both cases.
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
        // Passes over whatever is printed before the heading, which must be a line of its own.
        while (game.NextLine() != "Usage:")
        {
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_told_in_one_line()
    {
        // A plain file stands where a parent folder is needed, so the saves folder cannot be made,
        // not even by the superuser. No display is started either, so the folder must be tried
        // before the window is opened, or the one error would be another.
        var obstacle = Path.Combine(_folder.FullName, "a file");
        File.WriteAllText(obstacle, "");
        _dataFolder = Path.Combine(obstacle, "saves");
        using var game = Start("Zorlan.Desktop");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"cannot write its saves to {_dataFolder}", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(true, "cannot write its saves to {0}")]
    [InlineData(false, "could not save {0}")]
    public void A_save_that_can_no_longer_be_written_is_told_in_one_line(bool folderGoes, string message)
    {
        using var display = StartDisplay();
        _dataFolder = Path.Combine(_folder.FullName, "saves");
        using var game = Start("Zorlan.Desktop", "--debug", "--size", "180x320");
        var firstSave = Path.Combine(_dataFolder, "GameStorage.json");
        // The first save shows that the game has come through its start, so the failure that
        // follows is one met during play.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(firstSave), TimeSpan.FromSeconds(90)));
        var window = Operate("search --name ^Zorlan$", answers: true);
        if (folderGoes)
        {
            // A file takes the folder's name, so that the game cannot simply make the folder
            // again.
            Directory.Move(_dataFolder, $"{_dataFolder} moved");
            File.WriteAllText(_dataFolder, "");
        }
        else
        {
            // A folder under the save's own name blocks the writing of that one file, while the
            // data folder itself stays writable.
            File.Delete(firstSave);
            Directory.CreateDirectory(firstSave);
        }

        // The debug key wins the battle, and a won battle is saved. The window may be gone before a key reaches it.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            PressWin();
            return game.HasExited;
        }, TimeSpan.FromSeconds(90)));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(string.Format(message, folderGoes ? _dataFolder : firstSave), game.Errors.Last());

        void PressWin()
        {
            // Operate would fail the test if xdotool did, but here the window may close between
            // two presses, so the exit code is ignored.
            using var tool = new ChildProcess("xdotool", ["key", "--window", window, "s"], _environment);
            tool.WaitForExit();
        }
    }

    [Fact]
    public void A_second_game_on_a_folder_that_a_game_holds_stops_and_touches_nothing()
    {
        using var display = StartDisplay();
        using var first = Start("Zorlan.Desktop", "--size", "180x320");
        var firstSave = Path.Combine(_dataFolder, "GameStorage.json");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(firstSave), TimeSpan.FromSeconds(90)));

        // Stopped, the first game writes nothing meanwhile, and it still holds the folder.
        first.Signal("STOP");
        var before = Snapshot(_dataFolder);
        using (var second = Start("Zorlan.Desktop", "--size", "180x320"))
        {
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains($"already running on the saves in {_dataFolder}", Assert.Single(second.Errors));
        }

        // Names, times and bytes must all match, the folder's own time included, so even a file
        // made and removed again would show.
        Assert.Equal(before, Snapshot(_dataFolder));
        first.Signal("CONT");
        // Gives the first game time to run on after its pause, so that a late stop would be
        // noticed.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.False(first.HasExited);

        // A killed game holds nothing: the next one starts.
        first.Kill();
        using var next = Start("Zorlan.Desktop", "--size", "180x320");
        Operate("search --sync --name ^Zorlan$");
        Assert.False(next.HasExited);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_save_is_told_and_kept_or_else_stops_the_start_and_is_left_as_it_is(bool canSetAside)
    {
        using var display = StartDisplay();
        _dataFolder = Directory.CreateDirectory(Path.Combine(_folder.FullName, "saves")).FullName;
        var save = Path.Combine(_dataFolder, "GameStorage.json");
        File.WriteAllText(save, "not JSON");
        string[] command = [];
        if (!canSetAside)
        {
            // A shared folder, which anyone may write in but where each may rename only their own files, and another
            // user's save in it. The superuser gives up its rights over others' files.
            Assert.Equal(0, new ChildProcess("chown", ["65534:65534", _dataFolder, save]).WaitForExit());
            Assert.Equal(0, new ChildProcess("chmod", ["1777", _dataFolder]).WaitForExit());
            if (Environment.IsPrivilegedProcess)
                command = ["setpriv", "--bounding-set", "-dac_override,-dac_read_search,-fowner", "--"];
        }

        // The box that tells of a kept save is shown and pressed away; the one that ends the start is not.
        if (canSetAside)
            _environment[GameWindow.NoMessageBox] = null;
        // The folder's own time is left out, because trying whether the folder can be written
        // changes it even when the save is untouched.
        var before = Snapshot(_dataFolder, folderTime: false);
        // An empty command does not match the pattern and leads to a plain start. Otherwise its
        // first word becomes the program, and dotnet with the game's arguments follows the rest,
        // so the game runs with the reduced rights.
        using var game = command is [var program, .. var arguments]
            ? new ChildProcess(program, [.. arguments, "dotnet", .. GameArguments("Zorlan.Desktop", "--size", "180x320")],
                _environment)
            : Start("Zorlan.Desktop", "--size", "180x320", "--timings");
        if (canSetAside)
        {
            Operate("search --sync --name ^Zorlan$");
            // Taken before the box is looked for, so that the box can be told as the one window
            // not in this list.
            var windows = ShownWindows();
            Assert.True(SpinWait.SpinUntil(() => game.Errors.Any(line => line.Contains("GameStorage.json,")),
                TimeSpan.FromSeconds(90)));
            Assert.Equal(
                "Zorlan could not read its save GameStorage.json, whose content is damaged. The file was kept, unchanged, "
                    + $"as {save}.damaged. The game goes on with a fresh save in its place.",
                game.Errors.Single(line => line.Contains("GameStorage.json,")));
            string box = "";
            Assert.True(SpinWait.SpinUntil(() => (box = ShownWindows().Except(windows).FirstOrDefault() ?? "") != "",
                TimeSpan.FromSeconds(10)));

            // No frame runs while the box is up, and they go on once it is pressed away.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // Throws away the lines printed up to now; any line in the second that follows would
            // come from a frame that ran behind the box.
            game.TakeLines();
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Assert.Empty(game.TakeLines());
            Operate($"windowfocus --sync {box} key Return");
            // Waits for a new line, which shows that frames run again.
            game.NextLine();
            Assert.DoesNotContain(box, ShownWindows());
            Assert.Equal("not JSON", File.ReadAllText($"{save}.damaged"));
            Assert.True(SpinWait.SpinUntil(() => File.Exists(save), TimeSpan.FromSeconds(90)));
            Assert.False(game.HasExited);
        }
        else
        {
            Assert.Equal(1, game.WaitForExit());
            var line = game.Errors.Last();
            Assert.StartsWith($"Zorlan cannot read {save}, as its content is damaged, and it could not be kept aside as ", line);
            Assert.EndsWith("then start again. The file has not been changed.", line);
            Assert.Equal(before, Snapshot(_dataFolder, folderTime: false));
        }
    }

    /// <summary>Each is put in place of a save, before the game starts.</summary>
    public static TheoryData<string, string> Unopenable => new()
    {
        { "permission", "you may not read it" },
        { "dangling link", "which is not there" },
        { "folder", "it is a folder" },
        { "pipe", "it is a named pipe" },
        { "device", "it is a device" },
        { "too large", "larger than any save can be" },
    };

    [Theory]
    [MemberData(nameof(Unopenable))]
    public void A_save_that_cannot_be_opened_stops_the_start_and_is_left_as_it_is(string obstacle, string reason)
    {
        Directory.CreateDirectory(_dataFolder);
        var save = Path.Combine(_dataFolder, "InventoryStorage.json");
        // A sound save lies beside the bad one, to show at the end that the stopped start left it
        // alone too.
        File.WriteAllText(Path.Combine(_dataFolder, "GameStorage.json"), """{"Level":12}""");
        string[] command = [];
        switch (obstacle)
        {
            case "permission":
                File.WriteAllText(save, "{}");
                Assert.Equal(0, new ChildProcess("chmod", ["000", save]).WaitForExit());

                // The superuser reads any file, unless it gives up that right.
                if (Environment.IsPrivilegedProcess)
                    command = ["setpriv", "--bounding-set", "-dac_override,-dac_read_search", "--"];
                break;
            case "dangling link":
                // The link's target lies in a folder that does not exist, as when a drive is not
                // mounted.
                File.CreateSymbolicLink(save, Path.Combine(_folder.FullName, "unmounted", "InventoryStorage.json"));
                break;
            case "folder":
                Directory.CreateDirectory(save);
                break;
            case "pipe":
                // Opening a pipe to read waits for a writer, and none comes here, so the game has
                // to tell what it is without such a wait.
                Assert.Equal(0, new ChildProcess("mkfifo", [save]).WaitForExit());
                break;
            case "device":
                // This device never ends, so reading it whole would never finish.
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            case "too large":
                // One byte over the limit, set as a length without writing the content.
                using (var file = File.Create(save))
                    file.SetLength(DataFolder.LargestFile + 1);
                break;
        }

        // Only the names are compared: a snapshot would read each entry's bytes, which fails on a
        // folder and never ends on a pipe or the device.
        var entries = Directory.GetFileSystemEntries(_dataFolder).Order().ToArray();
        using var game = command is [var program, .. var arguments]
            ? new ChildProcess(program, [.. arguments, "dotnet", .. GameArguments("Zorlan.Desktop")], _environment)
            : Start("Zorlan.Desktop");

        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.Errors);
        Assert.StartsWith($"Zorlan cannot open {save}: ", line);
        Assert.Contains(reason, line);
        Assert.EndsWith("then start again. Nothing has been changed.", line);
        Assert.Equal(entries, Directory.GetFileSystemEntries(_dataFolder).Order());
        Assert.Equal("""{"Level":12}""", File.ReadAllText(Path.Combine(_dataFolder, "GameStorage.json")));
    }

    [Fact]
    public void A_game_that_is_killed_as_it_plays_and_saves_leaves_every_save_readable()
    {
        using var display = StartDisplay();
        var killer = new Killer(_environment["DISPLAY"]!, _dataFolder, seed: 3);
        killer.Kill(times: 3, longestLife: 8);
        // Guards against an empty pass, in which the game was killed each time before there was a
        // save to read.
        Assert.True(killer.SavesRead > 0);
    }

    /// <summary>
    /// Every entry, its time and its bytes, and the folder's own time, which changes with any file made or removed in it. A
    /// game that gets as far as trying the folder makes and removes a file there.
    /// </summary>
    private static string Snapshot(string folder, bool folderTime = true) => string.Join('\n', new DirectoryInfo(folder)
        .EnumerateFileSystemInfos()
        .OrderBy(entry => entry.Name)
        .Select(entry => $"{entry.Name} {entry.LastWriteTimeUtc:O} {Convert.ToHexString(File.ReadAllBytes(entry.FullName))}")
        .Prepend(folderTime ? $"{Directory.GetLastWriteTimeUtc(folder):O}" : ""));

    private ChildProcess StartDisplay()
    {
        // The server picks a free display number itself and prints it on its output, so displays
        // can run side by side. Reading that line also waits until it is known; 99 becomes :99.
        var display = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"]);
        _environment["DISPLAY"] = $":{display.NextLine()}";
        return display;
    }

    private ChildProcess Start(string program, params string[] arguments) =>
        new("dotnet", GameArguments(program, arguments), _environment);

    /// <summary>
    /// The data folder comes last, after the test's own options, so each game started here keeps
    /// its saves inside the test's folder.
    /// </summary>
    private string[] GameArguments(string program, params string[] arguments) =>
        [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments, "--data", _dataFolder];

    /// <summary>The windows shown on the display, message boxes among them, which a search by name does not find.</summary>
    private string[] ShownWindows()
    {
        using var tool = new ChildProcess("xdotool", ["search", "--onlyvisible", "--classname", ".*"], _environment);
        Assert.Equal(0, tool.WaitForExit());
        return [.. tool.TakeLines()];
    }

    private string Operate(string commands, bool answers = false)
    {
        // Split at every space, so no single argument may hold one, and a doubled space would pass
        // an empty argument.
        using var tool = new ChildProcess("xdotool", commands.Split(' '), _environment);
        Assert.Equal(0, tool.WaitForExit());
        return answers ? tool.NextLine() : "";
    }
}
