namespace Zorlan.Engine;

/// <summary>
/// A node of a scene: a name, a pose, children and components. A new one is inert, so content can build whole trees with no
/// hook running; it comes to life when it is put in a scene or under a live parent.
/// </summary>
public sealed partial class SceneObject(string name = "") : Destructible
{
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public int ChildCount => _children.Count;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int Layer
    {
        get;
        set
        {
            field = value;
            NotifyPoseListeners();
        }
    }

    /// <summary>None while the object is inert.</summary>
    public Scene? Scene => Root._rootOf;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>A live object, under the parent or else in the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Place(parent);

    /// <summary>Appends children, keeping their local placement. Returns this object, for nested descriptions.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The descendant at a path such as "body/arm", or none. The empty path is the object itself.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?._children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>The object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Without a parent the object becomes a root of the scene it was in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsInside(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        Relink(parent, parent is null ? Scene : null, keepWorldPose);
        RefreshActive();
    }

    /// <summary>Makes the object a root of that scene, where it stands now.</summary>
    public void MoveTo(Scene scene)
    {
        Relink(null, scene, keepWorldPose: true);
        RefreshActive();
    }

    /// <summary>A deep, inert copy: references inside the tree point into the copy, assets and all else stay shared.</summary>
    public SceneObject Duplicate() => TreeCopier.Copy(this);

    /// <summary>A deep copy with the same local placement, under the parent or else in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Duplicate().Place(parent);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        End();
        Relink(null, null, keepWorldPose: true);
    }

    public override string ToString() => Path;

    internal SceneObject Place(SceneObject? parent)
    {
        if (parent is null)
            MoveTo(Scenes.Active);
        else
            SetParent(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>Changes the links only; activation is left to the caller.</summary>
    internal void Relink(SceneObject? parent, Scene? rootOf, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var previous = Parent;
        previous?._children.Remove(this);
        _rootOf?.RootList.Remove(this);
        Parent = parent;
        _rootOf = rootOf;
        parent?._children.Add(this);
        rootOf?.RootList.Add(this);
        if (parent == previous)
            return;

        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        for (var i = 0; i < _components.Count && !IsDestroyed; i++)
            _components[i].OnParentChanged(keepWorldPose);
        previous?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>The object without its children and components, linked in silently.</summary>
    internal SceneObject BareCopy(SceneObject? parent)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            Parent = parent,
            _activeSelf = _activeSelf,
            _localPosition = _localPosition,
            _localRotation = _localRotation,
            _localScale = _localScale,
        };
        parent?._children.Add(copy);
        return copy;
    }

    private void End()
    {
        foreach (var component in _components.ToArray())
            component.End();
        foreach (var child in _children.ToArray())
        {
            // A destruction hook may have carried the child to safety.
            if (child.Parent == this)
                child.End();
        }

        IsDestroyed = true;
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].OnChildrenChanged();
    }
}
