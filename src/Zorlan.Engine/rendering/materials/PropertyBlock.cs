using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>Shader values by name.</summary>
public sealed class PropertyBlock
{
    // A block holds a handful of values, which a list finds sooner than a hash of the name would.
    private readonly List<Entry> _entries = [];

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new Vector4(fallback)).X;

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        IndexOf(name) is >= 0 and var i ? _entries[i].Value : fallback;

    public Color GetColor(string name, Color fallback = default) => Color.From(GetVector(name, fallback.ToVector()));

    public Texture? GetTexture(string name) => IndexOf(name) is >= 0 and var i ? _entries[i].Texture : null;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetVector(string name, Vector4 value) => Set(new Entry(name, value, null));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetTexture(string name, Texture? value) => Set(new Entry(name, default, value));

    public void Clear() => _entries.Clear();

    /// <summary>Takes the values of another block in place of its own; none empties it.</summary>
    public void CopyFrom(PropertyBlock? other)
    {
        if (other == this)
            return;

        _entries.Clear();
        if (other is not null)
            _entries.AddRange(other._entries);
    }

    private void Set(Entry entry)
    {
        if (IndexOf(entry.Name) is >= 0 and var i)
            _entries[i] = entry;
        else
            _entries.Add(entry);
    }

    private int IndexOf(string name)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Name == name)
                return i;
        }

        return -1;
    }

    private readonly record struct Entry(string Name, Vector4 Value, Texture? Texture);
}
