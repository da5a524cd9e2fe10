namespace Zorlan.Entities;

/// <summary>An effect that is a fixed part of an entity's template.</summary>
public class EntityParticle : Entity
{
    public ParticleEmitter ParticleSystem { get; private set; } = null!;

    public ParticleEmitter[] AllParticleSystems { get; private set; } = [];

    private Tween? _timedStop;

    public ParticleEmitter GetParticleSystem() => ParticleSystem;

    public ParticleEmitter[] GetAllParticleSystems() => AllParticleSystems;

    /// <summary>Plays the effect, and when a time is given, cuts it off after that long.</summary>
    public void Play(float time = 0)
    {
        ParticleSystem.Play();
        _timedStop?.Stop();
        _timedStop = time > 0 ? this.TweenDelay(time).OnComplete(Stop) : null;
    }

    public void Stop() => ParticleSystem.StopAndClear();

    protected override void OnCreated()
    {
        base.OnCreated();
        AllParticleSystems = [.. GetAllInChildren<ParticleEmitter>()];
        ParticleSystem = AllParticleSystems[0];
    }
}
