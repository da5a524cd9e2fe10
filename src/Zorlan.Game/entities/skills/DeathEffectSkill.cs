namespace Zorlan.Entities;

/// <summary>A skill that goes off when a hit kills its host.</summary>
public abstract class DeathEffectSkill : EntitySkill
{
    /// <summary>Must be shorter than the time that the body stays on the field.</summary>
    internal float _effectDelay;

    public override void Init(MortalEntity entity)
    {
        base.Init(entity);
        Subscribe();
    }

    protected override void Subscribe() => MortalEntity.OnKilledByEntity += OnHostKilledByEntity;

    protected virtual void StartEffect() => this.TweenDelay(_effectDelay).OnComplete(ApplyEffect);

    protected abstract void ApplyEffect();

    private void OnHostKilledByEntity(MortalEntity target, MortalEntity sender)
    {
        if (CanUseSkill())
            StartEffect();
    }
}
