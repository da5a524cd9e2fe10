using System.CommandLine;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

public sealed class ProvingCommand : IPlaytestCommand
{
    public Command Create() => HostOptions.Attach(
        new Command("proving", "Shows the engine's proving scene in a real window, and prints what is done to its controls."),
        options => GameWindow.Run(options, () => new AssetCatalog(), _ => Start()));

    private static void Start()
    {
        ProvingField.Build();
        ProvingInterface.Build(Console.WriteLine);
        App.Quitting += () => Console.WriteLine("quit");
        SceneObject.Create("Herald").Add<Herald>();
    }

    private sealed class Herald : Component
    {
        protected override void OnFirstFrame() => StartRoutine(Announce());

        private static IEnumerator<Wait> Announce()
        {
            yield return Wait.EndOfFrame;
            Console.WriteLine("ready");
        }
    }
}
