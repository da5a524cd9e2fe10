/*
 * Converts colours, matrices and rectangles to Skia's types, and matrices back; the two
 * off-diagonal terms trade places, since Matrix3x2 multiplies row vectors and SKMatrix column
 * vectors.
 */
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    public static Matrix3x2 ToNumerics(this SKMatrix matrix) =>
        new(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, matrix.TransX, matrix.TransY);

    /// <summary>The same rectangle with y pointing down.</summary>
    public static SKRect Flipped(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>
    /// Rounds to the nearest step: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    public static byte ToByte(float unit) => (byte)(Math.Clamp(unit, 0, 1) * 255 + 0.5f);
}
