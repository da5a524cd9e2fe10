/*
 * On the host's death, puts _spawnCount MiniBread units of its army round a point 1.5 behind it,
 * then plays the particle there once.
 */
namespace Zorlan.Entities;

/// <summary>Small breads tumble out behind the dead host.</summary>
public class DeathSpawnSkill : DeathEffectSkill
{
    private const float DistanceBehind = 1.5f;
    private const float Scatter = 0.5f;

    internal int _spawnCount = 3;

    protected override void ApplyEffect()
    {
        var centre = MortalEntity.Position - MortalEntity.SceneObject.Forward * DistanceBehind;
        for (var i = 0; i < _spawnCount; i++)
        {
            var roll = CharacterManager.CreateMortalEntity(MortalEntity.Army, MortalEntityType.MiniBread)!;
            // The centre is shared, so the units ring one point, Scatter out from it.
            roll.SceneObject.Position = centre + Dice.Shared.OnUnitCircle().AtHeight(0) * Scatter;
        }

        ParticlePoolable.PlayAt<BreadDeathParticle>(centre);
    }
}
