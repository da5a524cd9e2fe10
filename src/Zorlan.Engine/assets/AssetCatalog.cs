namespace Zorlan.Engine;

/// <summary>All content that the game can ask for by name. Each asset is built when first asked for.</summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<string, Entry> _entries = [];

    /// <summary>A scene's place in this list is its build index.</summary>
    public List<SceneDefinition> Scenes { get; } = [];

    /// <summary>In the order of registration.</summary>
    public IEnumerable<string> Paths => _entries.Keys;

    public void Add<T>(string path, Func<T> build) where T : Asset
    {
        if (!_entries.TryAdd(path, new Entry(path, typeof(T), build)))
            throw new ArgumentException($"The asset \"{path}\" is registered twice.", nameof(path));
    }

    /// <summary>Registers the asset under the name of its class.</summary>
    public void Add<T>(Func<T> build) where T : Asset => Add(typeof(T).Name, build);

    public T? Find<T>(string path) where T : Asset => _entries.GetValueOrDefault(path)?.Asset as T;

    public List<T> LoadAll<T>(string folder = "") where T : Asset =>
    [
        .. _entries.Values
            .Where(entry => entry.Path.StartsWith(folder, StringComparison.Ordinal) && entry.MayBe(typeof(T)))
            .Select(entry => entry.Asset)
            .OfType<T>(),
    ];

    private sealed class Entry(string path, Type declared, Func<Asset> build)
    {
        public string Path => path;

        public Asset Asset => field ??= Build();

        public bool MayBe(Type wanted) => wanted.IsAssignableFrom(declared) || declared.IsAssignableFrom(wanted);

        private Asset Build()
        {
            var asset = ContentException.Building(path, build);
            if (asset.Name.Length == 0)
                asset.Name = path[(path.LastIndexOf('/') + 1)..];
            return asset;
        }
    }
}
