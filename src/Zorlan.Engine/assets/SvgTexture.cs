namespace Zorlan.Engine;

/// <summary>A vector picture, written on first use and rasterised at whatever size it is drawn.</summary>
public sealed class SvgTexture(int width, int height, Func<string> write) : Texture(width, height)
{
    /// <summary>A whole SVG document.</summary>
    public string Markup => field ??= write();
}
