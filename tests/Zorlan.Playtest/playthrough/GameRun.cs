namespace Zorlan.Playtest;

/// <summary>One run from start to quit. It is played inside a <see cref="GameLoadContext"/>.</summary>
internal sealed class GameRun(RunSettings settings, Action[] preparations, Action<GameDriver> script, bool start)
{
    public void Play()
    {
        using var game = new GameDriver(settings);
        foreach (Action prepare in preparations)
            prepare();

        if (start)
            game.Start().WaitForFirstScreen();

        try
        {
            script(game);
        }
        finally
        {
            // What the game logged is the likelier cause of whatever the script tripped over.
            game.ThrowOnError();
        }

        game.Quit();
        settings.Start = game.World.Clock.Wall.GetUtcNow();
    }
}
