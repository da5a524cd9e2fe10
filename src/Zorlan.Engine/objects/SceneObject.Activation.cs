/*
 * Keeps an object's own switch and its effective state in step down the tree. A change first
 * settles the flags of the affected subtree while gathering its components, and only then runs
 * their hooks, so a hook never meets a half-switched tree. Code that relinks an object has to call
 * RefreshActive afterwards, because the effective state depends on the parent or, for a root, on
 * being held by a scene.
 */
namespace Zorlan.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// A thread-static initializer would run on one thread only, so RentList creates the stack on
    /// each thread's first use.
    /// </summary>
    [ThreadStatic] private static Stack<List<Component>>? _spareLists;

    private bool _activeSelf = true;

    public bool ActiveSelf
    {
        get => _activeSelf;
        set => SetActive(value);
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>All hooks that the change calls for have run when this returns.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
            return;
        _activeSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActive();
    }

    /// <summary>
    /// Marks the trees active, then runs the pending creation hooks (parents first), then the enable hooks (children first).
    /// </summary>
    internal static void Activate(params ReadOnlySpan<SceneObject> roots)
    {
        var parentsFirst = RentList();
        var childrenFirst = RentList();
        foreach (var root in roots)
            root.MarkActive(parentsFirst, childrenFirst);
        foreach (var component in parentsFirst)
            component.Create();
        foreach (var component in childrenFirst)
            component.SyncEnabled();
        ReturnList(parentsFirst);
        ReturnList(childrenFirst);
    }

    private void RefreshActive()
    {
        // Without a parent, only a scene root can be active; a detached tree stays inert even with
        // its switch on.
        var active = _activeSelf && (Parent?.ActiveInHierarchy ?? _rootOf is not null);
        if (active == ActiveInHierarchy)
            return;
        if (active)
        {
            Activate(this);
            return;
        }

        var components = RentList();
        MarkInactive(components);
        foreach (var component in components)
            component.SyncEnabled();
        ReturnList(components);
    }

    private void MarkActive(List<Component> parentsFirst, List<Component> childrenFirst)
    {
        if (!_activeSelf)
            return;
        ActiveInHierarchy = true;
        parentsFirst.AddRange(_components);
        foreach (var child in _children)
            child.MarkActive(parentsFirst, childrenFirst);
        // Added after the recursion: for A with child B, parentsFirst holds A, B and childrenFirst
        // holds B, A.
        childrenFirst.AddRange(_components);
    }

    private void MarkInactive(List<Component> components)
    {
        // Nothing below an inactive object is active, so the walk can stop here.
        if (!ActiveInHierarchy)
            return;
        ActiveInHierarchy = false;
        foreach (var component in _components)
            component.StopAllRoutines();
        components.AddRange(_components);
        foreach (var child in _children)
            child.MarkInactive(components);
    }

    // Hooks activate other objects, so each call in progress needs lists of its own.
    private static List<Component> RentList() => (_spareLists ??= []).TryPop(out var list) ? list : [];

    private static void ReturnList(List<Component> list)
    {
        // Emptied so that a spare list keeps no components alive and the next user starts clean.
        list.Clear();
        _spareLists!.Push(list);
    }
}
