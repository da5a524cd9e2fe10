namespace Zorlan.Content;

/// <summary>Short ways to write the paints and the light of a location.</summary>
internal static class Pigments
{
    public static Color Rgb(int rgb) => Color.Hex(rgb);

    public static Paint Hue(int rgb) => Color.Hex(rgb);

    public static Paint Hue(int top, int foot) => Hue(top).From(Color.Hex(foot));

    public static Paint Flat(int rgb) => Hue(rgb, rgb);

    public static Paint Shiny(int top, int foot) => Hue(top, foot) with { Gloss = 0.8f };

    public static Paint Glowing(int top, int foot, float glow = 0.9f) => Hue(top, foot) with { Glow = glow };

    public static Paint From(this Paint paint, Color foot) => paint with { Foot = foot };

    public static Paint Even(this Paint paint) => paint.From(paint.Color);

    /// <summary>Light whose sun and sky should add up to about white, so that the armies keep their colours.</summary>
    /// <param name="slant">How far the shadows fall to the right.</param>
    /// <param name="mist">How much of the haze's colour the far end of the view takes.</param>
    public static Lighting Daylight(int sun, int sky, int haze, float slant = 0.52f, float mist = 0.15f) => new()
    {
        SunDirection = new Vector3(slant, -0.78f, 0.3f),
        Sun = Rgb(sun),
        Sky = Rgb(sky),
        Fog = Color.Hex(haze, mist),
        FogStart = 55,
        FogEnd = 85,
    };
}
