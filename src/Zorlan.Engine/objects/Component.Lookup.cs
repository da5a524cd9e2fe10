/*
 * Passes each lookup on to the component's SceneObject, so that object's rules decide the result.
 * SceneObject is null until AttachTo has run, so none of these work in a constructor.
 */
namespace Zorlan.Engine;

public abstract partial class Component
{
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);
}
