namespace Zorlan.Engine;

/// <summary>
/// What System.Numerics lacks. Mind that its own <c>Lerp</c> does not limit t and its <c>Normalize</c> gives NaN for zero.
/// </summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > ShortestLength and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>The place on the ground.</summary>
        public Vector2 XZ => new(v.X, v.Z);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        /// <summary>Unsigned, in degrees; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Sqrt(a.LengthSquared() * b.LengthSquared()) is > 1e-15f and var lengths
                ? MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Maths.RadiansToDegrees
                : 0;

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);
    }

    extension(Vector2 v)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is > ShortestLength and var length ? v / length : Vector2.Zero;

        /// <summary>Unsigned, in degrees; 0 when either vector is zero.</summary>
        public static float Angle(Vector2 a, Vector2 b) => Vector3.Angle(new Vector3(a, 0), new Vector3(b, 0));

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector3 WithZ(float z) => new(v, z);

        /// <summary>The point over this place on the ground.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
