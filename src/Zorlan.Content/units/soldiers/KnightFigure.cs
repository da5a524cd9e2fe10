/*
 * Builds a sword-and-shield fighter on the shared Soldier body. The helmet and the sword grip are
 * methods of their own, and KnightHeroFigure uses the grip too. Veteran supplies tiers 3 and 4
 * between the gear listed here.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A ridged helmet, a broad sword and a round shield.</summary>
internal static class KnightFigure
{
    public static FigureDesign Design() => Soldier
        .Design(() => BipedMoves.With(BipedMoves.Slash(), CommonMoves.Whirl()), Steel, Leather)
        .On("head", Helmet)
        .On("armR", m => Held(m, m => m.Sword(1, .22, Gold)))
        .On("armL", m => m.Group(m => m
            .Drum(.36, .07, Steel, sides: 8).Dome(.29, .09, ArmyMetal, (0, .035, 0)).Spike((0, .1, 0), (0, .2, 0), .1, Gold)
            .Fine(m => m.Around(8, m => m.Ball(.045, Iron, (0, .035, .322), sides: 2))), (-.58, .62, .16), (46, -58, 0)))
        .Gear(2, "head", m => m.Plume((0, 1.52, -.02), Linen))
        .Veteran()
        .Gear(5, "head", m => m.Pair(m => m.Tube([(.34, 1.27, 0), (.54, 1.38, 0), (.56, 1.66, .03)], .1, Gold, 0, sides: 3)))
        .Gear(6, "armR", m => Held(m, m => m.Blade(1.15, .28, Magic)));

    public static void Helmet(Sculptor m) => m
        .Head(ArmyMetal, Mood.Brave)
        .Band(.405, .1, Steel, (0, 1.235, -.02), (-9, 0, 0))
        .Tube([(0, 1.27, .36), (0, 1.47, .15), (0, 1.48, -.18), (0, 1.22, -.43)], .06, Steel, sides: 3)
        .Fine(m => m.Box((.07, .2, .05), Steel, (0, 1.2, .415)).Pair(m => m.Drum(.11, .06, Steel, (.38, 1.08, 0), (0, 0, 90))));

    /// <summary>
    /// Weapons are modelled with the grip at the origin, then moved to the right hand and tilted
    /// here. The tier 6 blade uses the same placement, so it lines up with the sword, and its
    /// larger sizes, 1.15 and .28 against 1 and .22, let it show around it.
    /// </summary>
    public static Sculptor Held(Sculptor m, Action<Sculptor> weapon) => m.Group(weapon, Soldier.RightHand, (10, 0, -25));
}
