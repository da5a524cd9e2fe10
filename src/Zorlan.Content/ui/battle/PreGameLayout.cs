/*
 * Builds the two screens shown before a fight, each tying a new UI object to its widgets through
 * Layout: one shows the enemy's avatar and army, the other a blocking window with the card list.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>What lies over the battlefield while the hand is picked.</summary>
internal static class PreGameLayout
{
    public static PreGameUI Screen() => Layout(new PreGameUI(), ui =>
        [AvatarWidgets.WithArmy(new AvatarDataUI(), Tone.Red, -240).At(0, 790).As(out ui._enemyDataUI)]);

    public static CardsSelectUI CardPick() => Layout(new CardsSelectUI(), ui =>
    [
        Panel(Surfaces.Window, SafeWidth, 460,
            Ribbon("CardsSelectUI/Title").At(Spot.Top, 0, -6),
            FixedList(new CardsList(), Row(28)).Scaled(1.3f).At(0, -20).As(out ui._cardsList)).At(0, -10).Blocking().PoppingIn(),
    ]);
}
