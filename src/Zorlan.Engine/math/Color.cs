/*
 * Does colour arithmetic on all four channels at once by going through Vector4 and back. Nothing
 * limits the results to 0..1 until a channel is turned into a byte for hex text, so sums and
 * products may run past 1 in between.
 */
using System.Globalization;

namespace Zorlan.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Takes six digits as RRGGBB or eight as RRGGBBAA, after dropping any leading "#". On failure
    /// the colour is left clear.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // With eight digits the lowest byte is alpha and is shifted out before the rest is read:
        // FF000080 gives red with alpha 128/255, about 0.5.
        color = text.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A t outside 0..1 carries on past either colour.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales alpha along with the colour, so halving an opaque colour also makes it half
    /// transparent.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so the blend leaves transparency as it was.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Six upper-case digits, without "#".</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>Eight upper-case digits, without "#".</summary>
    public readonly string ToHexWithAlpha() => $"{ToHex()}{Byte(A):X2}";

    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
