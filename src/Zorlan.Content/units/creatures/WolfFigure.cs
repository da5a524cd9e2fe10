/*
 * Describes a wolf with a body that carries head and tail, and four legs that hang from the base.
 * Leg supplies the shapes for both the fore and the hind pair. Gear from tier 2 up goes on the
 * body and head, whose bones have to be declared first.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Low and fast, with a bushy tail and a spiked collar over its coat.</summary>
internal static class WolfFigure
{
    private static readonly Paint Fur = Shaded(0xB4BCCF, 0x737C98);
    private static readonly Xyz Skull = (.74, .6, .62);
    private static readonly Xyz SkullCentre = (0, .84, .55);

    /// <summary>
    /// The collar's drum and its ring of spikes repeat the same place and turn, so move both
    /// together; the spikes start at radius .4, just inside the drum's .42. The head uses Eyes
    /// instead of Face because a mouth would lie near y .7, z .82, inside the snout.
    /// </summary>
    public static FigureDesign Design() => new FigureDesign(() => BeastMoves.With(BeastMoves.Gallop(), BeastMoves.Pounce(), 0.3f))
        .Bone("body", "base", (0, .5, 0), m => m
            .Ball((.52, .5, 1.1), Fur, (0, .52, -.08))
            .Ball((.8, .58, .95), Army, (0, .62, -.1), sides: 8)
            .Drum(.42, .2, ArmyPale, (0, .7, .3), (68, 0, 0))
            .Fine(m => m.Ball((.36, .4, .3), Linen, (0, .48, .36))
                .Group(m => m.Around(8, m => m.Spike((0, 0, .4), (0, 0, .54), .05, Steel)), (0, .7, .3), (68, 0, 0))))
        .Bone("head", "body", (0, .7, .35), m => m
            .Ball(Skull, Fur, SkullCentre).Eyes(Skull, SkullCentre, Mood.Stern, apart: 25, up: 13)
            .Ball((.3, .24, .5), Linen, (0, .73, .86), sides: 5).Ball((.14, .11, .12), Pupil, (0, .79, 1.09), sides: 3)
            .Pair(m => m.Spike((.19, 1.02, .48), (.3, 1.42, .42), .15, Fur, sides: 3).Fine(m => m
                .Spike((.2, 1.06, .55), (.285, 1.34, .46), .085, Blush).Spike((.09, .68, .96), (.09, .54, .97), .04, EyeWhite)
                .Spike((.24, .76, .54), (.46, .66, .44), .13, Linen))))
        .Bone("tail", "body", (0, .62, -.55), m => m
            .Ball((.28, .28, .66), Fur, (0, .76, -.82), (28, 0, 0), sides: 4).Spike((0, .85, -1), (0, 1.02, -1.28), .11, Linen))
        .Limbs("fore", "base", (.18, .45, .26), m => Leg(m, .26))
        .Limbs("hind", "base", (.18, .45, -.38), m => Leg(m, -.38))
        .Gear(2, "body", m => m
            .Repeat(3, (m, i) => m.Spike((0, .8, .08 - .2 * i), (0, 1.1 - .04 * i, -.02 - .22 * i), .08, Steel, sides: 3)))
        .Gear(3, "body", m => m.Pair(m => m.Dome(.2, .12, Steel, (.34, .64, .05), (0, 0, -65), sides: 4)))
        .Gear(4, "head", m => m.Dome(.22, .12, ArmyMetal, (0, 1.07, .58), (14, 0, 0), sides: 5))
        .Gear(5, "head", m => m.Spike((0, 1.1, .66), (0, 1.42, .86), .08, Gold))
        .Gear(6, "body", m => m.Wings((.18, .75, .05)))
        .Sized(1.15f);

    /// <summary>
    /// Draws only the right leg, since Limbs mirrors it for the left. Pass the z of the bone's
    /// pivot, or the leg will swing about a point away from its top. The rod starts at y .5, a
    /// little above the pivot at .45, so that it overlaps the body.
    /// </summary>
    private static void Leg(Sculptor m, double z) => m
        .Rod((.18, .5, z), (.19, .02, z), .12, Fur, .08).Fine(m => m.Ball((.2, .14, .26), Linen, (.19, .07, z + .04)));
}
