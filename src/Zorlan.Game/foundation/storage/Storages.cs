using Newtonsoft.Json;

/// <summary>
/// The save files. A record is read on first use and kept for the run; change its fields in place and ask for a save. Writes are
/// queued and made one a frame, so any number of requests between two writes cost one.
/// </summary>
public static class Storages
{
    public const string DEFAULT_STORAGE_FILE_EXTENSION = "json";

    private static readonly Dictionary<Type, Storage> _data = [];
    private static readonly Queue<Storage> _saveQueue = [];
    /// <summary>The files set aside that the player has not been told of, by their old and new names.</summary>
    private static readonly List<(string Name, string Aside)> _setAside = [];
    private static bool _isWritingOver;

    private static IDataFolder Folder => Platform.Get<IDataFolder>();

    public static T Get<T>() where T : Storage, new()
    {
        if (!_data.TryGetValue(typeof(T), out Storage? storage))
            _data[typeof(T)] = storage = Load<T>();
        return (T)storage;
    }

    public static void Save<T>() where T : Storage, new()
    {
        T storage = Get<T>();
        if (!_isWritingOver && !_saveQueue.Contains(storage))
            _saveQueue.Enqueue(storage);
    }

    /// <summary>
    /// Writes the record that has waited longest. A failed write ends the game, rather than let it go on unsaved.
    /// </summary>
    public static void UpdateSaveQueue()
    {
        if (!_saveQueue.TryDequeue(out Storage? storage))
            return;

        try
        {
            // The folder writes through a draft, so that a kill, a full disk or a power cut never leaves half a save.
            Folder.WriteText(FileName(storage.Name), storage.ToJson());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            App.RequestQuit();
        }
    }

    public static void FlushSaveQueue()
    {
        while (_saveQueue.Count > 0)
            UpdateSaveQueue();
    }

    /// <summary>
    /// Tells the player, in one box, of every record set aside since the last time: which, where its file was kept, and that
    /// the game goes on without it.
    /// </summary>
    public static void TellSetAside() => TellSetAside(goesOn: true);

    /// <param name="goesOn">Whether the game goes on with fresh records, rather than end for another file.</param>
    private static void TellSetAside(bool goesOn)
    {
        if (_setAside.Count == 0)
            return;

        string folder = Folder.Path;
        string message = _setAside is [var (name, aside)]
            ? $"Zorlan could not read its save {name}, whose content is damaged. The file was kept, unchanged, as "
                + $"{Path.Combine(folder, aside)}." + (goesOn ? " The game goes on with a fresh save in its place." : "")
            : $"Zorlan could not read {_setAside.Count} of its saves, whose content is damaged. The files were kept, unchanged, "
                + $"in {folder}:" + string.Concat(_setAside.Select(kept => $"\n- {kept.Name} as {kept.Aside}"))
                + (goesOn ? "\nThe game goes on with fresh saves in their place." : "");
        _setAside.Clear();
        Platform.Find<IMessageBox>()?.Show(message);
    }

    /// <summary>
    /// Deletes every save. Nothing more is written in this run, or the records in memory would bring them back.
    /// </summary>
    public static void ClearStorages()
    {
        StopWriting();
        foreach (string path in Directory.GetFiles(Folder.Path, "*Storage.json"))
            File.Delete(path);
    }

    public static string FullPath<T>() where T : Storage => FullPath(typeof(T).Name);
    public static string FullPath(string name) => Path.Combine(Folder.Path, FileName(name));

    private static string FileName(string name) => $"{name}.{DEFAULT_STORAGE_FILE_EXTENSION}";

    private static void StopWriting()
    {
        _isWritingOver = true;
        _saveQueue.Clear();
    }

    private static T Load<T>() where T : Storage, new()
    {
        var storage = new T();
        string path = FullPath<T>();
        string? json;
        try
        {
            json = Folder.ReadText(Path.GetFileName(path));
        }
        catch (IOException exception)
        {
            // A file that cannot be opened is not damaged, and not missing either: the game ends, and writes nothing more in
            // this run, or the record's defaults would take its place. The host tells the player why.
            Log.Exception(exception);
            StopWriting();
            App.RequestQuit();
            return storage;
        }

        if (json is null)
            return storage;

        try
        {
            storage.FromJson(json);
        }
        catch (JsonException exception)
        {
            SetAside(Path.GetFileName(path), exception);
        }

        return storage;
    }

    /// <summary>
    /// Keeps a file that no longer holds its record, and goes on with the fresh one. One that cannot be kept ends the game as
    /// a file that cannot be opened does, with nothing written, renamed or removed from then on.
    /// </summary>
    private static void SetAside(string name, JsonException damage)
    {
        if (_isWritingOver)
        {
            Debug.LogError($"{name} is damaged and was left as it is. {damage.Message}");
            return;
        }

        try
        {
            string aside = Folder.SetAside(name);
            Debug.LogError($"{name} is damaged and was kept as {aside}. {damage.Message}");
            _setAside.Add((name, aside));
        }
        catch (IOException exception)
        {
            Log.Exception(exception);
            StopWriting();
            App.RequestQuit();

            // The files already renamed are not told of again at the next start. The game does not go on with them.
            TellSetAside(goesOn: false);
        }
    }

    /// <summary>The disk that holds the saves, in whole megabytes.</summary>
    public static class StorageUtils
    {
        public const int MIN_STORAGE_FREE_SPACE_IN_MB = 140;

        public static bool IsDiskFull() => AvailableSpace() < MIN_STORAGE_FREE_SPACE_IN_MB;
        public static long AvailableSpace() => Platform.Get<IDataFolder>().AvailableMegabytes;
        public static long TotalSpace() => Platform.Get<IDataFolder>().TotalMegabytes;
    }
}
