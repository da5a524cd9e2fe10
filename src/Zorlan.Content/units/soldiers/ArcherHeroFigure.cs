/*
 * Dresses the shared bowman as a queen. ArcherFigure.Bowman supplies the body, moves, flexing bow
 * and arrow, and the calls here add shapes to its head and body bones, then gear and size.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>The archers' queen: crowned, caped, long-plaited, with a golden bow.</summary>
internal static class ArcherHeroFigure
{
    /// <summary>
    /// The 1.12 reaches both the drawing and the flexing of the bow, so they stay matched.
    /// </summary>
    public static FigureDesign Design() => ArcherFigure.Bowman(FigureDetail.Large, Gold, 1.12f)
        .On("head", m => m
            .Crown((0, 1.38, .03), .26, (-6, 0, 0))
            .Pair(m => m.Tube([(.3, 1.05, .16), (.36, .8, .2), (.3, .52, .32)], .11, Ginger, .05)))
        .On("body", m => m.Cape(Army, 1.2).Drum(.32, .1, Linen, (0, .8, -.03)))
        .Gear(2, "head", m => m.Plume((.3, 1.36, -.05), Linen, 1, -40))
        .Gear(3, "body", m => m.Pauldrons(Gold))
        .Gear(4, "head", m => m.Plume((-.3, 1.36, -.05), Linen, 1, 40))
        .Gear(5, "head", m => m.Ball(.2, Gold, (0, 1.56, -.88)).Gem((0, 1.72, .03), .26))
        .Gear(6, "body", m => m.Wings((.15, .75, -.3), 1.4))
        .Sized(1.48f);
}
