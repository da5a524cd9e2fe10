/*
 * Gives powerups a common life cycle around one army and an enabled flag. Init must come first,
 * since it sets the army that the events and entity checks use. Enable and Disable switch the flag
 * and then call OnEnabled or OnDisabled, where subclasses put their effects.
 */
namespace Zorlan.Powerups;

public abstract class BasePowerup : IBasePowerupState
{
    private static readonly Vector3 TowerParticlesOffset = new(0, 2, 0);

    protected ArmyType _armyType;
    private bool _enabled;

    public virtual bool Enabled => _enabled;
    public abstract CharmConfig.BasePowerupParameters BaseParameters { get; }

    /// <summary>The key of the powerup in the unlock table and in analytics.</summary>
    public virtual string Name => GetType().Name;

    protected static CharmConfig Charms => Configs.Get<CharmConfig>();

    public virtual void Init(ArmyType army) => _armyType = army;

    public virtual void Update() { }

    public virtual void Enable(InventoryManager.ItemFlowReason reason)
    {
        // Set before the event, so listeners and OnEnabled already see the powerup as enabled.
        _enabled = true;
        GameEvents.OnPowerupEnabled.Invoke(_armyType, this, reason);
        OnEnabled();
    }

    public virtual void Disable()
    {
        _enabled = false;
        OnDisabled();
    }

    /// <summary>
    /// Replaces the factor instead of stacking it, so the powerup enabled last decides. An override
    /// that skips the base call leaves the previous factor in force.
    /// </summary>
    protected virtual void OnEnabled() => CastleLootingManager.SetBricksMultiplier(BaseParameters.BricksMultiplier);

    protected virtual void OnDisabled() { }

    protected virtual void PlayParticlesOnTowers<T>() where T : ParticlePoolable
    {
        // A bonus level has no battle sequence and no towers.
        foreach (var tower in BattleSequence.Instance?.GetTowersByArmy(_armyType) ?? [])
            tower.PlayParticles<T>(TowerParticlesOffset, true);
    }

    /// <summary>
    /// Accepts ground and air units of the powerup's own army; an entity without a controller never
    /// matches.
    /// </summary>
    protected virtual bool IsTargetEntity(MortalEntity entity) =>
        entity.GetArmyController()?.ArmyType == _armyType
        && entity.GetMortalEntitySubType() is MortalEntityType.GroundUnit or MortalEntityType.AirUnit;
}
