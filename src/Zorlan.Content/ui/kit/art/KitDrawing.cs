namespace Zorlan.Content;

/// <summary>What the kit's own pictures are written with.</summary>
internal static class KitDrawing
{
    public static string Dark => Hex(Ink.Outline);

    public static string Hex(Color color) => "#" + color.ToHex();

    public static Sprite Drawn(string name, int width, int height, Func<string> body, Vector4 border = default) =>
        new(name, new SvgTexture(width, height, () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            {body()}
            </svg>
            """))
        {
            Border = border,
        };

    /// <summary>A gradient through evenly spread colours, from top to bottom or from corner to corner.</summary>
    public static string Fade(string id, bool diagonal, params Color[] colors) =>
        $"""<linearGradient id="{id}" x1="0" y1="0" x2="{(diagonal ? 1 : 0)}" y2="1">"""
        + string.Concat(colors.Select((color, i) =>
            $"""<stop offset="{100 * i / (colors.Length - 1)}%" stop-color="{Hex(color)}"/>"""))
        + "</linearGradient>";

    /// <summary>Wedges about the origin.</summary>
    public static string Wedges(int count, int length, int halfWidth) => string.Concat(Enumerable.Range(0, count)
        .Select(i => $"""<path d="M0 0L-{halfWidth} -{length}H{halfWidth}Z" transform="rotate({360 * i / count})"/>"""));
}
