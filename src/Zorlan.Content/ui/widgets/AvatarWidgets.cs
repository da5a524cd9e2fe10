using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The pieces that an <see cref="AvatarDataUI"/> is put together from. Each wires its own field.</summary>
public static class AvatarWidgets
{
    public const float PlateWidth = 780;
    public const float PlateHeight = 170;

    /// <summary>The picture in a frame of a tone. A radius of half the size makes it round.</summary>
    public static SceneObject Portrait(AvatarDataUI ui, Tone tone, float size, float? radius = null)
    {
        var (rim, corner) = (MathF.Round(size * 0.045f) + Surfaces.Stroke, radius ?? size * 0.22f);
        return Panel(Surfaces.Raised(tone) with { Radius = corner, LipHeight = 0 }, size, size,
            Layer(Icon(null, size - 2 * rim).As(out ui._avatar)).Filling(rim).Clipping(corner - rim)).Named("Portrait");
    }

    public static SceneObject Flag(AvatarDataUI ui, float size = 64) => Icon(null, size).As(out ui._flag);

    public static SceneObject Name(AvatarDataUI ui, float size, float width) => Value(size, width).Literal().As(out ui._name);

    /// <summary>The stars, and beside them the arrow that marks the stronger side.</summary>
    public static SceneObject Rating(AvatarDataUI ui) => Row(12,
        Amount(Icons.Star, Value(42, 220).Tinted(Ink.Gold).As(out ui._rating)),
        Icon(Icons.ArrowUp, 54).Pulsing(0.15f).With(new BaseUI()).Hidden().As(out ui._winrateUp));

    /// <summary>A banner with the picture at its left, and the flag, the name and a second line beside it.</summary>
    public static SceneObject Plate(AvatarDataUI ui, Tone tone, SceneObject secondLine) => Tile(tone, PlateWidth, PlateHeight,
        Portrait(ui, Tone.Yellow, 196).At(Spot.Left, 108, 4),
        Row(14, Flag(ui), Name(ui, TextSize.Large, 440).Snug()).Against(Spot.TopLeft, 230, 16),
        secondLine.Against(Spot.BottomLeft, 230, 22)).Named("Plate");

    /// <summary>A plate with the rating, and a row of four cards at an offset above or below it.</summary>
    public static SceneObject WithArmy(AvatarDataUI avatar, Tone tone, float armyOffset) =>
        Widget(avatar, ui => Group(PlateWidth, PlateHeight,
            Well(PlateWidth, 264, FixedList(new CardsList(), Row(16)).As(out ui._cardsList))
                .At(0, armyOffset).As(out ui._armyContainer),
            Plate(ui, tone, Rating(ui))));
}
