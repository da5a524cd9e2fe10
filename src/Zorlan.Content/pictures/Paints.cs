/*
 * Holds the colours shared by the picture code as plain integers, which Pen turns into Color
 * values through Color.Hex. Being compile-time constants, they can serve as default arguments, as
 * in Pen.Line and Motifs.Star.
 */
namespace Zorlan.Content;

/// <summary>The paint box of all pictures, as 0xRRGGBB.</summary>
internal static class Paints
{
    /// <summary>
    /// SvgWriter also uses this for the outlines round Solid and Rope marks, so a change here
    /// recolours those too.
    /// </summary>
    public const int Outline = 0x1B1740;
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF1CF;
    public const int Steel = 0xD5E2F2;
    public const int Slate = 0x7F8DB0;
    public const int Coal = 0x454468;
    public const int Gold = 0xFFCB2E;
    public const int Lemon = 0xFFF07A;
    public const int Orange = 0xFF9126;
    public const int Copper = 0xDB8A4B;
    public const int Wood = 0xA9672F;
    public const int Bark = 0x6E4128;
    public const int Clay = 0xF0683C;
    public const int Red = 0xFF4B4B;
    public const int Pink = 0xFF7DC0;
    public const int Violet = 0xA75BFF;
    public const int Navy = 0x3450B8;
    public const int Blue = 0x2F8CFF;
    public const int Ice = 0x92E6FF;
    public const int Teal = 0x25D0BC;
    public const int Green = 0x62D63C;
    public const int Pine = 0x2A9A55;
    public const int Sand = 0xEBD296;
}
