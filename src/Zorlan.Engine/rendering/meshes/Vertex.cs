using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>One point of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Red, green, blue and alpha, a byte each.</summary>
    public uint Color;

    /// <summary>Army weight, glow and gloss, a byte each (see <see cref="Paint"/>).</summary>
    public uint Finish;

    public Vertex(Vector3 position, Vector3 normal, in Paint paint)
    {
        Position = position;
        Normal = normal;
        Color = Pack(paint.Color.R, paint.Color.G, paint.Color.B, paint.Color.A);
        Finish = Pack(paint.Army, paint.Glow, paint.Gloss, 0);
    }

    internal static uint Pack(float first, float second, float third, float fourth) =>
        Byte(first) | Byte(second) << 8 | Byte(third) << 16 | Byte(fourth) << 24;

    private static uint Byte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
