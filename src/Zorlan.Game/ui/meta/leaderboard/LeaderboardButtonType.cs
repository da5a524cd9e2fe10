/*
 * Tells the leaderboard's tabs apart; a button typed None is left unregistered.
 */
namespace Zorlan.UI;

public enum LeaderboardButtonType
{
    None = 0,
    League = 1,
    Rivals = 2,
    Tops = 3,
}
