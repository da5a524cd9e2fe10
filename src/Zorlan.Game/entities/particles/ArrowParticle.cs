/*
 * Places the arrow at the hit, parents it to the impact bone, or to the character itself without
 * one, and finishes when that owner dies.
 */
namespace Zorlan.Entities;

/// <summary>An arrow stuck in a character. It rides along until its life ends or the character dies.</summary>
public class ArrowParticle : ParticlePoolable
{
    internal float _spawnOffset = 0.25f;

    private Character? _owner;

    public void Init(Character owner, Vector3 hitPosition, Vector3 direction)
    {
        _owner = owner;
        var width = owner.Collider switch
        {
            BoxCollider box => (box.Size.X + box.Size.Z) / 2,
            CapsuleCollider capsule => capsule.Radius,
            SphereCollider sphere => sphere.Radius,
            _ => 0,
        };

        SceneObject.Forward = direction;
        // Backs the arrow out along its flight. A box of 1 by 3 gives a width of 2, so it sits 2 /
        // 2 + 0.25 = 1.25 behind the hit.
        SceneObject.Position = hitPosition - direction * (width / 2 + _spawnOffset);
        SceneObject.SetParent(owner.CharacterAnimator?.ImpactBone ?? owner.SceneObject);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Subscribed once per copy, not per use; a pooled arrow has no owner to match.
        GameEvents.OnMortalEntityDied += OnEntityDied;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameEvents.OnMortalEntityDied -= OnEntityDied;
    }

    protected override void OnReturnedToPool()
    {
        _owner = null;
        base.OnReturnedToPool();
        SceneObject.LocalScale = Vector3.One;
    }

    private void OnEntityDied(MortalEntity entity)
    {
        if (entity == _owner)
            Finish();
    }
}
