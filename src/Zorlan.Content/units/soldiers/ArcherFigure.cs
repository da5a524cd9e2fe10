/*
 * Builds an archer on the shared Soldier body. Bowman makes the hooded figure with its quiver, bow
 * and arrow for a given detail, paint and bow size, and Design adds the gear of each tier. Bow
 * draws the weapon around its own origin, and Bowman places it by Grip, BowTurn and size. Drawn
 * undoes that same placement to bend it, so both must use the same values.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A pointed hood, a quiver, and a bow as tall as its owner.</summary>
internal static class ArcherFigure
{
    private const float StringPull = 0.3f;

    /// <summary>The bow is carried side-on, so that it shows as an arc from behind and from the front.</summary>
    private static readonly Xyz BowTurn = (10, -72, 0);

    /// <summary>
    /// Serves as the left hand, the pivot of the bow bone and the place arrows leave from, so all
    /// three move together.
    /// </summary>
    private static readonly Xyz Grip = (-.68, .7, .26);

    public static FigureDesign Design() => Bowman(FigureDetail.Crowd, Wood, 1)
        .Gear(2, "head", m => m.Plume((.24, 1.38, 0), Linen, .9, -35))
        .Veteran()
        .Gear(5, "head", m => m.Band(.385, .09, Gold, (0, 1.3, -.03), (-10, 0, 0)))
        .Gear(6, "body", m => m.Wings((.15, .7, -.25)));

    public static FigureDesign Bowman(FigureDetail detail, Paint bow, float bowSize) => Soldier
        .Design(() => BipedMoves.With(BipedMoves.Loose(), BipedMoves.Volley(), 0.48f, 14), Linen, Skin, left: Grip,
            detail: detail)
        .On("head", m => m
            .Head(Army, Mood.Brave).Hem(ArmyPale)
            .Tube([(0, 1.26, -.12), (0, 1.55, -.36), (0, 1.56, -.76)], .27, Army, 0, sides: 5)
            .Spike((0, 1.56, -.56), (0, 1.56, -.9), .11, Linen)
            .Fine(m => m.Repeat(3, (m, i) => m.Ball((.2, .12, .12), Ginger, (.13 * i - .13, 1.27, .32), (0, 0, 25)))))
        .On("body", m => m.Group(m => m
            .Rod((0, -.25, 0), (0, .25, 0), .1, Leather, .13)
            .Spike((.05, .55, 0), (.02, .2, 0), .09, Linen, sides: 3).Spike((-.07, .5, 0), (-.03, .2, 0), .09, Linen, sides: 3),
            (.2, .62, -.36), (-14, 0, -38)))
        .Bone("bow", "armL", Grip, m => m.Group(m => Bow(m, bow), Grip, BowTurn, bowSize))
        .Flexes("bow", point => Drawn(point, bowSize))
        .Shoots("bow", Grip, Missiles.Arrow);

    /// <summary>
    /// The string is two rods that meet at its middle, which gives Drawn vertices there to pull
    /// back.
    /// </summary>
    private static void Bow(Sculptor m, Paint limbs) => m
        .Tube([(0, 0, 0), (0, .38, -.06), (0, .72, -.3)], .085, limbs, .04, sides: 3)
        .Tube([(0, 0, 0), (0, -.36, -.06), (0, -.64, -.3)], .085, limbs, .04, sides: 3)
        .Rod((0, .7, -.3), (0, 0, -.3), .022, Linen, sides: 3).Rod((0, -.62, -.3), (0, 0, -.3), .022, Linen, sides: 3)
        .Fine(m => m.Drum(.098, .26, ArmyDark).Ball(.1, Gold, (0, .72, -.3)).Ball(.1, Gold, (0, -.64, -.3)));

    /// <summary>Pulls the middle of the string back, and bends the tips after it.</summary>
    private static Vector3 Drawn(Vector3 point, float bowSize)
    {
        var turn = Quaternion.Euler(BowTurn);
        // Takes the point back to the space in which Bow draws: off the grip, unturned, then
        // unscaled.
        var onBow = Quaternion.Inverse(turn) * (point - Grip) / bowSize;
        // The Z test tells the string's middle from the grip at the same height. The string at (0,
        // 0, -.3) moves the full 0.3, the grip at the origin stays, and a tip at 0.72 moves 0.72²
        // × 0.15, about 0.08.
        var pull = MathF.Abs(onBow.Y) < 0.05f && onBow.Z < -0.2f ? StringPull : onBow.Y * onBow.Y * StringPull / 2;
        return point - turn * Vector3.UnitZ * pull;
    }
}
