/*
 * Plays pooled effects on the entity and keeps one running effect per class. PlayParticles either
 * restarts the tracked effect or takes a new one and starts CheckParticleDie, which forgets the
 * effect once its object goes inactive.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    /// <summary>Where an effect that plays on the body sits.</summary>
    public static readonly Vector3 ChestOffset = Vector3.Up;

    private readonly Dictionary<Type, ParticlePoolable> _playingParticles = [];

    /// <summary>Plays an effect on the entity.</summary>
    /// <param name="connect">The effect follows the entity.</param>
    /// <param name="standaloneParticle">A new effect is taken even when one of its class is playing here already.</param>
    public T PlayParticles<T>(Vector3 offset = default, bool connect = false, bool standaloneParticle = false)
        where T : ParticlePoolable
    {
        // A tracked effect is only reset and handed back: the offset and connect arguments of this
        // call are ignored.
        if (!standaloneParticle && _playingParticles.TryGetValue(typeof(T), out var playing))
        {
            playing.Reset();
            return (T)playing;
        }

        var particle = ParticlePoolable.PlayAt<T>(Position + offset);
        if (connect)
            particle.ConnectTo(this, offset);

        // Standalone effects are not tracked, so StopParticle cannot reach them and several can
        // overlap.
        if (!standaloneParticle && SceneObject.ActiveInHierarchy)
        {
            _playingParticles[typeof(T)] = particle;
            StartRoutine(CheckParticleDie(particle));
        }

        return particle;
    }

    public void StopParticle<T>() where T : ParticlePoolable
    {
        // Only hides the effect. CheckParticleDie sees the inactive object at the end of a frame
        // and drops the entry.
        if (_playingParticles.TryGetValue(typeof(T), out var particle))
            particle.SceneObject.SetActive(false);
    }

    public void PlaySpawnParticles()
    {
        if (IsStandaloneEntity)
            return;

        if (Army == ArmyType.Player)
            PlayParticles<SpawnParticlePlayer>();
        else
            PlayParticles<SpawnParticleEnemy>();
    }

    public void PlayAcidParticles() => PlayParticles<AcidParticle>(ChestOffset, connect: true);

    [SubscribeToMainMethod]
    protected void OnReturnToPoolClearVFX() => _playingParticles.Clear();

    private IEnumerator<Wait> CheckParticleDie(ParticlePoolable particle)
    {
        // Waits before the first check, so the entry lasts at least until the end of this frame.
        do
            yield return Wait.EndOfFrame;
        while (particle.SceneObject.ActiveInHierarchy);

        _playingParticles.Remove(particle.GetType());
    }
}
