namespace Zorlan.Engine;

/// <summary>
/// The link between clips and one object tree: a slot for each property that they drive, which remembers the value it had when
/// it was first bound. A pose is one value for each slot.
/// </summary>
internal sealed class Rig(SceneObject root)
{
    private readonly Dictionary<Clip, int[]> _slotsByClip = [];
    private Slot[] _slots = [];
    private Vector4[] _restPose = [];

    public int SlotCount => _slots.Length;

    public static SceneObject? FindPart(SceneObject root, string path)
    {
        var part = root;
        foreach (var range in path.AsSpan().Split('/'))
        {
            if (part is not null && path.AsSpan(range) is { IsEmpty: false } name)
                part = FindBelow(part, name);
        }

        return part;
    }

    /// <summary>The slot of each of the clip's tracks, or -1 where the tree lacks the part.</summary>
    public int[] Bind(Clip clip)
    {
        if (_slotsByClip.TryGetValue(clip, out var slots))
            return slots;

        slots = new int[clip.Tracks.Count];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = Bind(FindPart(root, clip.Tracks[i].Part), clip.Tracks[i].Property);
        return _slotsByClip[clip] = slots;
    }

    public int Bind(SceneObject? part, ClipProperty property)
    {
        if (part is null || property.Find(part) is not { } target)
            return -1;

        var known = Array.FindIndex(_slots, slot => slot.Target == target && slot.Property == property);
        if (known >= 0)
            return known;

        var rest = property.Read(target);
        _slots = [.. _slots, new Slot(target, property, rest)];
        _restPose = [.. _restPose, property.Neutral ?? rest];
        return _slots.Length - 1;
    }

    /// <summary>Writes what the clip drives and leaves everything else as it is.</summary>
    public void Show(Clip clip, float time)
    {
        var slots = Bind(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] >= 0)
                _slots[slots[i]].Write(clip.Tracks[i].Sample(time));
        }
    }

    /// <summary>Fills a whole pose: what the clip does not drive is at rest.</summary>
    public void Sample(Clip? clip, float time, Span<Vector4> pose)
    {
        _restPose.CopyTo(pose);
        if (clip is null)
            return;

        var slots = Bind(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] >= 0)
                pose[slots[i]] = clip.Tracks[i].Sample(time);
        }
    }

    /// <summary>Moves a pose towards another by a share.</summary>
    public void Mix(Span<Vector4> pose, ReadOnlySpan<Vector4> other, float share)
    {
        for (var i = 0; i < other.Length; i++)
        {
            var (from, to) = (pose[i], other[i]);
            if (_slots[i].Property == ClipProperty.Rotation && Vector4.Dot(from, to) < 0)
                to = -to;
            if (!float.IsNaN(to.X) && !float.IsNaN(from.X))
                pose[i] = Vector4.Lerp(from, to, share);
        }
    }

    public void Write(ReadOnlySpan<Vector4> pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            if (!float.IsNaN(pose[i].X))
                _slots[i].Write(pose[i]);
        }
    }

    private static SceneObject? FindBelow(SceneObject parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Children[i];
            if ((name.SequenceEqual(child.Name) ? child : FindBelow(child, name)) is { } found)
                return found;
        }

        return null;
    }

    private readonly record struct Slot(object Target, ClipProperty Property, Vector4 Rest)
    {
        public void Write(Vector4 value) => Property.Write(Target, value, Rest);
    }
}
