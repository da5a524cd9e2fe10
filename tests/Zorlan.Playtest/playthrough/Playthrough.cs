namespace Zorlan.Playtest;

/// <summary>
/// One player's data folder and calendar, and the runs of the real game made on them. The game's managers are static, so every
/// run gets a fresh copy of the game's code: a second run is a true restart. Touch the game only inside a run's script.
/// </summary>
public sealed class Playthrough
{
    private readonly RunSettings _settings;
    private readonly Dictionary<string, byte[]> _files;
    private readonly List<Action> _preparations = [];

    private Playthrough(RunSettings settings, Dictionary<string, byte[]> files) => (_settings, _files) = (settings, files);

    private Playthrough()
        : this(new RunSettings(), [])
    {
    }

    /// <summary>
    /// Whether a finished run's copy of the game is unloaded. Unloading copies while others run on other threads corrupts
    /// memory now and then: the runtime mixes up the fields that each thread has of the copies (tests/unloaded-statics shows
    /// it without the game, tests/unloading in it). So a process that runs games in parallel keeps them all.
    /// </summary>
    public static bool UnloadsFinishedGames { get; set; } = true;

    /// <summary>A first start, with no saves.</summary>
    public static Playthrough New() => new();

    /// <param name="saves">
    /// Changes to the save records, such as those of <see cref="Saves"/>, made before the game starts.
    /// </param>
    public static Playthrough From(params Action[] saves) => new Playthrough().With(saves);

    /// <summary>
    /// A player whose data folder another process wrote with <see cref="CopyFilesTo"/>, taken up at the time on the calendar
    /// that that player had reached (<see cref="Clock"/>).
    /// </summary>
    public static Playthrough FromFolder(string folder, DateTimeOffset clock) =>
        new(new RunSettings { Start = clock }, new DirectoryInfo(folder).GetFiles().ToDictionary(file => file.Name,
            file => File.ReadAllBytes(file.FullName)));

    public IReadOnlyCollection<string> FileNames => _files.Keys;

    /// <summary>The time on the calendar at which the next run starts.</summary>
    public DateTimeOffset Clock => _settings.Start;

    /// <summary>Another player with this one's files, calendar and options, whose runs leave this one as it is.</summary>
    public Playthrough Copy() => _preparations.Count == 0
        ? new Playthrough(_settings.Copy(), new Dictionary<string, byte[]>(_files))
        : throw new InvalidOperationException("Run the changes to the saves before copying them.");

    /// <summary>Changes the save records before the next run.</summary>
    public Playthrough With(params Action[] saves) => Change(() => _preparations.AddRange(saves));

    public Playthrough WithFile(string name, string text) => WithFile(name, System.Text.Encoding.UTF8.GetBytes(text));
    public Playthrough WithFile(string name, byte[] bytes) => Change(() => _files[name] = bytes);
    public Playthrough WithDebug() => Change(() => _settings.Debug = true);
    public Playthrough WithAdverts() => Change(() => _settings.Adverts = true);
    public Playthrough WithSeed(int seed) => Change(() => _settings.Seed = seed);
    public Playthrough WithLanguage(string twoLetters) => Change(() => _settings.Language = twoLetters);
    public Playthrough WithScreenWidth(int width) => Change(() => _settings.ScreenWidth = width);

    /// <summary>Starts directly in a menu or battle scene, without the splash screen.</summary>
    public Playthrough InScene(string name) => Change(() => _settings.Scene = name);

    /// <summary>The next run must log an error with this text. Any other logged error fails a run.</summary>
    public Playthrough ExpectingError(string text) => Change(() => _settings.ExpectedErrors.Add(text));

    /// <summary>Lets time pass while the game is closed. A negative span sets the clock back, as a player can.</summary>
    public Playthrough Later(double days = 0, double hours = 0, double minutes = 0) =>
        Change(() => _settings.Start = _settings.Start.AddDays(days).AddHours(hours).AddMinutes(minutes));

    /// <summary>Sets the calendar for the next run, as a player can.</summary>
    public Playthrough At(DateTimeOffset time) => Change(() => _settings.Start = time);

    /// <summary>A file of the data folder as the last run left it.</summary>
    public string ReadFile(string name) => System.Text.Encoding.UTF8.GetString(_files[name]);
    public byte[] ReadBytes(string name) => _files[name];

    /// <summary>Writes the data folder as the last run left it, for a game that is started apart from this playthrough.</summary>
    public void CopyFilesTo(string folder)
    {
        foreach (var (name, bytes) in _files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    /// <summary>Writes the data folder to a new temporary folder for the call, and deletes it afterwards.</summary>
    public T InCopiedFolder<T>(Func<string, T> use)
    {
        var folder = Directory.CreateTempSubdirectory("zorlan-");
        try
        {
            CopyFilesTo(folder.FullName);
            return use(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts the game, waits for its first screen, plays the script and closes the game.</summary>
    public Playthrough Run(Action<GameDriver> script) => Play(script, start: true);

    /// <summary>The same, but the script gets a world with content and saves in which the game has not been started.</summary>
    public Playthrough RunUnstarted(Action<GameDriver> script) => Play(script, start: false);

    private Playthrough Change(Action change)
    {
        change();
        return this;
    }

    private Playthrough Play(Action<GameDriver> script, bool start) => InCopiedFolder(folder =>
    {
        var context = new GameLoadContext(UnloadsFinishedGames);
        try
        {
            _settings.DataPath = folder;
            context.Run(new GameRun(_settings, [.. _preparations], script, start).Play);

            _preparations.Clear();
            _settings.ExpectedErrors.Clear();
            _files.Clear();
            foreach (FileInfo file in new DirectoryInfo(folder).GetFiles())
                _files[file.Name] = File.ReadAllBytes(file.FullName);
            return this;
        }
        finally
        {
            if (context.IsCollectible)
                context.Unload();
        }
    });
}
