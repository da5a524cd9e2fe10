namespace Zorlan.Engine;

/// <summary>A picture in the world. The property "_Progress" draws only a slice of it, like a clock's face.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    /// <summary>The picture; none is a soft dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Width and height in world units, before the object's scale. Unless given, the sprite's own.</summary>
    public Vector2? Size { get; set; }

    public bool IsAdditive { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var progress = Properties?.GetFloat(ShaderNames.Progress, 1) ?? 1;
        var size = Size ?? Sprite?.Size / Sprite?.PixelsPerUnit ?? Vector2.One;
        list.AddSlice(GetQuad(list, size), progress, Color, Sprite?.Texture, IsAdditive, Order);
    }
}
