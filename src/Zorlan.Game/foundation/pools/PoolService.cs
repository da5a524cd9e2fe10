/// <summary>Keeps one pool for each pooled class, and fills and empties the pools around scene changes.</summary>
public sealed class PoolService : GameEventsListener, IPoolService
{
    public const string TemplatesPath = "Poolable/";

    /// <summary>At start-up, a pool of more copies than this gets a frame to itself.</summary>
    private const int LargePoolSize = 10;

    // Ordered, and walked by index: a copy's hooks may ask for a pool that does not exist yet.
    private readonly OrderedDictionary<Type, Pool> _pools = [];
    private SceneObject? _poolsContainer;
    private float _poolsLoadProgress;

    public static IPoolService Instance { get; private set; } = null!;

    public float PoolsLoadProgress => _poolsLoadProgress;

    public T TakeElement<T>(Action<T>? preCreate = null) where T : Pool.Poolable => GetPool(typeof(T)).TakeElement(preCreate);
    public Pool.Poolable TakeElement(Type type, Action<Pool.Poolable>? preCreate = null) => GetPool(type).TakeElement(preCreate);

    public void FillPool<T>(int count) where T : Pool.Poolable => FillPool(typeof(T), count);
    /// <summary>
    /// The count is a total to reach, not a number to add, and pools marked for manual filling
    /// ignore it. With 3 copies, a start count of 4 and a count of 5, two copies are made.
    /// </summary>
    public void FillPool(Type poolType, int count) => GetPool(poolType).InstantiateStartElements(count);

    public void ClearPool<T>() where T : Pool.Poolable => ClearPool(typeof(T));
    public void ClearPool(Type type) => GetPool(type).ClearPool();

    /// <summary>
    /// The emptied pool stays in the table, and makes new copies when next asked.
    /// </summary>
    public void DestroyPool<T>() where T : Pool.Poolable => GetPool(typeof(T)).DestroyPool();

    public void ClearPools() => ForEachPool(pool => pool.ClearPool());

    public void UpdatePools(bool loadAsync)
    {
        // Pools come before copies, so that both ways of filling start from the full set of
        // templates.
        CreatePools(Assets.LoadAll<Template>(TemplatesPath));
        if (loadAsync)
            StartRoutine(UpdatePoolsAsync());
        else
            ForEachPool(pool => pool.InstantiateStartElements(1));
    }

    /// <summary>
    /// Makes a missing pool on demand by loading the templates and taking the one of exactly this
    /// class; a subclass does not match. Even a call that only clears a pool can therefore create
    /// it, or throw when there is no template.
    /// </summary>
    public Pool GetPool(Type type) => _pools.TryGetValue(type, out Pool? pool)
        ? pool
        : CreatePool(Assets.LoadAll<Template>(TemplatesPath).Select(PoolableOf).FirstOrDefault(found => found.GetType() == type)
            ?? throw new ContentException($"{type.Name} has no pool template."));

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        ServicesEvents.OnSceneLoaded += OnSceneLoaded;
    }

    protected override void GameInitEvent() => UpdatePools(false);
    protected override void GameDeInitEvent() => ClearPools();

    private static Pool.Poolable PoolableOf(Template template) => template.Root.Get<Pool.Poolable>()!;

    private void CreatePools(IEnumerable<Template> templates)
    {
        foreach (Pool.Poolable template in templates.Select(PoolableOf))
        {
            Type type = template.GetType();
            // Existing pools are kept, so a repeated update does not lose their copies. For a new
            // one, a remote template takes precedence over the loaded one.
            if (!_pools.ContainsKey(type))
                CreatePool(Configs.Get<RemotePoolConfig>().TryGetRemotePoolable(type, out var remote) ? remote : template);
        }
    }

    /// <summary>
    /// Callers make sure that the class has no pool yet, because adding a second one under the same
    /// key throws.
    /// </summary>
    private Pool CreatePool(Pool.Poolable? template)
    {
        if (template == null)
            throw new InvalidOperationException("Poolable null");

        if (_poolsContainer == null)
        {
            _poolsContainer = new SceneObject("PoolsContainer");
            _poolsContainer.MoveTo(SceneObject.Scene!);
        }

        var pool = new Pool(template);
        pool.SetContainerParent(_poolsContainer);
        _pools.Add(template.GetType(), pool);
        return pool;
    }

    private IEnumerator<Wait> UpdatePoolsAsync()
    {
        // Fixed at the start so that progress never runs backwards. Pools added between frames go
        // to the end and are not filled here.
        int count = _pools.Count;
        for (int step = 1; step <= count; step++)
        {
            Pool pool = _pools.GetAt(step - 1).Value;
            pool.InstantiateStartElements(1);
            // With 12 pools, the third step gives 0.25.
            _poolsLoadProgress = step / (float)count;
            // Waits after the filling, so smaller pools that follow one another share a frame. The
            // test uses the planned size, not the number of copies just made.
            if (pool.PreloadCount > LargePoolSize)
                yield return Wait.Frame;
        }

        // Needed when there are no pools, as the loop then never sets the progress.
        _poolsLoadProgress = 1;
    }

    private void OnSceneLoaded()
    {
        // A battle fills the pools of the player's deck and of the cards predicted for the bot.
        // Any other scene destroys the copies in manually filled pools.
        if (Services.Scene.IsGameScene)
        {
            PreloadUnits(InventoryManager.GetDeckUnits());
            PreloadUnits(BotsManager.PredictSmartBotCards());
            return;
        }

        ForEachPool(pool =>
        {
            if (pool.IsManualLoadPool)
                pool.DestroyPool();
        });
    }

    private void PreloadUnits(IEnumerable<MortalEntityType> units)
    {
        foreach (MortalEntityType unit in units)
        {
            Pool pool = GetPool(unit.GetMortalEntityClass());
            // Calls the pool's own FillPool because InstantiateStartElements skips manual pools.
            // With a preload of 6 and 4 copies it makes 2; a unit listed again gives 0 or less,
            // which makes none.
            pool.FillPool(pool.PreloadCount - pool.ElementsCount);
        }
    }

    private void ForEachPool(Action<Pool> action)
    {
        // The count is read on each pass, so a pool that an action adds at the end is visited too.
        for (int i = 0; i < _pools.Count; i++)
            action(_pools.GetAt(i).Value);
    }
}
