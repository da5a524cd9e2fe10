/// <summary>The game's log. Information and warnings are written only in debug builds; errors always.</summary>
public static class Debug
{
    // The in-game console listens to these.
    public static Action<string>? OnLog;
    public static Action<string>? OnError;
    public static Action<string>? OnWarning;
    public static Action<string>? OnException;

    /// <summary>
    /// A null config counts as off.
    /// </summary>
    private static bool IsOn => Configs.Get<GameConfig>() is { IsDebug: true };

    public static void Log(object? message)
    {
        if (IsOn)
            Write("Log: {0}".Format(message), Zorlan.Engine.Log.Info, OnLog);
    }

    public static void LogWarning(object? message)
    {
        if (IsOn)
            Write("Warning: {0}".Format(message), Zorlan.Engine.Log.Warning, OnWarning);
    }

    public static void LogError(object? message) => Write("Error: {0}".Format(message), Zorlan.Engine.Log.Error, OnError);

    /// <summary>
    /// The wrapper puts a prefix before the message and keeps the given exception, with its stack
    /// trace, as the inner one. Listeners get the message only.
    /// </summary>
    public static void LogException(Exception exception)
    {
        Exception wrapped = Wrap(exception);
        Zorlan.Engine.Log.Exception(wrapped);
        OnException?.Invoke(wrapped.Message);
    }

    /// <summary>
    /// Checks the switch before Log does, so that no text is formatted while logging is off.
    /// </summary>
    public static void LogFormat(string format, params object?[] args)
    {
        if (IsOn)
            Log(format.Format(args));
    }

    private static Exception Wrap(Exception exception) => new("Exception: " + exception.Message, exception);

    /// <summary>
    /// The engine's log is written before the console is told; a null console means that nobody
    /// listens.
    /// </summary>
    private static void Write(string text, Action<string> log, Action<string>? console)
    {
        log(text);
        console?.Invoke(text);
    }

    /// <summary>Stands in front of the engine's log handler, so that uncaught exceptions reach the in-game console too.</summary>
    public sealed class LogHandler
    {
        /// <summary>
        /// Separate from the event of the same name in Debug, and static: constructing another
        /// handler replaces the callback for all of them.
        /// </summary>
        public static Action<string>? OnException;

        /// <summary>
        /// Takes the handler in place at construction, so that Handle can still pass entries on
        /// once it has been installed itself.
        /// </summary>
        private readonly Action<LogEntry>? _defaultLog = Zorlan.Engine.Log.Handler;

        public LogHandler(Action<string>? exceptionCallBack) => OnException = exceptionCallBack;

        public void Handle(LogEntry entry)
        {
            // Sends the full text with the stack trace, unlike LogException, which sends the
            // message. The entry then goes on unchanged.
            if (entry.Exception != null)
                OnException?.Invoke(Wrap(entry.Exception).ToString());
            _defaultLog?.Invoke(entry);
        }
    }
}
