namespace Zorlan.Engine;

/// <summary>Shows a texture as it is: a camera's picture, a video or a repeating pattern.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, y up. Beyond 0 to 1 the texture repeats.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
}
