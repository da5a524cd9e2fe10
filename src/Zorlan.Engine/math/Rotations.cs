namespace Zorlan.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; a positive turn about y takes forward to right.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q));
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn; it is counted as yaw.
                return level < 1e-4f
                    ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized is var unit && unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            forward = forward.Normalized;
            var right = Vector3.Cross(up, forward).Normalized;
            if (right == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, forward);
            var basis = Matrix4x4.Create(right.AsVector4(), Vector3.Cross(forward, right).AsVector4(), forward.AsVector4(),
                Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(basis);
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            return Quaternion.AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        }

        /// <summary>A normalised linear blend by the short way.</summary>
        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Maths.Clamp01(t));
    }

    // Rounding noise just below 0 must not read as 360.
    private static float Degrees(float radians) =>
        radians * Maths.RadiansToDegrees is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
