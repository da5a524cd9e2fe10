namespace Zorlan.Entities;

public class Ballista : RangedUnit
{
    internal ObjectDestruction _objectDestruction = null!;

    public override void RegisterArmyController(ArmyController army)
    {
        base.RegisterArmyController(army);
        _objectDestruction.ResetObject();
    }

    public override void Die()
    {
        base.Die();
        _objectDestruction.Break();
    }
}
