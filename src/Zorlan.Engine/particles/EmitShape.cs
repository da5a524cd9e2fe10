namespace Zorlan.Engine;

/// <summary>Where about its emitter a particle is born, and which way it sets off.</summary>
public sealed class EmitShape(Func<Dice, (Vector3 Position, Vector3 Direction)> draw)
{
    /// <summary>From the centre in all directions.</summary>
    public static EmitShape Point { get; } = Sphere(0);

    public static EmitShape Sphere(float radius) => Outward(dice => dice.OnUnitSphere(), (0, radius));

    /// <summary>The upper half of a sphere.</summary>
    public static EmitShape Dome(float radius) =>
        Outward(dice => dice.OnUnitSphere() is var way && way.Y < 0 ? -way : way, (0, radius));

    /// <summary>From a level circle's rim, outward along the ground.</summary>
    public static EmitShape Ring(float radius) => Outward(dice => dice.OnUnitCircle().AtHeight(0), radius);

    /// <summary>From anywhere on a level disc, straight up.</summary>
    public static EmitShape Disc(float radius) => Cone(0, radius);

    /// <summary>From a level disc, upward, leaning by up to this many degrees. Turn the emitter to aim it.</summary>
    public static EmitShape Cone(float degrees, float radius = 0) => new(dice =>
    {
        var spot = dice.InsideUnitCircle();
        var (sin, cos) = MathF.SinCos(spot.Length() * degrees * Maths.DegreesToRadians);
        return (spot.AtHeight(0) * radius, (spot.Normalized * sin).AtHeight(cos));
    });

    /// <summary>From anywhere in a box, straight up.</summary>
    public static EmitShape Box(float width, float height, float depth = 0) => new(dice =>
        (new Vector3(dice.Range(-width, width), dice.Range(-height, height), dice.Range(-depth, depth)) / 2, Vector3.UnitY));

    /// <summary>Outward in the upright plane of the interface, from a distance or from a range of distances.</summary>
    public static EmitShape Circle(Spread radius) => Outward(dice => dice.OnUnitCircle().WithZ(0), radius);

    public (Vector3 Position, Vector3 Direction) Draw(Dice dice) => draw(dice);

    private static EmitShape Outward(Func<Dice, Vector3> way, Spread distance) => new(dice =>
    {
        var direction = way(dice);
        return (direction * distance.Draw(dice), direction);
    });
}
