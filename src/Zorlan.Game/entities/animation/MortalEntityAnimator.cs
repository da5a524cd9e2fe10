namespace Zorlan.Entities;

/// <summary>Sits beside an entity and drives the state machine of its model.</summary>
public class MortalEntityAnimator : Component
{
    private MortalEntity _owner = null!;
    private Animator? _animator;

    public virtual MortalEntity GetOwner() => _owner;

    /// <summary>Found on first use, because the entity asks for it before this component's own creation hook has run.</summary>
    public Animator? GetAnimator() => _animator ??= GetInChildren<Animator>();

    /// <summary>Restarts the state machine.</summary>
    public virtual void Reset()
    {
        if (GetAnimator() is not { } animator)
            return;

        animator.Enabled = false;
        animator.Enabled = true;
    }

    public virtual void OnTakeFromPool()
    {
    }

    /// <summary>Feeds the state machine once a frame. False while the owner has no stats.</summary>
    public virtual bool UpdateAnimations() => _owner.EntityData.StatsInited;

    protected override void OnCreated() => _owner = Require<MortalEntity>();
}
