namespace Zorlan.Engine;

/// <summary>The shape by which physics knows an object. Queries see a change to it at once, without a step.</summary>
public abstract class Collider : Component, IPoseListener
{
    [NotCopied] private Shape _shape;
    [NotCopied] private bool _shapeIsFresh;
    [NotCopied] private PhysicsSystem? _system;

    /// <summary>A trigger reports contacts but stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Center { get; set => Change(out field, value); }

    /// <summary>The body that carries it: the nearest on its object or above, as of the time it was enabled.</summary>
    public Body? Body { get; private set; }

    public Bounds Bounds => new(Shape.Center, Shape.Extents * 2);

    internal ref readonly Shape Shape
    {
        get
        {
            if (!_shapeIsFresh)
            {
                _shape = Measure(SceneObject.ToWorld(Center), Vector3.Abs(SceneObject.WorldScale));
                _shapeIsFresh = true;
            }

            return ref _shape;
        }
    }

    /// <summary>The contacts that this collider keeps track of; each pair is kept by one of its two.</summary>
    [field: NotCopied]
    internal List<Contact>? Contacts { get; set; }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    void IPoseListener.OnPoseChanged() => Invalidate();

    protected override void OnEnabled()
    {
        Body = GetInParent<Body>();
        if (Body is not null && !IsTrigger && (Body.Hull is null || Body.SceneObject == SceneObject))
            Body.Hull = this;
        _system = World.Current.Get<PhysicsSystem>();
        _system.Colliders.Add(this);
    }

    protected override void OnDisabled()
    {
        if (Body?.Hull == this)
            Body.Hull = null;
        _system?.Colliders.Remove(this);
        _system = null;
    }

    private protected abstract Shape Measure(Vector3 center, Vector3 scale);

    private protected void Change<T>(out T dimension, T value)
    {
        dimension = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _shapeIsFresh = false;
        if (Body is not null)
            _system?.Colliders.NoteMovement();
    }
}
