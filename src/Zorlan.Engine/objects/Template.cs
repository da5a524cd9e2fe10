namespace Zorlan.Engine;

/// <summary>An inert object tree, built by code on first use and copied from then on.</summary>
public class Template(Func<SceneObject> build) : Asset
{
    private SceneObject? _root;

    /// <summary>The original. It never comes to life; read it, but leave it as it is.</summary>
    public SceneObject Root => _root ??= ContentException.Building($"The template {Name}", build);

    /// <summary>Lets go of the original, for a template that is no longer in use; it is built again if asked for.</summary>
    public void Forget() => _root = null;

    public SceneObject Instantiate(SceneObject? parent = null) => Root.Instantiate(parent);
}

/// <summary>A template known by a component on its root.</summary>
public sealed class Template<T> : Template where T : Component
{
    public Template(Func<SceneObject> build) : base(build) { }

    public Template(Func<T> build) : base(() => build().SceneObject) { }

    public T Prototype => Root.Require<T>();

    public new T Instantiate(SceneObject? parent = null) => Prototype.Instantiate(parent);
}

public static class ComponentCopies
{
    /// <summary>Copies the component's object with all below it, and returns this component's twin.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null) where T : Component
    {
        var index = original.SceneObject.Components.TakeWhile(component => component != original).Count();
        var copy = original.SceneObject.Duplicate();
        var twin = (T)copy.Components[index];
        copy.Place(parent);
        return twin;
    }
}
