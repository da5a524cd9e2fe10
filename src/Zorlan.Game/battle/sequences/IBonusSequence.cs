/*
 * Lets coin chests make themselves known to a bonus level.
 */
namespace Zorlan.Battle;

public interface IBonusSequence
{
    void RegisterCoinsChest(CoinsChestObstacle coinsChest);
}
