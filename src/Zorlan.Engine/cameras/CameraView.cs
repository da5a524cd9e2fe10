namespace Zorlan.Engine;

/// <summary>A viewpoint and a lens: the arithmetic between the world and one picture.</summary>
public readonly struct CameraView
{
    public const int PlaneCount = 6;

    /// <summary>Half the picture's width and height at a depth of 1, or at any depth without perspective.</summary>
    private readonly Vector2 _halfSize;

    /// <param name="position">Where the eye is.</param>
    /// <param name="rotation">Turns +z into the line of sight.</param>
    /// <param name="opening">The vertical field of view in degrees, or half the picture's height when orthographic.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    /// <param name="near">The least depth that is drawn.</param>
    /// <param name="far">The greatest depth that is drawn.</param>
    /// <param name="isOrthographic">Whether things keep their size at any depth.</param>
    public CameraView(
        Vector3 position, Quaternion rotation, float opening, float aspect, float near, float far, bool isOrthographic = false)
    {
        (Position, Near, Far, IsOrthographic) = (position, near, far, isOrthographic);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        _halfSize = new Vector2(aspect, 1) * (isOrthographic ? opening : MathF.Tan(float.DegreesToRadians(opening / 2)));
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float Near { get; }

    public float Far { get; }

    public bool IsOrthographic { get; }

    /// <summary>From the world to clip space, in which x, y and z all run from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var depth = Row(Forward);
            var w = IsOrthographic ? Vector4.UnitW : depth;
            var z = IsOrthographic
                ? (2 * depth - Vector4.UnitW * (Far + Near)) / (Far - Near)
                : (depth * (Far + Near) - Vector4.UnitW * (2 * Far * Near)) / (Far - Near);
            return Matrix4x4.Transpose(Matrix4x4.Create(Row(Right) / _halfSize.X, Row(Up) / _halfSize.Y, z, w));
        }
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>(0, 0) is the bottom left of the picture, (1, 1) its top right, z the depth: negative behind the eye.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var offset = point - Position;
        var depth = DepthOf(point);
        var half = HalfSizeAt(depth == 0 ? 1e-6f : depth);
        return new Vector3((new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / half + Vector2.One) / 2, depth);
    }

    public Vector3 FromViewport(Vector2 point, float depth)
    {
        var offset = (point * 2 - Vector2.One) * HalfSizeAt(depth);
        return Position + Right * offset.X + Up * offset.Y + Forward * depth;
    }

    /// <summary>The unit vector square to both a direction and the line of sight to a point.</summary>
    public Vector3 Across(Vector3 point, Vector3 direction)
    {
        var across = Vector3.Cross(direction, IsOrthographic ? Forward : point - Position);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Right;
    }

    /// <summary>The planes round what is seen, facing inward.</summary>
    public void GetPlanes(Span<Plane> planes)
    {
        var rows = Matrix4x4.Transpose(WorldToClip);
        for (var i = 0; i < PlaneCount; i++)
        {
            var plane = rows.W + rows[i / 2] * (i % 2 == 0 ? 1 : -1);
            planes[i] = new Plane(plane / plane.AsVector3().Length());
        }
    }

    private Vector2 HalfSizeAt(float depth) => IsOrthographic ? _halfSize : _halfSize * depth;

    private Vector4 Row(Vector3 axis) => new(axis, -Vector3.Dot(axis, Position));
}
