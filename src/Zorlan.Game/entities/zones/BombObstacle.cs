namespace Zorlan.Entities;

/// <summary>A bomb placed in a level. It goes off once, when it is touched or when one of its dummies dies.</summary>
public class BombObstacle : Interactable, IDummyHost
{
    internal float _damage = 5;
    internal float _radius = 5;
    internal List<ArmyType> _damageReceivers = [];
    internal AcivationType _acivationType;

    private bool _hasExploded;

    public enum AcivationType
    {
        None = 0,
        Collision = 1,
        DummyDied = 2,
    }

    public override void OnInteractionWithCharacter(Character character)
    {
        base.OnInteractionWithCharacter(character);
        if (_acivationType == AcivationType.Collision && _damageReceivers.Contains(character.Army))
            Explode();
    }

    public virtual void DummyDied()
    {
        if (_acivationType == AcivationType.DummyDied)
            Explode();
    }

    public virtual void Explode()
    {
        // The blast may kill another of the bomb's own dummies.
        if (_hasExploded)
            return;

        _hasExploded = true;
        foreach (var entity in SplashAttack.CollectRegistered(SceneObject.Position, _radius))
        {
            if (_damageReceivers.Contains(entity.Army))
                entity.Hit(_damage);
        }

        ParticlePoolable.PlayAt<BombExplosionParticle>(SceneObject.Position);
        SceneObject.SetActive(false);
    }
}
