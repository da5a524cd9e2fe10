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
    private static bool _cleared;

    private static string Folder => Platform.Get<IDataFolder>().Path;

    public static T Get<T>() where T : Storage, new()
    {
        if (!_data.TryGetValue(typeof(T), out Storage? storage))
            _data[typeof(T)] = storage = Load<T>();
        return (T)storage;
    }

    public static void Save<T>() where T : Storage, new()
    {
        T storage = Get<T>();
        if (!_cleared && !_saveQueue.Contains(storage))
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
            // Through a second file, so that a kill or a full disk never leaves half a save.
            string path = FullPath(storage.Name), draft = path + ".tmp";
            File.WriteAllText(draft, storage.ToJson());
            File.Move(draft, path, overwrite: true);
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
        _cleared = true;
        _saveQueue.Clear();
        foreach (string path in Directory.GetFiles(Folder, "*Storage.json"))
            File.Delete(path);
    }

    public static string FullPath<T>() where T : Storage => FullPath(typeof(T).Name);
    public static string FullPath(string name) => Path.Combine(Folder, $"{name}.{DEFAULT_STORAGE_FILE_EXTENSION}");

    private static T Load<T>() where T : Storage, new()
    {
        var storage = new T();
        string path = FullPath<T>();
        if (!File.Exists(path))
            return storage;

        // A file that cannot be opened is not damaged: that error reaches the caller, and nothing is reset.
        string json = File.ReadAllText(path);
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
