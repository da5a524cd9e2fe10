namespace Zorlan.Engine;

/// <summary>What one clip does to one property of one part: one or more runs of keys, laid over each other.</summary>
internal sealed class ClipTrack(string part, ClipProperty property, float length)
{
    private const float TableRate = 120;
    private const int FewestSteps = 32;
    private const int MostSteps = 1024;

    private readonly List<KeyRun> _runs = [];

    // Crowds play these every frame, so a track is worked out once into a table. One with a jump is not: a table would smear it.
    private Vector4[]? _table;

    public string Part => part;
    public ClipProperty Property => property;

    public void Add(KeyRun run)
    {
        _runs.Add(run);
        _table = null;
    }

    /// <summary>The value at a fraction, 0 to 1, of the clip.</summary>
    public Vector4 Sample(float time)
    {
        var table = _table ??= Tabulate();
        if (table.Length == 0)
            return Evaluate(time);

        var place = time * (table.Length - 1);
        var index = Math.Min((int)place, table.Length - 2);
        return Vector4.Lerp(table[index], table[index + 1], place - index);
    }

    private Vector4[] Tabulate()
    {
        var steps = Math.Clamp((int)(length * TableRate), FewestSteps, MostSteps);
        return _runs.Exists(run => run.Jumps) ? [] : [.. Enumerable.Range(0, steps + 1).Select(i => Evaluate((float)i / steps))];
    }

    private Vector4 Evaluate(float time)
    {
        var value = _runs[0].Evaluate(time);
        for (var i = 1; i < _runs.Count; i++)
            value = property == ClipProperty.Scale ? value * _runs[i].Evaluate(time) : value + _runs[i].Evaluate(time);
        return property == ClipProperty.Rotation ? Quaternion.Euler(value.AsVector3()).AsVector4() : value;
    }
}
