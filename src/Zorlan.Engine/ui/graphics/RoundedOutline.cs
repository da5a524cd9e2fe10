namespace Zorlan.Engine;

/// <summary>A rounded frame just inside the edge of its rect.</summary>
public sealed class RoundedOutline : Graphic
{
    public float Radius { get; set; }

    /// <summary>The width of the frame. At 0 the whole shape is filled.</summary>
    public float Thickness { get; set; }

    /// <summary>The distance over which the edges fade.</summary>
    public float Blur { get; set; }
}
