/*
 * Raises the health bar 1.5 units above the usual place.
 */
namespace Zorlan.Entities;

public class MeleeBot : GroundUnit
{
    public override Vector3 GetHealthBarPosition() => base.GetHealthBarPosition() + new Vector3(0, 1.5f, 0);
}
