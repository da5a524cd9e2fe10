using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Eyes and mouths, laid on the front of a round head of the given size and centre.</summary>
internal static class Features
{
    public static Sculptor Face(this Sculptor m, Xyz size, Xyz at, Mood mood, double eyes = 1) =>
        m.Eyes(size, at, mood, eyes).Mouth(size, at, mood);

    public static Sculptor Eyes(
        this Sculptor m, Xyz size, Xyz at, Mood mood, double eyes = 1, double apart = 22, double up = 2) =>
        m.Group(m => m.Pair(m => m.Group(m => m.Eye(mood, (0, 0, .485), eyes), turn: (-up, apart, 0))), at, scale: size);

    /// <summary>A right eye with its brow, about a quarter of a unit high.</summary>
    public static Sculptor Eye(this Sculptor m, Mood mood, Xyz at, double size = 1) => m.Group(m => m
        .Oval(.24, .28, EyeWhite)
        .Oval(.15, .19, Pupil, (-.022, -.01, .022))
        .Oval(.3, .085, Pupil, (0, .145 - mood.Frown / 700, .03), (0, 0, mood.Frown))
        .Fine(m => m.Oval(.055, .055, EyeWhite, (0, .025, .043))), at, scale: size);

    public static Sculptor Mouth(this Sculptor m, Xyz size, Xyz at, Mood mood) =>
        m.Group(m => m.Group(m => m.Lips(mood, (0, 0, .495)), turn: (27, 0, 0)), at, scale: size);

    public static Sculptor Lips(this Sculptor m, Mood mood, Xyz at, double size = 1) => m.Group(m =>
    {
        if (mood.Shouts)
            m.Oval(.3, .17, Pupil).Fine(m => m.Oval(.2, .06, EyeWhite, (0, .045, .016)).Oval(.15, .06, Blush, (0, -.045, .016)));
        else
            m.Fine(m => m.Tube([(-.1, mood.Smile, -.008), (0, 0, .004), (.1, mood.Smile, -.008)], .017, Pupil, sides: 2));
    }, at, scale: size);

    /// <summary>A button nose and rosy cheeks.</summary>
    public static Sculptor Cheeks(this Sculptor m, Xyz size, Xyz at) => m.Fine(m => m.Group(m => m
        .Ball((.13, .1, .12), Skin, (0, -.1, .49))
        .Pair(m => m.Group(m => m.Oval(.15, .09, Blush, (0, 0, .492)), turn: (19, 37, 0))), at, scale: size));
}
