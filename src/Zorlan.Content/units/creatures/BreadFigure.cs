/*
 * Describes the loaf as bones with meshes, plus gear for tiers 2 to 6, which UnitModel puts under
 * holders that start hidden. Points are in the figure's space, not relative to their bone, except
 * inside Held, which places both the rolling pin and its tier 4 spikes.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A furious loaf in a headscarf and a napkin, swinging a rolling pin.</summary>
internal static class BreadFigure
{
    public static readonly Paint Crust = Shaded(0xE08E36, 0xF5C070);
    public static readonly Paint Crumb = Shaded(0xFFF1C9, 0xFBDFA3);

    /// <summary>
    /// The arm ends here, the fist is centred here and Held takes it as its origin, so moving it
    /// carries the pin along.
    /// </summary>
    private static readonly Xyz Hand = (.92, .8, .25);

    public static FigureDesign Design() =>
        new FigureDesign(() => BipedMoves.With(BipedMoves.Slash(), stride: 0.7f), FigureDetail.Large)
        .Limbs("leg", "base", (.3, .36, 0), m => m
            .Rod((.3, .4, 0), (.3, .1, 0), .1, Crust).Ball((.36, .26, .5), ArmyDark, (.32, .12, .06)))
        .Bone("body", "base", (0, .3, 0), m => m
            .Block((1.16, 1.1, .95), Crust, (0, .86, 0)).Ball((1.5, .78, 1.16), Crust, (0, 1.46, 0), sides: 9)
            .Repeat(3, (m, i) => m
                .Ball((.14, .12, .66), Crumb, (.34 * i - .34, i == 1 ? 1.81 : 1.76, 0), (0, 20, 14 - 14 * i), sides: 4))
            .Group(m => m.Band(.75, .17, Army, sides: 9), (0, 1.44, 0), scale: (1.02, 1, .8))
            .Pair(m => m.Spike((.05, 1.46, -.56), (.42, 1.3, -1), .15, Army))
            .Block((1.24, .4, 1.03), Army, (0, .48, 0))
            .Slab([(-.55, 0), (.55, 0), (0, -.85)], .05, Army, (0, 1.24, -.52), (22, 0, 0))
            .Block((.92, .62, .1), Crumb, (0, .98, .45))
            .Pair(m => m.Eye(Mood.Wild, (.21, 1.08, .51), 1.15)).Lips(Mood.Wild, (0, .8, .51), 1.2))
        .Limbs("arm", "body", (.56, 1, 0), m => m.Rod((.52, 1, 0), Hand, .11, Crust).Ball(.38, Army, Hand))
        .On("armR", m => Held(m, m => m.Rod((0, -.2, 0), (0, 1.2, 0), .055, Leather).Drum(.17, .75, Wood, (0, .64, 0))))
        .Gear(2, "body", m => m.Block((.34, .14, .28), Straw, (-.1, 1.9, 0), (0, 25, 6)))
        .GearOnBoth(3, "arm", m => m.Dome(.26, .2, Steel, (.64, 1, .02), (0, 0, -40), sides: 6))
        .Gear(4, "armR", m => Held(m, m => m.Around(5, m => m.Spike((0, .85, .1), (0, .88, .34), .08, Steel))))
        .Gear(5, "body", m => m.Crown((.3, 1.76, 0), .22, (0, 0, -16)))
        .Gear(6, "body", m => m.Wings((.45, 1.1, -.4), 1.4));

    /// <summary>
    /// Tilts what the pin action draws and moves it to the hand. Along the handle the drum is .75
    /// long around .64, so it spans .265 to 1.015; the spikes start at .85 and .1 from the axis,
    /// inside its .17 radius, which keeps them rooted in the wood.
    /// </summary>
    private static Sculptor Held(Sculptor m, Action<Sculptor> pin) => m.Group(pin, Hand, (25, 0, -14));
}
