/*
 * Spreads its attackers over five points and starts its pool with ten.
 */
namespace Zorlan.Entities;

public class Mammoth : GroundUnit
{
    public override int GetPoolStartElementsCount() => 10;

    protected override int GetSurroundCastPointsCount() => 5;
}
