/*
 * Matches the renderer name that the driver reports, ignoring case, against parts of software
 * rasterizers' names, and hands out one of two shared settings.
 */
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>What the graphics device can afford.</summary>
internal sealed record GraphicsQuality(bool IsSoftware, int ShadowSize)
{
    public static GraphicsQuality Hardware { get; } = new(false, 2048);

    public static GraphicsQuality Software { get; } = new(true, 1024);

    public static GraphicsQuality Of(GL gl)
    {
        string[] softwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
        var name = gl.GetStringS(StringName.Renderer);
        // A name that holds none of the parts counts as hardware and gets the larger shadow map.
        return softwareNames.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
    }
}
