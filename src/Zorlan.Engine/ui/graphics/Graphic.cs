namespace Zorlan.Engine;

/// <summary>Something that is drawn in a rect.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>How far the colours are drained, from 0 to 1.</summary>
    public float Grayscale { get; set; }

    /// <summary>Whether the graphic stops a touch and hands it to the nearest control above it in the hierarchy.</summary>
    public bool IsHitTarget { get; set; }
}
