/*
 * Shifts the image's UV rectangle by velocity times frame time and wraps both coordinates, so the
 * offsets do not grow without end. Enabling the component restarts the picture at offset zero but
 * keeps the rectangle's size, which OnCreated read from the image.
 */
namespace Zorlan.UI;

/// <summary>Scrolls the repeating picture of its raw image for ever.</summary>
public sealed class ScrollInfinityUI : Component
{
    private const float CLAMP_VALUE = 1;

    /// <summary>In texture units per second.</summary>
    internal Vector2 _velocity;

    private RawImage _raw = null!;
    private Rect _rect;

    /// <summary>
    /// Takes off one whole texture at most: 1.25 becomes 0.25, -1.25 becomes -0.25, exactly 1
    /// stays, and 2.5 only comes down to 1.5.
    /// </summary>
    public static float OvverideInfinity(float value) => value switch
    {
        > CLAMP_VALUE => value - CLAMP_VALUE,
        < -CLAMP_VALUE => value + CLAMP_VALUE,
        _ => value,
    };

    protected override void OnCreated()
    {
        _raw = Get<RawImage>()!;
        _rect = _raw.UvRect;
    }

    protected override void OnEnabled() => _rect = new Rect(0, 0, _rect.Width, _rect.Height);

    protected override void OnFrame()
    {
        var step = _velocity * Time.Delta;
        _rect = new Rect(OvverideInfinity(_rect.X + step.X), OvverideInfinity(_rect.Y + step.Y), _rect.Width, _rect.Height);
        _raw.UvRect = _rect;
    }
}
