/*
 * Describes the mammoth as bones in the figure's space, with gear for tiers 2 to 6 fitted to its
 * body, head and saddle. UnitModel looks up a bone's parent while it builds, so parents have to
 * come first: body before head and saddle, head before trunk, saddle before seat.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A hill of fur under a saddle cloth, with sweeping tusks and a seat for an archer.</summary>
internal static class MammothFigure
{
    private static readonly Paint Fur = Shaded(0xB9793F, 0x75431F);
    private static readonly Paint Shag = Shaded(0x8B5329, 0x5E3418);
    private static readonly Xyz Skull = (1.05, 1.1, 1);
    /// <summary>
    /// The eyes are placed from this centre and the size above, but the tuft, helmet, ears and
    /// tusks have fixed points and must be moved by hand if the skull moves.
    /// </summary>
    private static readonly Xyz SkullCentre = (0, 1.4, .8);

    /// <summary>
    /// Saddle and seat carry no mesh at tier 1 and serve as places to attach things. The tier 2
    /// basket has its floor .08 above the saddle's 1.8, which is the seat's 1.88, so a rider's feet
    /// meet the wood. The tier 5 band shares the helmet's tilt and is .02 wider, so it shows
    /// outside it.
    /// </summary>
    public static FigureDesign Design() =>
        new FigureDesign(() => BeastMoves.With(BeastMoves.Plod(), BeastMoves.Gore(), 0.65f), FigureDetail.Large)
        .Bone("body", "base", (0, .9, -.2), m => m
            .Ball((1.45, 1.35, 1.9), Fur, (0, 1.05, -.2), sides: 8)
            .Group(m => m.Dome(.8, .8, Army, sides: 9).Band(.81, .12, Linen, sides: 9), (0, 1.04, -.22), scale: (1, 1, 1.12))
            .Group(m => m.Dome(.42, .14, Linen, sides: 6).Dome(.26, .14, Army, (0, .04, 0), sides: 6), (0, 1.73, -.24))
            .Spike((0, 1.1, -1.08), (0, .5, -1.35), .1, Shag)
            .Group(m => m
                .Around(12, m => m.Spike((0, .2, .6), (0, -.42, .8), .2, Shag, sides: 3)), (0, .8, -.2), scale: (1, 1, 1.25)))
        .Bone("head", "body", (0, 1.25, .5), m => m
            .Ball(Skull, Fur, SkullCentre, sides: 8).Eyes(Skull, SkullCentre, Mood.Brave, .8, 27, 6)
            .Repeat(3, (m, i) => m.Spike((.16 * i - .16, 1.86, 1.08), (.22 * i - .22, 1.58, 1.36), .12, Shag))
            .Dome(.43, .26, Army, (0, 1.75, .8), (8, 0, 0), sides: 7)
            .Pair(m => m.Ball((.55, .7, .16), Shag, (.62, 1.45, .62), (0, 25, -15))
                .Tube([(.3, 1.08, 1.05), (.52, .78, 1.42), (.66, .88, 1.85), (.52, 1.35, 2.05)], .15, Ivory, .02, sides: 5)))
        .Bone("trunk", "head", (0, 1.3, 1.2), m => m
            .Tube([(0, 1.32, 1.12), (0, 1, 1.42), (0, .58, 1.48), (0, .42, 1.72)], .23, Fur, .11, sides: 5))
        .Limbs("fore", "base", (.42, .7, .32), m => Leg(m, .32))
        .Limbs("hind", "base", (.42, .7, -.68), m => Leg(m, -.68))
        .Bone(FigureDesign.Saddle, "body", (0, 1.8, -.35))
        .Bone(FigureDesign.Seat, FigureDesign.Saddle, (0, 1.88, -.35))
        .Gear(2, FigureDesign.Saddle, m => m
            .Lathe([(.4, -.12), (.52, .24), (.43, .24), (.4, .08), (0, .08)], Wood, (0, 1.8, -.35), sides: 7))
        .Gear(3, "body", m => m.Pennant((.4, 1.5, -.85), 1.3))
        .Gear(3, "body", m => m.Pair(m => m.Dome(.34, .14, Steel, (.72, 1.3, -.2), (0, 0, -68), sides: 6)))
        .Gear(4, "head", m => m.Plume((0, 2, .85), Linen, 1.3))
        .Gear(5, "head", m => m
            .Pair(m => m.Rod((.5, .78, 1.4), (.58, .78, 1.6), .15, Gold)).Band(.45, .1, Gold, (0, 1.78, .8), (8, 0, 0)))
        .Gear(6, "head", m => m.Pair(m => m.Spike((.62, 1, 1.93), (.46, 1.65, 2.12), .11, Magic)).Gem((0, 1.85, 1.24), .26));

    /// <summary>
    /// Draws one leg at a depth that must match the z of its bone's pivot, .32 in front and -.68
    /// behind. The toes sit at x = .3, .44 and .58, and the middle one is .05 further forward: for
    /// the front leg z is .52, .57 and .52.
    /// </summary>
    private static void Leg(Sculptor m, double z) => m
        .Rod((.42, .8, z), (.44, 0, z), .25, Shag, .28, sides: 5)
        .Fine(m => m.Repeat(3, (m, i) => m.Ball(.15, Ivory, (.3 + .14 * i, .07, z + (i == 1 ? .25 : .2)))));
}
