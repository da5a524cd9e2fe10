namespace Zorlan.Engine;

/// <summary>A vector picture, rasterised at whatever size it is drawn.</summary>
/// <remarks>
/// Its document is written only when it is to be parsed, and is not kept: what is drawn from it is the parsed drawing, and the
/// text of a detailed picture is many times the size of the drawing.
/// </remarks>
public sealed class SvgTexture(int width, int height, Func<string> write) : Texture(width, height)
{
    /// <summary>Writes the whole SVG document anew.</summary>
    public string WriteMarkup() => write();
}
