namespace Zorlan.Entities;

/// <summary>A tower's defender. It never walks, and always turns on the weakest enemy in sight.</summary>
public class CastleDefence : GroundUnit
{
    protected override bool IsAttackAvailable() => IsAlive() && !Services.Game.IsBattleOver;

    protected override TargetsSorting GetTargetsSortingAlgorithm() => new TargetsSortingByHp();

    protected override bool CheckImmediatelyChangeTarget() => true;

    protected override void PhysicsTickMovements()
    {
        if (CurrentTargetForAttack is { } target)
            SetFacedToEnemy(target.Position - Position);
    }
}
