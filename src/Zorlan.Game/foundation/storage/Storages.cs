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
            Debug.LogError($"{Path.GetFileName(path)} is damaged and was kept as {SetAside(path)}. {exception.Message}");
        }

        return storage;
    }

    private static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        File.Move(path, aside);
        return Path.GetFileName(aside);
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
