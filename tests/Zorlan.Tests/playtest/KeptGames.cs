using System.Runtime.CompilerServices;
using Zorlan.Playtest;

namespace Zorlan.Tests;

internal static class KeptGames
{
    /// <summary>
    /// The test classes run side by side, so their whole-game runs keep their copies of the game loaded: unloading copies
    /// while others run beside them corrupts memory now and then. ZORLAN_UNLOAD_GAMES=1 unloads them, as
    /// tests/unloading does to show that corruption.
    /// </summary>
    [ModuleInitializer]
    internal static void KeepFinishedGames() =>
        Playthrough.UnloadsFinishedGames = Environment.GetEnvironmentVariable("ZORLAN_UNLOAD_GAMES") == "1";
}
