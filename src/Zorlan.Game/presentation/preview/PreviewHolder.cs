/*
 * Plays the evolution particles when its PreviewContainer asks for them.
 */
namespace Zorlan.Preview;

public class PreviewHolder : Entity
{
    internal ParticleEmitter _evolutionParticles = null!;

    public virtual void PlayEvolutionParticles() => _evolutionParticles.Play();
}
