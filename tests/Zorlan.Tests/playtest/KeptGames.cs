using System.Runtime.CompilerServices;
using Zorlan.Playtest;

namespace Zorlan.Tests;

internal static class KeptGames
{
    /// <summary>The test classes run side by side, so their whole-game runs keep their copies of the game loaded.</summary>
    [ModuleInitializer]
    internal static void KeepFinishedGames() => Playthrough.UnloadsFinishedGames = false;
}
