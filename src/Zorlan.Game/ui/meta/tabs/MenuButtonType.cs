/*
 * Tells the menu's tabs apart; MenuButtonsPanelUI leaves None out of its lookup.
 */
namespace Zorlan.UI;

public enum MenuButtonType
{
    None = 0,
    Battle = 1,
    Inventory = 2,
    Leaderboard = 3,
    Shop = 4,
    PreludeSeason = 5,
}
