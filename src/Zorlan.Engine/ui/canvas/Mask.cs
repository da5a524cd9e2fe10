namespace Zorlan.Engine;

/// <summary>Clips the drawing and the touches of the children to this rect.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>The corner radius. At 0 the mask takes that of a <see cref="Box"/> on the same object.</summary>
    public float Radius { get; set; }

    /// <summary>Whether the graphic on the same object is drawn.</summary>
    public bool ShowGraphic { get; set; } = true;
}
