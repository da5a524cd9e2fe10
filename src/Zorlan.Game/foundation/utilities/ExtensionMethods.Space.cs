public static partial class ExtensionMethods
{
    extension(Vector2 point)
    {
        /// <summary>The point laid on the ground.</summary>
        public Vector3 XZ => new(point.X, 0, point.Y);
    }

    public static Vector3 Average(this IReadOnlyList<Vector3> points)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < points.Count; i++)
            sum += points[i];
        // An empty list would divide the zero sum by 0, so callers must pass at least one point.
        return sum / points.Count;
    }

    /// <summary>
    /// The point itself is counted with the others, so the divisor is at least 1.
    /// </summary>
    public static Vector3 Average(this Vector3 a, params Vector3[] others) => Average([a, .. others]);

    /// <summary>A point of the arc that rises <paramref name="height"/> above the straight way, at its middle.</summary>
    public static Vector3 YParabola(this Vector3 start, Vector3 end, float height, float t) =>
        Parabola(start, end, Vector3.UnitY * height, t);

    public static Vector2 YParabola(this Vector2 start, Vector2 end, float height, float t) =>
        start.WithZ(0).YParabola(end.WithZ(0), height, t).XY;

    public static Vector3 XParabola(this Vector3 start, Vector3 end, float height, float t) =>
        Parabola(start, end, Vector3.UnitX * height, t);

    public static Vector3 ZParabola(this Vector3 start, Vector3 end, float height, float t) =>
        Parabola(start, end, Vector3.UnitZ * height, t);

    public static Vector2 Rope(this Vector2 start, Vector2 end, float t, float a, float k)
    {
        // The height follows from x and not from t, so the same span further right has other
        // heights; at x = 0 it is (a + 0.5) * k.
        float x = Maths.Lerp(start.X, end.X, t);
        return new Vector2(x, (a * MathF.Exp(x / 2) + 0.5f * MathF.Exp(-x / 2)) * k);
    }

    public static Vector3[] Positions(this IEnumerable<SceneObject> objects) => [.. objects.Select(item => item.Position)];

    public static List<Vector3> ToVector3List(this IEnumerable<Int2> points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, 0))];

    /// <summary>The point at <paramref name="t"/> of a path whose legs all take the same time.</summary>
    public static Vector3 GetLinearPosition(this IReadOnlyList<Vector3> points, float t)
    {
        float along = t.Clamp01() * (points.Count - 1);
        // With 4 points, t = 0.5 gives along = 1.5: half of leg 1. At t = 1 along is 3, which the
        // clamp turns into leg 2 with a remainder of 1, the last point; without it the next line
        // would read past the end. At least two points are needed.
        int leg = along.FloorToInt().Clamp(0, points.Count - 2);
        return Vector3.LerpClamped(points[leg], points[leg + 1], along - leg);
    }

    public static Quaternion Euler(this Vector3 angles) => Rotations.Euler(angles);

    /// <summary>The rotation whose Euler angles are the mean of all the given rotations'.</summary>
    public static Quaternion SumEulers(this Quaternion rotation, IEnumerable<Quaternion> others) =>
        rotation.EulerAngles.Average([.. others.Select(other => other.EulerAngles)]).Euler();

    public static SceneObject ResetLocal(this SceneObject target)
    {
        target.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        return target;
    }

    /// <summary>
    /// Unlike ResetLocal, this sets position and rotation in the world; only the scale stays
    /// relative to the parent.
    /// </summary>
    public static SceneObject Reset(this SceneObject target)
    {
        target.Position = Vector3.Zero;
        target.Rotation = Quaternion.Identity;
        target.LocalScale = Vector3.One;
        return target;
    }

    /// <summary>
    /// The factor 4t(1 - t) is 0 at both ends and 1 at t = 0.5. Keep t within 0 to 1: at 1.5 the
    /// factor is -3, while the way stays clamped at the end.
    /// </summary>
    private static Vector3 Parabola(Vector3 start, Vector3 end, Vector3 rise, float t) =>
        Vector3.LerpClamped(start, end, t) + rise * (4 * t * (1 - t));
}
