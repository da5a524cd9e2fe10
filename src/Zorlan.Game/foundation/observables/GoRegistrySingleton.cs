namespace Zorlan.Utils;

/// <summary>Holds one component, and destroys its object when it lets go of it.</summary>
public sealed class GoRegistrySingleton<T> where T : Component
{
    private T? instance;

    public T? Instance() => instance;

    public void Set(T component)
    {
        Clear();
        instance = component;
        GORegistry.Report("singleton {0} registered", typeof(T).Name);
    }

    public void Clear()
    {
        if (instance == null)
            return;

        instance.SceneObject.Destroy();
        instance = null;
        GORegistry.Report("singleton {0} cleared", typeof(T).Name);
    }
}
