using System.Runtime.CompilerServices;
using Zorlan.Playtest;

namespace Zorlan.Tests;

internal static class KeptGames
{
    /// <summary>
    /// The test classes run side by side, so their whole-game runs keep their copies of the game loaded: the runtime mixes
    /// up the fields that each thread has of copies that are loaded and unloaded on several threads, and memory is corrupted
    /// now and then (tests/unloaded-statics shows it without the game). ZORLAN_UNLOAD_GAMES=1 unloads them, as
    /// tests/unloading does to show that corruption in the game.
    /// </summary>
    [ModuleInitializer]
    internal static void KeepFinishedGames() =>
        Playthrough.UnloadsFinishedGames = Environment.GetEnvironmentVariable("ZORLAN_UNLOAD_GAMES") == "1";
}
