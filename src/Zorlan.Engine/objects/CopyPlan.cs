/*
 * Works out by reflection, once per type, which values a deep copy may share and which fields or
 * elements it has to follow. For hands out the cached plan, whose constructor splits the instance
 * fields by NotCopiedAttribute. Marked fields stay out of DeepFields, and ResetRunTimeFields
 * overwrites them in a copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorlan.Engine;

/// <summary>What a deep copy has to do for the values of one class, worked out once.</summary>
internal sealed class CopyPlan
{
    public const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Weak keys, so that the plans do not keep an unloadable copy of the game alive.
    private static readonly ConditionalWeakTable<Type, CopyPlan> Plans = [];

    private readonly Type _type;
    private readonly FieldInfo[] _runTimeFields;
    private readonly bool _hasDefaultConstructor;

    private CopyPlan(Type type)
    {
        _type = type;
        var fields = FieldsOf(type).ToLookup(field => field.IsDefined(typeof(NotCopiedAttribute)));
        _runTimeFields = [.. fields[true]];
        _hasDefaultConstructor = type.GetConstructor(InstanceMembers, []) is not null;
        DeepFields = [.. fields[false].Where(field => MayBeDeep(field.FieldType))];
        HasDeepElements = type.IsArray && MayBeDeep(type.GetElementType()!);
        // A copied key may hash differently from its original, so a plain twin of the table could
        // fail to find it.
        IsHashed = typeof(IDictionary).IsAssignableFrom(type)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>));

        var isStaticLambdaHost = type.IsDefined(typeof(CompilerGeneratedAttribute), false) && fields.Count == 0;
        var isLibraryObject = type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true
            && !type.IsValueType && !typeof(IEnumerable).IsAssignableFrom(type) && !typeof(ITuple).IsAssignableFrom(type);
        IsShared = IsAlwaysShared(type) || typeof(Destructible).IsAssignableFrom(type) || isStaticLambdaHost || isLibraryObject;
    }

    /// <summary>A value of this class that is not part of the copied tree is referred to as it is.</summary>
    public bool IsShared { get; }

    public bool IsHashed { get; }
    public bool HasDeepElements { get; }
    public FieldInfo[] DeepFields { get; }

    public static CopyPlan For(Type type) => Plans.GetValue(type, static key => new CopyPlan(key));

    public void ResetRunTimeFields(object copy)
    {
        if (_runTimeFields.Length == 0)
            return;
        // A fresh instance has run its field initialisers, which gives a NavigationSurface its
        // empty _builtHoles. Without a parameterless constructor the fields become null or zero.
        var fresh = _hasDefaultConstructor
            ? Activator.CreateInstance(_type, nonPublic: true)
            : RuntimeHelpers.GetUninitializedObject(_type);
        foreach (var field in _runTimeFields)
            field.SetValue(copy, field.GetValue(fresh));
    }

    /// <summary>
    /// GetFields leaves out the private fields of base classes, hence the climb. It stops at
    /// Component, whose own fields ShallowCopy deals with.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null || type == typeof(Component)
        ? []
        : type.GetFields(InstanceMembers | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));

    private static bool IsAlwaysShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || typeof(IShared).IsAssignableFrom(type);

    /// <summary>
    /// A class counts as deep here even if its own plan says shared. A struct is deep only through
    /// its fields: LayerMask, holding one int, is not.
    /// </summary>
    private static bool MayBeDeep(Type type) =>
        !IsAlwaysShared(type) && (!type.IsValueType || FieldsOf(type).Any(field => MayBeDeep(field.FieldType)));
}
