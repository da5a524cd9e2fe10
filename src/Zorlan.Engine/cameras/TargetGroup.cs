namespace Zorlan.Engine;

/// <summary>Several objects that a framing camera follows as one. It may be empty.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<(SceneObject Target, float Weight, float Radius)> _members = [];

    public void Clear() => _members.Clear();

    /// <summary>Adds a ball round an object. A weight of 0 leaves it out of the picture.</summary>
    public void Add(SceneObject target, float weight = 1, float radius = 1) => _members.Add((target, weight, radius));

    /// <summary>Finds the box round the members that is square to a line of sight: its world centre and its half sizes.</summary>
    internal bool TryMeasure(Quaternion sight, out Vector3 centre, out Vector3 extents)
    {
        var toSight = Quaternion.Inverse(sight);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (target, weight, radius) in _members)
        {
            if (weight <= 0 || !target.Exists())
                continue;

            var point = Vector3.Transform(target.DrawnPosition, toSight);
            (min, max) = (Vector3.Min(min, point - new Vector3(radius)), Vector3.Max(max, point + new Vector3(radius)));
        }

        (centre, extents) = (Vector3.Transform((min + max) / 2, sight), (max - min) / 2);
        return min.X <= max.X;
    }
}
