/*
 * Listens to the MortalEntity found among its parents and answers its hits and stuns with two
 * effects. Creation finds the host and subscribes; without a host the object switches itself off.
 * A timer limits how often hits show.
 */
namespace Zorlan.Entities;

/// <summary>Plays its host's hit and stun effects.</summary>
public class EntityParticlesContainer : Entity
{
    public EntityParticle HitParticles = null!;
    public EntityParticle StunParticles = null!;
    public bool UseHitPosition = true;
    public bool UseArmyColor = true;

    /// <summary>The least time between two hit effects.</summary>
    public float HitDelay = 0.5f;

    private EntityTimer _hitDelay = null!;

    public MortalEntity? Host { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Host = GetInParent<MortalEntity>();
        Subscribe();
    }

    protected override void Subscribe()
    {
        if (Host == null)
        {
            SceneObject.SetActive(false);
            return;
        }

        Host.OnHited += OnHostHited;
        Host.OnStunned += OnHostStunned;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The timer is made once, so a HitDelay changed afterwards has no effect on it. Restarting
        // it here also holds back sparks just after enabling.
        _hitDelay ??= Host!.StartEntityTimer(HitDelay, callback: null, repeat: false);
        _hitDelay.RestartTimer();
    }

    /// <summary>
    /// A time of 0 sets no cut-off, so the effect is not stopped by a timer.
    /// </summary>
    protected virtual void OnHostStunned(float time) => StunParticles.Play(time);

    protected virtual void OnHostHited(Vector3 hitPosition, AttackCommand command)
    {
        if (_hitDelay.IsEnded() && Host!.IsActiveAndEnabled && !command.HideDamageFeedback)
        {
            var sparks = HitParticles.SceneObject;
            if (UseHitPosition)
                sparks.Position = hitPosition;
            // Keeps the hit's place sideways but drops its height to that of the sparks' parent.
            sparks.LocalPosition = sparks.LocalPosition.WithY(0);
            PlayHitParticles();
            _hitDelay.RestartTimer();
        }

        // Outside the delay check, so a deadly hit ends the stun effect even when it shows no
        // sparks.
        if (!Host!.IsAlive())
            StunParticles.Stop();
    }

    protected virtual void PlayHitParticles()
    {
        if (UseArmyColor)
        {
            foreach (var emitter in HitParticles.AllParticleSystems)
                emitter.StartColor = Host!.ArmySettings.HitParticleColor;
        }

        HitParticles.Play();
    }
}
