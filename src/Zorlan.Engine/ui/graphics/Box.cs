namespace Zorlan.Engine;

/// <summary>A rounded panel drawn from a style. Given a sprite, it shows that instead, like any image.</summary>
public class Box : Image
{
    public BoxStyle Style { get; set; } = BoxStyle.Plain;
}
