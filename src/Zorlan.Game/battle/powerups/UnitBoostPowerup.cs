/*
 * Between enabling and disabling, two creation events drive the boost: Boost changes an entity's
 * data at pre-creation, and the particles follow once it is created. Units already on the field at
 * enabling get neither, and disabling restores the trail without taking modifiers off units
 * already boosted.
 */
namespace Zorlan.Powerups;

/// <summary>A powerup that changes the stats of the units drawn while it lasts, and the colour of the army's trail.</summary>
public abstract class UnitBoostPowerup<TTowerParticles, TUnitParticles> : BasePowerup
    where TTowerParticles : ParticlePoolable
    where TUnitParticles : ParticlePoolable
{
    protected abstract ArmyDrawSettings DrawSettings { get; }

    protected abstract void Boost(MortalEntityData unit);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _armyType.GetArmyController().ApplyDrawSettings(DrawSettings);
        GameEvents.OnMortalEntityPreCreated += OnMortalEntityPreCreated;
        GameEvents.OnMortalEntityCreated += OnMortalEntityCreated;
        PlayParticlesOnTowers<TTowerParticles>();
    }

    protected override void OnDisabled()
    {
        _armyType.GetArmyController().RestoreDefaultDrawSettings();
        // Handlers left on would keep boosting units, and a second enabling would then boost each
        // of them twice.
        GameEvents.OnMortalEntityPreCreated -= OnMortalEntityPreCreated;
        GameEvents.OnMortalEntityCreated -= OnMortalEntityCreated;
    }

    private void OnMortalEntityPreCreated(MortalEntity entity)
    {
        if (IsTargetEntity(entity))
            Boost(entity.EntityData);
    }

    private void OnMortalEntityCreated(MortalEntity entity)
    {
        if (IsTargetEntity(entity))
            entity.PlayParticles<TUnitParticles>(Vector3.Zero, true);
    }
}
