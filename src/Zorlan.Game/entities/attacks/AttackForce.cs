namespace Zorlan.Entities;

/// <summary>Knocks every character that is hit away from the centre of the hit.</summary>
public class AttackForce : AttackModificator
{
    public float ForcePowerForward = 10;
    public float ForcePowerUp = 10;

    public override void ApplyAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        if (enemy is Character character)
            character.ApplyInteractionVelocity(
                (enemy.Position - centre).Normalized * ForcePowerForward + Vector3.Up * ForcePowerUp);
    }
}
