/*
 * While the powerup runs, Update adds frame time to one timer and strikes when the interval of the
 * current mode has passed. Enabling starts with units, and the start of the castle looting
 * switches to towers until the powerup is reset. Mode and timer change together, so time gathered
 * against units does not count towards the first strike on towers. Each strike creates a meteor
 * for the army and gives it the level's damage and radius before applying it.
 */
using static Zorlan.Entities.MortalEntityStatsModifier;

namespace Zorlan.Powerups;

/// <summary>Meteors fall on the opponent's densest group, and on its towers once the looting has begun.</summary>
public class MeteorShowerPowerup : BasePowerup
{
    private MeteorBehaviourType _behaviourType;
    private float _time;

    public enum MeteorBehaviourType
    {
        AttackUnits = 0,
        AttackTowers = 1,
    }

    public CharmConfig.MeteorShowerPowerupParameters Settings { get; } = Charms.MeteorShowerPowerupSettings;
    public override CharmConfig.BasePowerupParameters BaseParameters => Settings;

    public override void Update()
    {
        _time += Time.Delta;
        var parameters = Settings.GetParameters();
        if (_behaviourType == MeteorBehaviourType.AttackTowers)
        {
            if (_time >= parameters.TowersIntervalInS)
                StrikeTowers();
        }
        else if (_time >= parameters.UnitsIntervalInS)
        {
            StrikeUnits(parameters.Radius);
            // The timer restarts even when no target was found, so the next search waits a full
            // interval. Time past the interval is dropped: with an interval of 2, a strike at 2.1
            // starts again from 0, not 0.1.
            _time = 0;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ResetState();
        PlayParticlesOnTowers<MeteorShowerPowerupTowerParticles>();
        GameEvents.OnCastleLootingStarted += OnCastleLootingStarted;
    }

    protected override void OnDisabled()
    {
        ResetState();
        GameEvents.OnCastleLootingStarted -= OnCastleLootingStarted;
    }

    private void ResetState() => (_behaviourType, _time) = (MeteorBehaviourType.AttackUnits, 0);

    private void OnCastleLootingStarted() => (_behaviourType, _time) = (MeteorBehaviourType.AttackTowers, 0);

    private void StrikeTowers()
    {
        // Outside a battle with towers Instance is null, and the empty list turns the strike into
        // nothing.
        foreach (var tower in BattleSequence.Instance?.GetTowersByArmy(_armyType.GetOpponent()) ?? [])
        {
            if (!tower.IsAlive())
                continue;

            UseSpell(tower.Position);
            // Only a hit restarts the timer, so while no tower lives the search runs again on the
            // next update.
            _time = 0;
        }
    }

    private void StrikeUnits(float radius)
    {
        if (LevelSequence.Instance is BonusSequence bonus)
        {
            // Zero will do as the position, because BonusSequence picks its chest without looking
            // at it.
            if (bonus.TryGetNearTarget(Vector3.Zero, out var chest))
                UseSpell(chest.Position);
        }
        else if (ArmyUtils.TryFindUnitsCluster(_armyType.GetOpponent(), radius, minUnits: 1, out var center))
        {
            UseSpell(center);
        }
    }

    private void UseSpell(Vector3 position)
    {
        var parameters = Settings.GetParameters();
        var onTowers = _behaviourType == MeteorBehaviourType.AttackTowers;
        var damage = onTowers ? parameters.TowersDamage : parameters.UnitsDamage;
        var meteor = (MeteorSpell)CharacterManager.CreateMortalEntity(_armyType, MortalEntityType.MeteorSpell);
        meteor.EntityData.AddStatsModifier(new(ModifierParameterType.Damage, ModifierApplyType.Override, damage));
        meteor.EntityData.AddStatsModifier(new(ModifierParameterType.Range, ModifierApplyType.Override, parameters.Radius));
        meteor.SceneObject.Position = position;
        if (onTowers)
            meteor.SetupToDamageTowers();
        else
            meteor.SetupToDamageUnits();
        meteor.ApplySpell(position);
    }
}
