/*
 * Passes a particle's birth or death on to other systems, which emit at its position. Nothing here
 * remembers past firings, so each Apply call that finds the particle newborn or dead emits again.
 */
namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>Has other systems emit where a particle is born or dies.</summary>
public class SubEmittersModule : IModule
{
    public enum SubEmitterTrigger
    {
        Birth,
        Death,
    }

    public bool Enabled;
    public SubEmitter[] Emitters = [];

    public bool IsEnabled => Enabled;

    public void Apply(ParticleSystemUI context, ref ParticleUI particle)
    {
        // An emitter that points back at its own system is skipped, as its particles would trigger
        // further ones.
        foreach (var emitter in Emitters)
            if (emitter.ParticleSystem != context
                && (emitter.Trigger == SubEmitterTrigger.Birth ? particle.IsBorn : particle.IsDead))
                emitter.ParticleSystem?.Emit(emitter.Count, particle.Position);
    }

    public class SubEmitter
    {
        public ParticleSystemUI? ParticleSystem;
        public SubEmitterTrigger Trigger;
        public int Count = 1;
    }
}
