using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zorlan.Playtest;

/// <summary>
/// A fresh copy of the game, its content and the code that plays it. The engine and the host keep no state of a run outside its
/// world, so they are shared. A context that is not collectible is never unloaded, and keeps its memory until the process ends.
/// </summary>
internal sealed class GameLoadContext(bool isCollectible) : AssemblyLoadContext("Game", isCollectible)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The assertions are copied too: they remember the types that they have compared, which would keep this context alive.
    private readonly HashSet<string?> _copied =
        ["Zorlan.Game", "Zorlan.Content", "Zorlan.Playtest", "Zorlan.Tests", "xunit.assert"];
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Calls this context's twin of the action. What the action has captured is copied in; afterwards, captured variables of
    /// types that both sides share (numbers, texts, lists of those) are copied back.
    /// </summary>
    public void Run(Action action)
    {
        try
        {
            ((Action)TwinOf(action)!)();
            foreach (var (original, twin) in _twins)
            {
                foreach (FieldInfo field in FieldsOf(original.GetType()).Where(field => IsPlainData(field.FieldType)))
                    field.SetValue(original, TwinOf(twin.GetType(), field).GetValue(twin));
            }
        }
        finally
        {
            _twins.Clear();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        _copied.Contains(name.Name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private static FieldInfo TwinOf(Type twinType, FieldInfo field) => FieldsOf(twinType)
        .First(candidate => candidate.MetadataToken == field.MetadataToken && candidate.Name == field.Name);

    private bool IsPlainData(Type type) => type != typeof(object) && !type.IsInterface && !NeedsTwin(type);

    private bool NeedsTwin(Type type) => typeof(Delegate).IsAssignableFrom(type)
        || _copied.Contains(type.Assembly.GetName().Name)
        || (type.HasElementType && NeedsTwin(type.GetElementType()!))
        || type.GenericTypeArguments.Any(NeedsTwin);

    private Type TwinType(Type type) =>
        Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    private object? TwinOf(object? value)
    {
        if (value == null || !NeedsTwin(value.GetType()))
            return value;
        if (_twins.TryGetValue(value, out object? known))
            return known;

        Type type = TwinType(value.GetType());
        return value switch
        {
            Type game => TwinType(game),
            Enum => Enum.ToObject(type, value),
            Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(single => TwinDelegate(type, single))]),
            Array array => TwinArray(type, array),
            _ => TwinObject(type, value),
        };
    }

    private Delegate TwinDelegate(Type type, Delegate call)
    {
        MethodInfo method = TwinType(call.Method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == call.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(TwinType)]);

        return call.Target == null ? method.CreateDelegate(type) : method.CreateDelegate(type, TwinOf(call.Target));
    }

    private Array TwinArray(Type type, Array array)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        for (int i = 0; i < array.Length; i++)
            twin.SetValue(TwinOf(array.GetValue(i)), i);
        return twin;
    }

    private object TwinObject(Type type, object value)
    {
        object twin = _twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in FieldsOf(value.GetType()))
            TwinOf(type, field).SetValue(twin, TwinOf(field.GetValue(value)));
        return twin;
    }
}
