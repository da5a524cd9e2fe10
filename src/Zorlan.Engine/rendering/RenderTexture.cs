namespace Zorlan.Engine;

/// <summary>A texture that a camera draws into. It is transparent until then.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A ready picture to show instead of a camera's, such as a frame of a video.</summary>
    public Texture? Picture { get; set; }
}
