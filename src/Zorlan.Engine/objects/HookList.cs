namespace Zorlan.Engine;

/// <summary>The components due for one repeating hook, in the order they were enabled. Safe to change while it runs.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Entry> _entries = [];

    public void Add(Component component) => _entries.Add(new Entry(component, component.EnabledCount));

    public void Run()
    {
        var due = _entries.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.IsActiveAndEnabled || entry.Component.EnabledCount != entry.EnabledCount)
                continue;
            if (kept != i)
                _entries[kept] = entry;
            kept++;
            entry.Component.Run(hook);
        }

        _entries.RemoveRange(kept, due - kept);
    }

    /// <summary>An entry lapses when its component is disabled, even if it has been enabled again since.</summary>
    private readonly record struct Entry(Component Component, int EnabledCount);
}
