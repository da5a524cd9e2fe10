/*
 * Holds the entity's skills and the energy that pays for the active one. CreateSkills sorts the
 * child skills into lists, EnableSkills starts a life with no energy and applies the passive
 * effects, and TryUseSkill spends a full bar on the first active skill.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private readonly List<EntitySkill> _allSkills = [];
    private readonly List<ActiveEntitySkill> _activeSkills = [];
    private readonly List<PassiveEntitySkill> _passiveSkills = [];
    private bool _hasActiveSkills;
    private float _currentEnergy;

    public IReadOnlyList<EntitySkill> GetAllSkills() => _allSkills;

    public bool HasActiveSkills() => _hasActiveSkills;

    public bool ShowEnergy() => _hasActiveSkills && EntityData.CurrentStats.SkillData.ShowBar;

    public float GetCurrentEnergy() => _currentEnergy;

    public float GetMaxEnergy() => EntityData.CurrentStats.SkillData.MaxEnergy;

    /// <summary>
    /// A maximum of zero gives 0 rather than a division by zero, so TryUseSkill then refuses.
    /// </summary>
    public float GetEnergyProgress() => GetMaxEnergy() > 0 ? _currentEnergy / GetMaxEnergy() : 0;

    public void AddEnergyByAttack() => UpdateEnergy(EntityData.CurrentStats.SkillData.GainByAttack);

    /// <summary>
    /// Scales the gain by the share of hit points lost: with GainByHit 20, 50 damage out of 200
    /// adds 5.
    /// </summary>
    public void AddEnergyByHit(float damage) =>
        UpdateEnergy(EntityData.CurrentStats.SkillData.GainByHit * damage / EntityData.MaxHitPoints);

    public void UpdateEnergy(float amount)
    {
        if (_hasActiveSkills)
            _currentEnergy = (_currentEnergy + amount).Clamp(0, GetMaxEnergy());
    }

    [SubscribeToMainMethod]
    protected virtual void CreateSkills()
    {
        _allSkills.AddRange(GetAllInChildren<EntitySkill>());
        _activeSkills.AddRange(_allSkills.OfType<ActiveEntitySkill>());
        _passiveSkills.AddRange(_allSkills.OfType<PassiveEntitySkill>());
        _hasActiveSkills = _activeSkills.Count > 0;
    }

    [SubscribeToMainMethod]
    protected virtual void EnableSkills()
    {
        _currentEnergy = 0;
        // All skills are updated before any passive effect is applied.
        foreach (var skill in _allSkills)
            skill.UpdateSkill();

        foreach (var skill in _passiveSkills)
        {
            if (skill.CanUseSkill())
                skill.ApplyPassiveEffect();
        }
    }

    protected virtual void OnSkillUsed()
    {
    }

    /// <summary>Uses the first active skill in place of an attack, when its energy is full.</summary>
    protected virtual bool TryUseSkill(AttackCommand command, MortalEntity target)
    {
        // Only the first active skill is looked at; if it cannot be used, the energy stays and the
        // caller gets false.
        if (!_hasActiveSkills || GetEnergyProgress() < 1 || !_activeSkills[0].CanUseSkill())
            return false;

        _currentEnergy = 0;
        ResetAttackDelay();
        _activeSkills[0].UseSkill(command, target);
        OnSkillUsed();
        return true;
    }
}
