namespace Zorlan.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's rectangle, if it is part of the interface.</summary>
    public UiRect? UiRect { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component's creation and enable hooks run inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already has an object.");
        if (component is UiRect && UiRect is not null)
            throw new InvalidOperationException($"{Path} already has a rect: every interface component brings one.");
        Adopt(component);
        component.OnAttached();
        component.Create();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Adds components and returns this object, for nested descriptions.</summary>
    public SceneObject With(params IEnumerable<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>The first component of that class or interface, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks at the object itself and then upward, active or not.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>
    /// Looks at the object itself and then depth first. "Inactive" means a descendant that is switched off itself, so the search
    /// gives the same answer in a template as in its live copy.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i]._activeSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._activeSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Adopt(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        _hasPoseListeners |= component is IPoseListener;
        UiRect ??= component as UiRect;
    }

    internal void Forget(Component component) => _components.Remove(component);
}
