/*
 * Walks the object graph of the current world's content and records the game's own objects in it.
 * The constructor does the whole job: it loads each asset path and builds each scene of the build
 * list, and hands the results to Visit, which recurses through scene trees, collections and
 * fields. One set of seen objects serves the whole walk, so an object shared between places is
 * recorded under the first that reaches it. World.Current must hold the world to be walked before
 * construction.
 */
using System.Collections;
using System.Reflection;

namespace Zorlan.Tests;

/// <summary>Builds every asset, template and scene of the current world, and finds each of the game's objects in them.</summary>
internal sealed class ContentWalk
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields to the climb in FieldsOf, which thus reaches private
    /// fields of base classes and yields no field twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so equal but distinct objects are both visited, while a cycle such as
    /// component to scene object and back comes to an end.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public ContentWalk()
    {
        foreach (string path in World.Current.Assets.Paths)
            Build(path, () => Assets.Load<Asset>(path));
        foreach (SceneDefinition scene in Scenes.InBuild)
            Build(scene.Path, () => scene.Build().ToArray());
    }

    public List<string> BuildFaults { get; } = [];
    public List<(string Place, object Value)> Found { get; } = [];

    /// <summary>The fields that the game's own classes declare for this object.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(object value)
    {
        for (Type? type = value.GetType(); type != null && IsOurs(type); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Declared))
                yield return field;
        }
    }

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(Services).Assembly || type.Assembly == typeof(Content.GameContent).Assembly;

    private void Build(string place, Func<object> build)
    {
        // Covers the walk as well as the build: after an exception, what was already found stays
        // in Found and the next place is tried.
        try
        {
            Visit(place, build());
        }
        catch (Exception exception)
        {
            BuildFaults.Add($"{place} cannot be built: {exception}");
        }
    }

    private void Visit(string place, object? value)
    {
        if (value is null or string or Enum or Delegate || value.GetType().IsPrimitive || !_seen.Add(value))
            return;

        switch (value)
        {
            case Template template:
                Visit(place, template.Root);
                break;
            case SceneObject item:
                Visit(place, item.Components.Concat<object>(item.Children));
                break;
            case Component component:
                Visit(place, component.SceneObject);
                break;
            case IEnumerable items:
                // Dictionary keys are not visited.
                foreach (object? element in items is IDictionary table ? table.Values : items)
                    Visit(place, element);
                break;
        }

        // Foreign objects, such as lists, are only passed through: their elements were visited
        // above, but they are neither recorded nor searched field by field.
        if (!IsOurs(value.GetType()))
            return;

        Found.Add((place, value));
        foreach (FieldInfo field in FieldsOf(value))
            Visit(place, field.GetValue(value));
    }
}
