public interface IPoolService
{
    /// <summary>How far the start-up filling has got, from 0 to 1.</summary>
    float PoolsLoadProgress { get; }

    /// <summary>Makes and fills a pool for every template, at once or spread over frames.</summary>
    void UpdatePools(bool loadAsync);

    /// <summary>Takes a copy. <paramref name="preCreate"/> gets it before it is activated.</summary>
    T TakeElement<T>(Action<T>? preCreate = null) where T : Pool.Poolable;

    void FillPool<T>(int count) where T : Pool.Poolable;
    void ClearPool<T>() where T : Pool.Poolable;
    void DestroyPool<T>() where T : Pool.Poolable;

    Pool.Poolable TakeElement(Type type, Action<Pool.Poolable>? preCreate = null);
    void FillPool(Type poolType, int count);
    void ClearPool(Type type);
    void ClearPools();
}
