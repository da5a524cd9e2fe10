/*
 * Stores entries by key and reports actual additions and removals to the debug log of GORegistry.
 * One variant uses string keys, the other the scene object of a component, so it holds at most one
 * component of its class per object.
 */
namespace Zorlan.Utils;

/// <summary>Entries by key. The first entry of a key stays.</summary>
public abstract class GoRegistryTable<TKey, T> where TKey : notnull
{
    protected readonly Dictionary<TKey, T> _dic = [];

    public int Count => _dic.Count;

    public T? Find(TKey key) => _dic.GetValueOrDefault(key);
    public void Clear() => _dic.Clear();

    public void Add(TKey key, T entry)
    {
        if (_dic.TryAdd(key, entry))
            GORegistry.Report("{0} {1} registered", Count, typeof(T).Name);
    }

    public void Remove(TKey key)
    {
        if (_dic.Remove(key))
            GORegistry.Report("{0} {1} deregistered", Count, typeof(T).Name);
    }
}

public sealed class GoRegistryHashCollection<T> : GoRegistryTable<string, T>;

/// <summary>Components by their scene object.</summary>
public sealed class GoRegistryCollection<T> : GoRegistryTable<SceneObject, T> where T : Component
{
    public void Add(T component) => Add(component.SceneObject, component);
    /// <summary>
    /// Goes by the object, so it drops the entry even when another component on that object was the
    /// one registered.
    /// </summary>
    public void Remove(T component) => Remove(component.SceneObject);

    public void ClearAndDestroy()
    {
        // Destroys the whole scene objects, not just the registered components.
        foreach (SceneObject registered in _dic.Keys)
            registered.Destroy();
        Clear();
    }
}
