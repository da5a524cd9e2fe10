namespace Zorlan.Entities;

/// <summary>
/// A stroke's hold on a pooled trail. A trail that rests goes back to its pool and may be handed to somebody else, so the
/// stroke takes a new one when it moves on.
/// </summary>
public sealed class StrokeTrail
{
    private DrawTrail? _trail;

    private DrawTrail? Held => _trail?.Holder == this ? _trail : null;

    /// <summary>Extends the trail. Without a colour it is the grey one of a stroke that draws nothing.</summary>
    public void MoveTo(Vector3 position, Color? color, float timeMultiplier = 1)
    {
        _trail = Held ?? Take(position, color);
        _trail.SetPosition(position, timeMultiplier);
    }

    /// <summary>Lets the trail go, to fade out.</summary>
    public void Break()
    {
        Held?.Stop();
        _trail = null;
    }

    private DrawTrail Take(Vector3 position, Color? color) => Services.Pools.TakeElement<DrawTrail>(trail =>
    {
        trail.Holder = this;
        trail.SetPosition(position);
        if (color is { } armyColor)
            trail.ApplyColor(armyColor);
        else
            trail.ApplyDefaultColor();
    });
}
