namespace Zorlan.Entities;

/// <summary>An ability of a unit that works from one tier on.</summary>
public abstract class EntitySkill : MortalEntityPart
{
    internal SkillData _skillData;

    public SkillData GetSkillData() => _skillData;

    public Sprite? GetSkillSprite() => _skillData.SkillSprite;

    public virtual int GetSkillTier() => _skillData.SkillTier;

    public virtual string GetSkillDescriptionId() => _skillData.SkillDescriptionId;

    /// <summary>A key that tells the skills of one unit apart.</summary>
    public virtual string GetSkillType() => GetType().FullName!;

    public virtual bool CanUseSkill() => GetHostTier() >= GetSkillTier();

    /// <summary>Runs at the start of every life, whatever the tier.</summary>
    public virtual void UpdateSkill()
    {
    }

    public override void Init(MortalEntity entity)
    {
        base.Init(entity);
        _skillData.Init(entity.GetMortalEntityType(), GetSkillType());
    }

    /// <summary>What the unit screens show of a skill.</summary>
    public struct SkillData
    {
        public int SkillTier;
        [LocalisationId] public string SkillDescriptionId;
        public Sprite? SkillSprite;

        private MortalEntityType _cachedEntityType;
        private string? _skillType;

        public readonly MortalEntityType GetMortalEntityType() => _cachedEntityType;

        public readonly string GetSkillType() => _skillType ?? "";

        /// <summary>Whether the player's unit has reached the skill's tier.</summary>
        public readonly bool CanUseSkill() =>
            _cachedEntityType != MortalEntityType.None
                && TiersManager.GetUnitUpgradeTier(_cachedEntityType, ArmyType.Player) >= SkillTier;

        internal void Init(MortalEntityType entityType, string skillType) =>
            (_cachedEntityType, _skillType) = (entityType, skillType);
    }
}
