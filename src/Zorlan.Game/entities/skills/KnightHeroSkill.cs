/*
 * Sweeps a circle centred _forwardOffset ahead of the hero, then shoves the characters that were
 * hit sideways, away from the line it faces along.
 */
namespace Zorlan.Entities;

/// <summary>Slams the ground ahead, and parts the crowd to either side of the hero's path.</summary>
public class KnightHeroSkill : SweepSkill
{
    internal float _forwardOffset = 2;

    protected override float WindUp => 0.5f;

    protected override void Strike(MortalEntity target)
    {
        var host = MortalEntity.SceneObject;
        var centre = host.Position + host.Forward * _forwardOffset;
        foreach (var victim in Sweep(target, centre))
        {
            // Other victims, such as buildings, have taken the damage already and are only spared
            // the shove.
            if (victim is not Character character)
                continue;

            var side = Vector3.Dot(host.Right, character.Position - host.Position).Sign();
            character.ApplyInteractionVelocity(host.Right * side * _forcePower);
            ParticlePoolable.PlayAt<SpellKnightHeroParticle>(centre);
        }
    }
}
