namespace Zorlan.Entities;

/// <summary>A tower's defender. It never walks, and always turns on the weakest enemy in sight.</summary>
public class CastleDefence : GroundUnit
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

    protected override bool IsAttackAvailable() => IsAlive() && !Services.Game.IsBattleOver;

    protected override TargetsSorting GetTargetsSortingAlgorithm() => new TargetsSortingByHp();

    protected override bool CheckImmediatelyChangeTarget() => true;

    protected override void PhysicsTickMovements()
    {
        if (CurrentTargetForAttack is { } target)
            SetFacedToEnemy(target.Position - Position);
    }
}
