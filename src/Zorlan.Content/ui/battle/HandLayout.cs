using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The unit cards at the foot of the battle screen, and the energy bar above them.</summary>
internal static class HandLayout
{
    private const float CardsY = -826;
    private const float BarWidth = 700;
    private const float BarHeight = 52;
    private const int BarSections = 10;

    /// <summary>
    /// How far the no-energy label floats above the finger: high enough that a tap on the player's own tower shows it above
    /// the tower, clear of the out-of-energy warning that the tower carries.
    /// </summary>
    private const float NoEnergyLift = 200;

    /// <summary>Below even a card that a tutorial has pushed under the interface.</summary>
    private const int TrayOrder = -2;

    public static HandCardsUI Cards() => Layout(new HandCardsUI(), ui =>
    [
        Panel(Surfaces.Raised(Tone.Navy) with { Radius = 44 }, 800, 330).At(0, CardsY - 45)
            .With(new SubCanvas { OverrideSorting = true, SortingOrder = TrayOrder }),
        FixedList(new CardsList(), Row(15)).At(0, CardsY).As(out ui._cardsList),
    ]);

    public static DrawUI Energy() => Layout(new DrawUI(), ui =>
    [
        Group(BarWidth, BarHeight,
                EasedBar(Tone.Violet, BarWidth, BarHeight, [.. Enumerable.Range(1, BarSections - 1).Select(Notch)])
                    .As(out ui.EnergyFill),
                Panel(Surfaces.Plain(Tone.Red.Main, BarHeight / 2), BarWidth, BarHeight).As(out ui.RedFill),
                Icon(Icons.Energy, 92).At(Spot.Left, -6, 8).As(out ui.EnergyImage),
                Chip(Value(36, 110).As(out ui.OverflowText), Tone.Pink).At(Spot.Right, -40).As(out ui.OverflowContainer))
            .At(16, -636).As(out ui.FillParent),
        Group(0, 0, Amount(Icons.Energy, Text("OtherUI/NoEnergy", 44, 460).Tinted(Ink.Bad)).At(0, NoEnergyLift)
                .With(new KeepOnScreenUI()))
            .As(out ui.NoEnergyContainer).As(out ui.NoEnergyCanvasGroup),
    ]);

    private static SceneObject Notch(int section) => Panel(Surfaces.Plain(Ink.Outline.WithAlpha(0.35f), 2), 4, BarHeight - 14)
        .At(Spot.Left, BarWidth * section / BarSections);
}
