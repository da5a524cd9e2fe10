/*
 * Links three shared modifiers to each character of the army when cast, and unlinks them when the
 * delay runs out or castle looting starts, whichever is first. Both ends go through EndRage, where
 * _isRaging lets only the first one act.
 */
using static Zorlan.Entities.MortalEntityStatsModifier;

namespace Zorlan.Entities;

/// <summary>Makes the whole army stronger, faster and larger for a few seconds.</summary>
public class RageSpell : SpellEntity
{
    private const float Duration = 5;

    internal float _damageFactor = 2;
    internal float _speedFactor = 2;
    /// <summary>
    /// Scales the time between attacks, so 0.5 makes them twice as frequent.
    /// </summary>
    internal float _attackSpeedFactor = 0.5f;

    private MortalEntityStatsModifier _damageMod = null!;
    private MortalEntityStatsModifier _speedMod = null!;
    private MortalEntityStatsModifier _attackSpeedMod = null!;
    private bool _isRaging;

    public override void ApplySpell(Vector3 position)
    {
        SetArmyRage(true);
        this.TweenDelay(Duration).OnComplete(EndRage);
        GameEvents.OnRageSpellDestinated.Invoke(Army);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _damageMod = new(ModifierParameterType.Damage, ModifierApplyType.Multiply, _damageFactor);
        _speedMod = new(ModifierParameterType.Speed, ModifierApplyType.Multiply, _speedFactor);
        _attackSpeedMod = new(ModifierParameterType.AttackSpeed, ModifierApplyType.Multiply, _attackSpeedFactor);
        // The subscription lasts from creation to destruction, not for one cast, so the handler
        // can also run while no rage is on.
        GameEvents.OnCastleLootingStarted += EndRage;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Keeps a reused spell from starting its next life marked as raging.
        _isRaging = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameEvents.OnCastleLootingStarted -= EndRage;
    }

    private void EndRage()
    {
        if (!_isRaging)
            return;

        SetArmyRage(false);
        Return();
    }

    private void SetArmyRage(bool rage)
    {
        _isRaging = rage;
        // The army is read afresh on both calls. A character that joined in between has nothing
        // linked, and removal passes it over.
        foreach (var character in ArmyManager.Armies[Army].AllCharacters)
        {
            foreach (var modifier in (ReadOnlySpan<MortalEntityStatsModifier>)[_damageMod, _speedMod, _attackSpeedMod])
            {
                if (rage)
                    character.EntityData.AddStatsModifier(modifier);
                else
                    character.EntityData.RemoveStatsModifier(modifier);
            }

            // Must follow the modifiers, which have just changed AttackTime.
            character.UpdateAttackTime();
            character.SetRage(rage);
        }
    }
}
