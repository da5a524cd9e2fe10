namespace Zorlan.Engine;

/// <summary>A description of a picture. The host turns each kind into pixels when it first draws it.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);
}
