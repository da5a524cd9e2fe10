/*
 * Builds the layout of each health bar, energy bar and level badge, and wires the component to it
 * on the way. Register pairs a component class with a layout and a colour; the bars share Track,
 * which makes the frame and the fill. The components' fields are set through the out arguments of
 * As, so a layout that drops such a call leaves its field unset.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The bars and badges over the entities. They are plain boxes, because hundreds may be on screen at once.</summary>
internal static class BarLayouts
{
    /// <summary>
    /// Both the outline of the level plate and the gap between a track's frame and its fill.
    /// </summary>
    private const float Rim = 2;

    private static readonly Color Blue = Color.Hex(0x2F8CFF);
    private static readonly Color Red = Color.Hex(0xFF4B4B);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddItem<PlayerHealthBar2D>(bar => UnitHealth(bar, Blue));
        catalog.AddItem<EnemyHealthBar2D>(bar => UnitHealth(bar, Red));
        catalog.AddItem<PlayerTowerHealthBar2D>(bar => TowerHealth(bar, Blue));
        catalog.AddItem<EnemyTowerHealthBar2D>(bar => TowerHealth(bar, Red));
        catalog.AddItem<EnergyBar2D>(bar => Group(0, 0, Track(bar, Ink.Gold, 32, 10).At(3, 5)));
        catalog.AddItem<PlayerUnitLevelBadge>(badge => Badge(badge, Tone.Blue));
        catalog.AddItem<EnemyUnitLevelBadge>(badge => Badge(badge, Tone.Red));
    }

    private static SceneObject UnitHealth(HealthBar bar, Color color)
    {
        var plate = Surfaces.Plain(color, 6) with { Outline = Ink.Outline, OutlineWidth = Rim };
        var level = Panel(plate, 20, 19, Value(16, 19).As(out bar._levelText)).At(Spot.Left, -8, 0);
        bar._levelParent = level;
        return Group(0, 0, Track(bar, color, 36, 11).With(level).At(3, 10));
    }

    private static SceneObject TowerHealth(HealthBar bar, Color color) =>
        Group(0, 0, Track(bar, color, 170, 28).With(Icon(Icons.Castle, 48).At(Spot.Left, -10, 3)).At(12, 0));

    private static SceneObject Track(EntityBar bar, Color color, float width, float height)
    {
        // The fill's corner radius is the frame's less the rim, which keeps the two curves
        // parallel: a height of 11 gives 5.5 outside and 3.5 inside. The component sits on the
        // frame, while the image it works on is the inner layer.
        var fill = new UIFillImage();
        var paint = new BoxStyle { Radius = height / 2 - Rim, Top = Color.Lerp(color, Color.White, 0.45f), Bottom = color };
        bar.FillBar = fill;
        return Panel(Surfaces.Plain(Ink.Outline, height / 2), width, height).As(out bar.Background)
            .With(Layer().Filling(Rim).On(paint).As(out fill._image)).With(fill);
    }

    /// <summary>
    /// The level parent is the whole panel, so it takes in the label and the number together.
    /// </summary>
    private static SceneObject Badge(UnitLevelBadge badge, Tone tone) => Group(0, 0,
        Panel(Surfaces.Candy(tone) with { Radius = 15 }, 84, 46,
            Text("OtherUI/LevelShort", 24, 34).At(-19, -1),
            Value(32, 40).At(16, 1).As(out badge._levelText)).At(0, 26).As(out badge._levelParent));
}
