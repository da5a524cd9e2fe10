using System.Diagnostics;
using Zorlan.Content;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>The real game on a headless host. Time passes only when the script asks; a logged error ends the script.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>How many seconds of play a wait may take unless it says otherwise.</summary>
    public const float Patience = 20;

    private readonly RunSettings _settings;
    private readonly List<LogEntry> _errors = [];
    private readonly DataFolder _folder;

    internal GameDriver(RunSettings settings)
    {
        _settings = settings;
        _folder = DataFolder.Open(settings.DataPath);
        World = new World(settings.Seed, GameContent.CreateCatalog(new BuildSwitches(settings.Debug, settings.Adverts)))
        {
            LogHandler = null,
            Logged = OnLogged,
        };
        World.Clock.Wall = new SteppedCalendar(settings.Start, World.Clock);
        Screen.Width = settings.ScreenWidth;
        ObjectLayers.Define();
        LocalPlatform.Provide(World, _folder, settings.Language, OpenedLinks.Add);
        World.Platform.Provide<ITextMeasurer>(new SkiaTextMeasurer());
        World.Platform.Provide<IMessageBox>(new KeptMessages(Told));
    }

    public World World { get; }

    /// <summary>The length of a frame. Longer frames, up to 0.1 s, get through a long wait sooner.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>What draws each frame; by default nothing does.</summary>
    public Action? Draw { get; set; }

    /// <summary>Told how long each frame took in real time, drawing included.</summary>
    public Action<TimeSpan>? Timed { get; set; }

    public List<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>What the game showed the player in message boxes, which nobody has to press away here.</summary>
    public List<string> Told { get; } = [];

    /// <summary>Starts the game; no frame has run yet.</summary>
    public GameDriver Start()
    {
        if (_settings.Scene is { } scene && Scenes.IndexOf(scene) < 0)
            throw new ArgumentException($"There is no scene \"{scene}\".");

        RuntimeInit.Init(_settings.Scene == null ? EngineConstants.BOOTLOAD_LEVEL_INDEX : Scenes.IndexOf(_settings.Scene));
        return this;
    }

    /// <summary>Until loading is over and the menu, or the battle of a level without a menu, is on screen.</summary>
    public GameDriver WaitForFirstScreen() => WaitUntil(() => Services.UI?.GetCurrentScreen() is not (null or SplashUI));

    public GameDriver Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var began = Stopwatch.GetTimestamp();
            World.Frame(FrameSeconds, Draw);
            Timed?.Invoke(Stopwatch.GetElapsedTime(began));
            ThrowOnError();
            ThrowOnEnd();
        }

        return this;
    }

    /// <summary>Changes the screen's width under the running game, as a window's new shape does, and runs a frame.</summary>
    public GameDriver Resize(int width)
    {
        Screen.Width = width;
        return Frames(1);
    }

    /// <summary>Lets real time pass, whatever the time scale.</summary>
    public GameDriver Seconds(float seconds) => Frames(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>Lets that much game time pass; while the clock stands still, as much real time.</summary>
    public GameDriver GameSeconds(float seconds)
    {
        for (var (start, realStart) = (Time.Now, Time.RealNow); Time.Now - start < seconds;)
        {
            var before = Time.Now;
            Frames(1);
            if (Time.Now == before && Time.RealNow - realStart >= seconds)
                break;
        }

        return this;
    }

    public GameDriver WaitUntil(
        Func<bool> condition, float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(condition, seconds, () => what);

    /// <summary>Until a component of that class is active; a panel must also have finished appearing.</summary>
    public T WaitFor<T>(Func<T, bool>? where = null, float seconds = Patience) where T : class
    {
        T? found = null;
        Await(() => (found = FindAll(where).Find(match => match is not PanelUI panel || panel.IsShowed())) != null, seconds,
            () => typeof(T).Name);
        return found!;
    }

    /// <summary>The active components of that class, now.</summary>
    public List<T> FindAll<T>(Func<T, bool>? where = null) where T : class =>
        Scenes.FindAll<T>().FindAll(found => where?.Invoke(found) ?? true);

    public T Find<T>(Func<T, bool>? where = null) where T : class =>
        FindAll(where).FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active. {Situation()}");

    public bool Shows<T>() where T : class => FindAll<T>().Count > 0;

    /// <summary>The texts of all active labels.</summary>
    public List<string> Texts() =>
        FindAll<Label>(label => label.Enabled && label.Text.Length > 0).ConvertAll(label => label.Text);

    /// <summary>A list to which the name of each of these events is added whenever it is raised.</summary>
    public List<string> Record(params string[] eventNames)
    {
        var raised = new List<string>();
        foreach (string name in eventNames)
        {
            var source = (ZEventBase)EventsExtension.GetEventFields().Single(field => field.Name == name).GetValue(null)!;
            source.Subscribe(() => raised.Add(name));
        }

        return raised;
    }

    public void Dispose()
    {
        World.Dispose();
        _folder.Dispose();
    }

    /// <summary>Closes the game as closing its window does.</summary>
    internal void Quit()
    {
        var failed = _folder.Failure;
        World.Quit();
        ThrowOnError();

        // The saves still queued are written as the game closes. One that fails there ends the run as a failure in play does;
        // one that the script met itself, it has seen.
        if (failed is null && _folder.Failure is { } failure)
            throw new HostException(failure);
        foreach (string expected in _settings.ExpectedErrors)
        {
            if (!Logged.Exists(entry => entry.Level == LogLevel.Error && entry.Message.Contains(expected)))
                throw new InvalidOperationException($"The game never logged the error \"{expected}\".");
        }
    }

    private GameDriver Await(Func<bool> condition, float seconds, Func<string> what)
    {
        for (float giveUpAt = Time.RealNow + seconds; !condition(); Frames(1))
        {
            if (Time.RealNow > giveUpAt)
                throw new TimeoutException($"Waited {seconds} s for {what()}. {Situation()}");
        }

        return this;
    }

    private string Situation() => $"On screen: {string.Join(", ", FindAll<PanelUI>().Select(panel => panel.GetType().Name))}.";

    private void OnLogged(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error && !_settings.ExpectedErrors.Exists(entry.Message.Contains))
            _errors.Add(entry);
    }

    /// <summary>
    /// As the window does, ends the run once the game has ended itself over a save that it could not read or write, or a piece
    /// of content that it could not have, even where the script expected the error that the game logged.
    /// </summary>
    private void ThrowOnEnd()
    {
        if (!World.QuitRequested)
            return;
        if (_folder.Failure is { } failure)
            throw new HostException(failure);
        if (World.ContentFault is { } fault)
            throw fault;
    }

    internal void ThrowOnError()
    {
        if (_errors.Count > 0)
            throw new InvalidOperationException(
                $"The game logged errors in frame {Time.Frame}:\n{string.Join('\n', _errors.Take(3))}");
    }

    private sealed class KeptMessages(List<string> told) : IMessageBox
    {
        public void Show(string message) => told.Add(message);
    }

    private sealed class SteppedCalendar(DateTimeOffset start, Clock clock) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => start.AddSeconds(clock.RealNow);
    }
}
