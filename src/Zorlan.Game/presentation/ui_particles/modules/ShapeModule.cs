/*
 * Gives a newborn particle a random offset and a direction, according to the chosen shape. Apply
 * ignores particles past their first step, takes the dimensions from the element or the module's
 * own fields, and hands over to one method per shape. Each returns the offset first and the
 * direction second.
 */
namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>Places and aims a newborn particle.</summary>
public class ShapeModule : IModule
{
    public enum ShapeType
    {
        Edge,
        Circle,
        Box,
    }

    private const float ShortestDirection = 0.00001f;

    public bool Enabled = true;
    public ShapeType Type = ShapeType.Circle;

    /// <summary>Takes the size from the element's rectangle.</summary>
    public bool RectVolume;

    /// <summary>The width of the rim that emits. A negative value fills the whole shape.</summary>
    public float Thickness = -1;
    public float Radius = 100;
    public Vector2 Size = new(100, 100);

    public bool IsEnabled => Enabled;

    public void Apply(ParticleSystemUI context, ref ParticleUI particle)
    {
        if (!particle.IsBorn)
            return;

        var rect = context.UiRect.Size;
        (var offset, particle.Direction) = Type switch
        {
            ShapeType.Edge => OnEdge(context, RectVolume ? rect.X / 2 : Radius),
            ShapeType.Circle => InCircle(context, RectVolume ? MathF.Min(rect.X, rect.Y) / 2 : Radius),
            _ => InBox(context, RectVolume ? rect : Size),
        };
        // Added, not assigned, so the position the particle already had remains the shape's
        // centre.
        particle.Position += offset;
    }

    /// <summary>
    /// A horizontal line that aims along positive Y. A thickness of 20 spreads the points from -10
    /// to 10 vertically; a negative one keeps them on the line.
    /// </summary>
    private (Vector2, Vector2) OnEdge(ParticleSystemUI context, float half) => (
        new Vector2(context.RandomRange(-half, half), Thickness >= 0 ? context.RandomRange(-Thickness / 2, Thickness / 2) : 0),
        Vector2.UnitY);

    private (Vector2, Vector2) InCircle(ParticleSystemUI context, float radius)
    {
        // Radius 100 with thickness 20 draws from 80 to 100. A thickness above the radius stops at
        // 0, which fills the circle.
        var distance = context.RandomRange(Thickness >= 0 ? MathF.Max(radius - Thickness, 0) : 0, radius);
        var (sin, cos) = MathF.SinCos(context.RandomRange(0, MathF.Tau));
        var direction = new Vector2(cos, sin);
        return (direction * distance, direction);
    }

    private (Vector2, Vector2) InBox(ParticleSystemUI context, Vector2 size)
    {
        var half = size / 2;
        var point = new Vector2(context.RandomRange(-half.X, half.X), context.RandomRange(-half.Y, half.Y));
        // Normalising a zero vector would give NaN, so a point practically at the centre gets no
        // direction.
        var direction = point.Length() > ShortestDirection ? Vector2.Normalize(point) : Vector2.Zero;
        if (Thickness >= 0)
            point += direction * (size - new Vector2(Thickness)).Length();
        return (Vector2.Clamp(point, -half, half), direction);
    }
}
