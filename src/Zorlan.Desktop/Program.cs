using System.CommandLine;

namespace Zorlan.Desktop;

internal static class Program
{
    private static int Main(string[] args) =>
        HostOptions.Attach(new RootCommand("Zorlan, a real-time strategy game."), Play).Parse(args).Invoke();

    private static int Play(HostOptions options) => GameWindow.Run(options, () => new AssetCatalog(), _ => { });
}
