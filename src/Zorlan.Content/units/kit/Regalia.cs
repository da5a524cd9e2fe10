using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Gear that many kinds earn as they rise in tier.</summary>
internal static class Regalia
{
    /// <summary>A feather that sweeps up and back.</summary>
    public static Sculptor Plume(this Sculptor m, Xyz at, Paint paint, double size = 1, double lean = 0) => m.Group(m => m
        .Ball((.17, .24, .52), paint, (0, .17, -.13), (28, 0, 0), sides: 4)
        .Fine(m => m.Ball((.14, .18, .42), paint, (0, .08, -.24), (-8, 0, 0)).Ball((.13, .3, .2), paint, (0, .14, .03))),
        at, (0, 0, lean), size);

    /// <summary>A flag on a pole. It flies to the side, where the battle's camera can see it.</summary>
    public static Sculptor Pennant(this Sculptor m, Xyz at, double size = 1) => m.Group(m => m
        .Rod(0, (0, 1, 0), .025, Leather, sides: 3)
        .Slab([(0, 0), (.5, -.15), (0, -.32)], .03, Army, (0, .97, 0), (12, 15, 0))
        .Fine(m => m.Ball(.09, Gold, (0, 1.02, 0))), at, scale: size);

    public static Sculptor Crown(this Sculptor m, Xyz at, double radius, Xyz turn = default) => m.Group(m => m
        .Drum(1, .5, Gold, (0, .25, 0), sides: 5)
        .Around(5, m => m.Spike((0, .4, .72), (0, 1.35, 1.05), .36, Gold, sides: 3)
            .Fine(m => m.Ball(.26, Gold, (0, 1.3, 1.04)).Oval(.3, .3, ArmyGlow, (0, .25, 1)))), at, turn, radius);

    /// <summary>A shining crystal, the mark of the highest tier.</summary>
    public static Sculptor Gem(this Sculptor m, Xyz at, double size) => m.Group(m => m
        .Spike(0, (0, .8, 0), .42, Magic, sides: 3).Spike(0, (0, -.6, 0), .42, Magic, sides: 3), at, scale: size);

    /// <summary>Small wings of light, spread behind the shoulders.</summary>
    public static Sculptor Wings(this Sculptor m, Xyz at, double size = 1) => m.Pair(m => m.Group(m => m
        .Spike(0, (.62, .42, -.25), .11, Spark, sides: 3).Spike(0, (.62, .1, -.32), .1, Spark, sides: 3)
        .Spike(0, (.42, -.14, -.3), .08, Spark, sides: 3), at, scale: size));

    public static Sculptor Cape(this Sculptor m, Paint paint, double size = 1) => m.Group(m => m
        .Slab([(-.2, 0), (.2, 0), (.42, -.62), (0, -.7), (-.42, -.62)], .04, paint)
        .Fine(m => m.Tube([(-.42, -.62, 0), (0, -.7, 0), (.42, -.62, 0)], .035, Linen)), (0, .8, -.22), (32, 0, 0), size);

    public static Sculptor Pauldrons(this Sculptor m, Paint paint) =>
        m.Pair(m => m.Dome(.18, .15, paint, (.31, .7, 0), (0, 0, -28), sides: 4));

    /// <summary>A blade that points up from its grip, with its flat to the front.</summary>
    public static Sculptor Sword(this Sculptor m, double length, double width, Paint guard) => m
        .Blade(length, width, Silver)
        .Box((width * 1.9, .08, .1), guard, (0, .12, 0))
        .Fine(m => m.Rod((0, -.14, 0), (0, .1, 0), .035, Leather).Ball(.1, guard, (0, -.16, 0)));

    /// <summary>A little larger than a sword's own, it sheathes that in gold or light.</summary>
    public static Sculptor Blade(this Sculptor m, double length, double width, Paint paint) => m
        .Slab([(-width * .4, .14), (width * .4, .14), (width / 2, length - width), (0, length), (-width / 2, length - width)],
            width / 4, paint)
        .Fine(m => m.Rod((0, .14, 0), (0, length - width * .7, 0), width * .2, paint, width * .12, sides: 2));
}
