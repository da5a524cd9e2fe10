namespace Zorlan.Entities;

/// <summary>A hail of arrows. The damage is dealt by the zone inside its effect.</summary>
public class ArrowsHeilSpell : SpellEntity
{
    public override void ApplySpell(Vector3 position)
    {
        SceneObject.Position = position;
        var hail = ParticlePoolable.PlayAt<SpellArrowsHailParticles>(position);
        hail.Init(this);
        ParticlePoolable.PlayAt<SpellArrowsTargetParticle>(position).SetLifeTime(hail.GetLifeTime());
        GameEvents.OnArrowsHeilSpellDestinated.Invoke(Army);
        Return();
    }
}
