/*
 * Adds an army switch to the sticking arrow's material at launch.
 */
namespace Zorlan.Entities;

public class ArrowMultiarrow : StickingProjectile
{
    internal ArmyTypeSwitcher? _armyTypeSwitcher;

    protected override void ApplySkin()
    {
        base.ApplySkin();
        _armyTypeSwitcher?.Init(Owner.Army);
    }
}
