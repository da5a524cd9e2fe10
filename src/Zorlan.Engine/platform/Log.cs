namespace Zorlan.Engine;

/// <summary>The engine's log. Exceptions that escape a hook or a routine end up here too.</summary>
public static class Log
{
    /// <summary>The current world's handler. Replace it, or add to it, to see every entry.</summary>
    public static Action<LogEntry>? Handler
    {
        get => World.Current.LogHandler;
        set => World.Current.LogHandler = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs it; a content fault also ends the game, which cannot go on without the piece.</summary>
    public static void Exception(Exception exception)
    {
        if (ContentException.Within(exception) is { } fault && World.CurrentOrNull is { } world)
        {
            world.ContentFault ??= fault;
            world.QuitRequested = true;
        }

        Write(new LogEntry(LogLevel.Error, exception.Message, exception));
    }

    public static void WriteToConsole(LogEntry entry) => Console.Error.WriteLine(entry);

    /// <summary>Calls each listener in turn; one that throws is logged and does not keep the others from running.</summary>
    internal static void Guard<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    private static void Write(LogEntry entry)
    {
        if (World.CurrentOrNull is not { } world)
        {
            WriteToConsole(entry);
            return;
        }

        world.Logged?.Invoke(entry);
        world.LogHandler?.Invoke(entry);
    }
}
