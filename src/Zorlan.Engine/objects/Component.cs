using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorlan.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.SceneObject"/>.</summary>
public abstract partial class Component : Destructible
{
    private static readonly ConditionalWeakTable<Type, object> HooksByClass = [];

    private bool _enabled = true;
    private bool _created;
    private bool _live;
    private bool _hadFirstFrame;

    public SceneObject SceneObject { get; private set; } = null!;

    /// <summary>Switches the enable, first-frame and repeating hooks. Routines go on regardless.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject is { ActiveInHierarchy: true };

    internal int EnabledCount { get; private set; }

    /// <summary>Takes the component off its object at once.</summary>
    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        End();
        SceneObject.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    /// <summary>Once, at the object's first activation, also when the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame that finds the component enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The component was added to its object, live or not. It does not run again for a copy.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>
    /// The object has a new parent. Like <see cref="OnChildrenChanged"/>, this also runs on inactive and inert objects.
    /// </summary>
    protected internal virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>A child was added, removed, moved among its siblings or switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void AttachTo(SceneObject owner) => SceneObject = owner;

    /// <summary>A field-by-field twin that has not begun its life.</summary>
    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._created = copy._live = copy._hadFirstFrame = copy.IsDestroyed = false;
        return copy;
    }

    internal void Create()
    {
        if (_created || IsDestroyed || !SceneObject.ActiveInHierarchy)
            return;
        _created = true;
        Call(static component => component.OnCreated());
    }

    /// <summary>Runs the enable or disable hook if one is due. It checks afresh, since any hook may switch any object.</summary>
    internal void SyncEnabled()
    {
        var live = _created && IsActiveAndEnabled;
        if (live == _live)
            return;
        _live = live;
        if (!live)
        {
            Call(static component => component.OnDisabled());
            return;
        }

        EnabledCount++;
        if (_hadFirstFrame)
            JoinHookLists();
        else
            World.Current.AwaitFirstFrame(this);
        Call(static component => component.OnEnabled());
    }

    internal void RunFirstFrame()
    {
        if (_hadFirstFrame || !_live)
            return;
        _hadFirstFrame = true;
        JoinHookLists();
        Call(static component => component.OnFirstFrame());
    }

    internal void Run(Hooks hook)
    {
        try
        {
            if (hook == Hooks.Frame)
                OnFrame();
            else if (hook == Hooks.AfterFrame)
                OnAfterFrame();
            else
                OnPhysicsStep();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        StopAllRoutines();
        if (_created)
        {
            _created = false;
            Call(static component => component.OnDestroyed());
        }

        IsDestroyed = true;
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void JoinHookLists()
    {
        var hooks = (Hooks)HooksByClass.GetValue(GetType(), static type => FindHooks(type));
        var world = World.Current;
        if (hooks.HasFlag(Hooks.Frame))
            world.FrameHooks.Add(this);
        if (hooks.HasFlag(Hooks.AfterFrame))
            world.AfterFrameHooks.Add(this);
        if (hooks.HasFlag(Hooks.PhysicsStep))
            world.PhysicsHooks.Add(this);
    }

    private static Hooks FindHooks(Type type)
    {
        return If(nameof(OnFrame), Hooks.Frame) | If(nameof(OnAfterFrame), Hooks.AfterFrame)
            | If(nameof(OnPhysicsStep), Hooks.PhysicsStep);

        Hooks If(string name, Hooks hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Hooks.None
                : hook;
    }
}
