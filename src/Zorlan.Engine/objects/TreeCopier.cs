/*
 * Copies an object tree in two passes that share one map from originals to copies. The first
 * builds every object with shallow component twins and records each pair; the second walks the
 * twins and replaces what their deep fields refer to. The second must wait for the whole tree,
 * since a component may point to an object that comes later in it.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zorlan.Engine;

/// <summary>Makes the deep copy of an object tree.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// MemberwiseClone is protected, so it is bound by reflection as an open delegate that takes
    /// the instance as its argument.
    /// </summary>
    private static readonly Func<object, object> CloneFields = typeof(object)
        .GetMethod(nameof(MemberwiseClone), CopyPlan.InstanceMembers)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity: two distinct objects that compare equal still need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(root, null);
        foreach (var component in copier._components)
            copier.Remap(component, CopyPlan.For(component.GetType()));
        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = original.BareCopy(parent);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = component.ShallowCopy();
            copy.Adopt(twin);
            _copies[component] = twin;
            _components.Add(twin);
        }

        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void Remap(object copy, CopyPlan plan)
    {
        foreach (var field in plan.DeepFields)
        {
            // The twin is a shallow clone, so the value read here is still the original's.
            if (field.GetValue(copy) is { } value)
                field.SetValue(copy, CopyValue(value));
        }

        plan.ResetRunTimeFields(copy);
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Keeps shared references shared and ends cycles: if A and B point to each other, B's
        // field finds A's copy here.
        if (_copies.TryGetValue(value, out var known))
            return known;
        if (value is Delegate call)
            return CopyDelegate(call);

        var plan = CopyPlan.For(value.GetType());
        if (plan.IsShared)
            return value;
        if (value is Array array)
            return CopyArray(array, plan);
        if (plan.IsHashed)
            return CopyHashed(value);

        // Recorded before Remap descends, or a cycle would recurse without end.
        var copy = _copies[value] = CloneFields(value);
        Remap(copy, plan);
        return copy;
    }

    private Array CopyArray(Array array, CopyPlan plan)
    {
        if (array.Length == 0)
            return array;
        var copy = (Array)array.Clone();
        _copies[array] = copy;
        // The clone still holds the original elements; arrays of higher rank keep them.
        if (plan.HasDeepElements && array.Rank == 1)
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    /// <summary>Copied keys hash differently from their originals, so sets and dictionaries are filled anew.</summary>
    private object CopyHashed(object original)
    {
        var type = original.GetType();
        // Recorded while still empty, so an entry that refers back to the collection finds the
        // copy.
        var copy = _copies[original] = Activator.CreateInstance(type)!;
        if (original is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }
        else
        {
            foreach (var item in (IEnumerable)original)
                type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }

    /// <summary>Binds the same methods to the copies of their targets, closures included.</summary>
    private Delegate? CopyDelegate(Delegate original)
    {
        Delegate? copy = null;
        foreach (var call in Delegate.EnumerateInvocationList(original))
        {
            // Other targets, and the null target of a static method, stay as they are.
            var followsTree = call.Target is Destructible or Delegate
                || call.Target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute), false) == true
                || (call.Target is not null && _copies.ContainsKey(call.Target));
            var target = followsTree ? CopyValue(call.Target) : call.Target;
            var rebound = ReferenceEquals(target, call.Target)
                ? call
                : Delegate.CreateDelegate(call.GetType(), target, call.Method);
            // Calls are rebound one at a time and combined in their old order, since each may have
            // a different target.
            copy = Delegate.Combine(copy, rebound);
        }

        return copy;
    }
}
