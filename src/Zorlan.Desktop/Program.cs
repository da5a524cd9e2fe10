/*
 * Parses the command line and opens the game window with what it asks for. Main fixes the culture,
 * declares the game's own options and lets HostOptions.Attach add the host's, so that invoking the
 * parsed command calls Play. Play turns the scene's name into an index in the catalogue, then
 * gives GameWindow.Run the callback that starts the runtime there. Play's result comes back
 * through Invoke as the exit code.
 */
using System.CommandLine;
using System.Globalization;
using SDL;
using Zorlan.Content;
using Zorlan.UI;

namespace Zorlan.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // The user's locale chooses the language and nothing else: numbers are written the same way everywhere.
        var language = SystemLanguage.Find();
        // CurrentCulture covers only this thread; the default covers threads that have set no
        // culture of their own.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var debug = new Option<bool>("--debug") { Description = "Switch on the log, the debug panel and the debug keys." };
        var adverts = new Option<bool>("--adverts") { Description = "Show adverts instead of granting their rewards at once." };
        var scene = new Option<string>("--scene") { Description = "Start directly in this scene.", HelpName = "NAME" };
        var timings = new Option<bool>("--timings")
        {
            Description = "Print each frame's milliseconds, and whether loading covers the screen or it takes input.",
        };
        var command = new RootCommand("Zorlan, a real-time strategy game.") { debug, adverts, scene, timings };

        return HostOptions.Attach(command, (host, parsed) =>
            Play(host, new BuildSwitches(parsed.GetValue(debug), parsed.GetValue(adverts)), parsed.GetValue(scene), language,
                parsed.GetValue(timings) ? PrintTiming : null))
            .Parse(args).Invoke();
    }

    /// <summary>
    /// Input is asked about first, so a cover that takes input prints "input". A frame of 16.66 ms
    /// under a cover that does not prints "16.7 covered".
    /// </summary>
    private static void PrintTiming(float milliseconds) => Console.WriteLine(
        $"{milliseconds:0.0} {(ScreenCover.TakesInput ? "input" : ScreenCover.IsCovered ? "covered" : "shown")}");

    private static int Play(HostOptions host, BuildSwitches switches, string? scene, string language, Action<float>? afterFrame)
    {
        var catalog = GameContent.CreateCatalog(switches);
        var start = scene is null ? EngineConstants.BOOTLOAD_LEVEL_INDEX : catalog.Scenes.FindIndex(known => known.Name == scene);
        // FindIndex gives -1 for an unknown name, which this refuses along with scenes listed
        // before the main menu. Names must match exactly, case included.
        if (scene is not null && start < EngineConstants.MAIN_MENU_LEVEL_INDEX)
        {
            var playable = catalog.Scenes.Skip(EngineConstants.MAIN_MENU_LEVEL_INDEX).Select(known => "  " + known.Name);
            Console.Error.WriteLine($"There is no scene \"{scene}\" to start in. The scenes are:\n{string.Join('\n', playable)}");
            return 1;
        }

        return GameWindow.Run(host, () => catalog, (world, folder) =>
        {
            // The platform is provided before Init starts the runtime.
            LocalPlatform.Provide(world, folder, language, address => SDL3.SDL_OpenURL(address.AbsoluteUri));
            RuntimeInit.Init(start);
        }, afterFrame, () => ScreenCover.IsPaintedCovered);
    }
}
