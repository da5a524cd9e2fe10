using System.CommandLine;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

public sealed class ProvingCommand : IPlaytestCommand
{
    public Command Create() => HostOptions.Attach(
        new Command("proving", "Shows the engine's proving scene in a real window, and prints what is done to its controls."),
        options => GameWindow.Run(options, () => new AssetCatalog(), (_, _) => Start()));

    private static void Start()
    {
        var herald = SceneObject.Create("Herald").Add<Herald>();
        ProvingField.Build();
        ProvingInterface.Build(herald.Tell);
        App.Quitting += () => Console.WriteLine("quit");
        herald.Tell("ready");
    }

    /// <summary>Prints a line once the frame that caused it is on the screen, when a person could first react to it.</summary>
    private sealed class Herald : Component
    {
        public void Tell(string line) => StartRoutine(TellLater(line));

        private static IEnumerator<Wait> TellLater(string line)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            Console.WriteLine(line);
        }
    }
}
