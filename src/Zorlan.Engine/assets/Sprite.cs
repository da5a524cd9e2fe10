namespace Zorlan.Engine;

/// <summary>A picture as the interface and the world show it.</summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture texture) => (Name, Texture) = (name, texture);

    public Texture Texture { get; }

    /// <summary>The edges that a nine-sliced image does not stretch, in texture pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many texture pixels make one unit when the sprite stands in the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 Size => Texture.Size;

    /// <summary>The whole picture in texture coordinates.</summary>
    public Rect OuterUv => new(0, 0, 1, 1);

    /// <summary>The part inside the border, in texture coordinates.</summary>
    public Rect InnerUv =>
        Rect.Between(new Vector2(Border.X, Border.Y) / Size, Vector2.One - new Vector2(Border.Z, Border.W) / Size);
}
