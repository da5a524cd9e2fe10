using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>The stocky body that all foot soldiers share, and the heads that they choose from.</summary>
internal static class Soldier
{
    public static readonly Xyz RightHand = (.48, .56, .2);
    public static readonly Xyz LeftHand = RightHand.Mirrored;
    public static readonly Xyz FaceSize = (.64, .58, .62);
    public static readonly Xyz FaceCentre = (0, 1.06, .11);

    private static readonly Xyz Shoulder = (.25, .72, 0);

    public static FigureDesign Design(
        Func<Moves> moves, Paint sleeves, Paint gloves, Xyz? right = null, Xyz? left = null, FigureDetail detail =
            FigureDetail.Crowd) =>
        new FigureDesign(moves, detail)
            .Limbs("leg", "base", (.15, .34, 0), m => m
                .Ball((.23, .22, .34), Leather, (.16, .1, .04), sides: 5)
                .Fine(m => m.Rod((.16, .12, 0), (.15, .36, 0), .085, Night)))
            .Bone("body", "base", (0, .3, 0), m => m
                .Lathe([(.34, .22), (.3, .48), (.21, .84)], Army, sides: 6)
                .Band(.325, .09, Leather, (0, .44, 0), sides: 6)
                .Fine(m => m.Box((.14, .12, .05), Gold, (0, .44, .32)).Drum(.345, .05, ArmyDark, (0, .23, 0))))
            .Bone("head", "body", (0, .8, 0))
            .Bone("armR", "body", Shoulder, m => m.Arm(Shoulder, right ?? RightHand, sleeves, gloves))
            .Bone("armL", "body", Shoulder.Mirrored, m => m.Arm(Shoulder.Mirrored, left ?? LeftHand, sleeves, gloves))
            .Sized(1.18f);

    /// <summary>A face that looks out of a hood, a helmet or a head of hair.</summary>
    public static Sculptor Head(this Sculptor m, Paint cover, Mood mood) => m
        .Ball((.8, .76, .78), cover, (0, 1.13, -.04), sides: 8)
        .Ball(FaceSize, Skin, FaceCentre, sides: 7)
        .Face(FaceSize, FaceCentre, mood).Cheeks(FaceSize, FaceCentre);

    /// <summary>The hem of a hood, round the face.</summary>
    public static Sculptor Hem(this Sculptor m, Paint paint) => m.Fine(m => m
        .Group(m => m.Band(.35, .08, paint), (0, 1.04, .17), (112, 0, 0), (1, 1, .92)));

    public static Sculptor Moustache(this Sculptor m, Paint paint) => m.Fine(m => m
        .Pair(m => m.Tube([(0, .97, .42), (.11, .93, .41), (.22, .98, .36)], .05, paint, .012)));

    /// <summary>The shoulder plates of the third tier and the cape of the fourth.</summary>
    public static FigureDesign Veteran(this FigureDesign design) => design
        .Gear(3, "body", m => m.Pauldrons(Steel)).Gear(4, "body", m => m.Cape(ArmyDark));

    private static void Arm(this Sculptor m, Xyz shoulder, Xyz hand, Paint sleeve, Paint glove) => m
        .Rod(shoulder, hand, .1, sleeve, .075, sides: 3).Ball(.21, glove, hand, sides: 4)
        .Fine(m => m.Ball(.21, sleeve, shoulder));
}
