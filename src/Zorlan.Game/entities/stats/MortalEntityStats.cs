using Newtonsoft.Json;

namespace Zorlan.Entities;

/// <summary>The numbers of a kind at level 1, with the level they are to be raised to.</summary>
public struct MortalEntityStats
{
    /// <summary>Keeps a product that should land on a half from rounding down through float error.</summary>
    private const float RoundingNudge = 0.0001f;

    private const int HitPointsStep = 10;

    public float MaxHitPoints;
    public float AttackPower;
    public float AttackRadius;
    public MortalEntityAttackInfo AttackInfo;
    public float AggroRadius;
    public float MoveSpeed;
    public float EnergyCost;
    public int CoinsCost;
    public SkillsData SkillData;
    public string? ShowedType;
    public string? Range;
    [JsonIgnore] public Sprite? AbilityIcon;
    [JsonIgnore] public Sprite? TargetsIcon;
    public List<MortalEntityType>? PriorityTargets;
    public List<MortalEntityType>? UnreachableTargets;
    public DamageModifier[]? DamageModifiers;
    [JsonIgnore] public MortalEntity? Owner;

    /// <summary>Damage growth per level; 0 or less means the game-wide factor.</summary>
    public float DamageUpgradeFactor;

    public bool DisableRoundUpgradeFactor;
    [JsonIgnore] public VideoClip? PreviewClip;
    [LocalisationId] public string? FullUnitDescriptionId;
    [LocalisationId] public string? VideoPreviewTitleId;

    private int _currentLevel;
    private int _currentUpgradeLevel;
    private int _rareLevel;
    private float _multiplyFactor;

    public readonly float GetHPOnLevel(int level)
    {
        var hitPoints = MaxHitPoints;
        for (var step = 1; step < level; step++)
        {
            var tens = hitPoints * Configs.Get<MetaConfig>().UpgradeUnitHPMultiplier / HitPointsStep;
            hitPoints = (tens + RoundingNudge).RoundToInt() * HitPointsStep;
        }

        return hitPoints;
    }

    public readonly float GetDamageOnLevel(int level)
    {
        var damage = AttackPower;
        for (var step = 1; step < level; step++)
        {
            var factor = DamageUpgradeFactor > 0 ? DamageUpgradeFactor : Configs.Get<MetaConfig>().UpgradeUnitDamageMultiplier;
            damage = damage * factor + RoundingNudge;
            if (!DisableRoundUpgradeFactor)
                damage = damage.RoundToInt();
        }

        return damage;
    }

    public readonly float GetDamageModifier(MortalEntityType targetType)
    {
        foreach (var modifier in DamageModifiers ?? [])
        {
            if (modifier.UnitType == targetType)
                return modifier.DamageMultiplier;
        }

        return 1;
    }

    public readonly float EnergyReward(ArmyType killedByArmy) =>
        EnergyCost * DrawEnergyManager.GetEnergyRewardMultiplier(killedByArmy);

    /// <summary>The <see cref="MortalEntityRarity"/> of the shown level, as a number.</summary>
    public readonly int GetCurrentRarity()
    {
        var thresholds = Configs.Get<TiersConfig>().TiersByCardUpgrades;
        var rarity = 0;
        for (var i = 0; i < thresholds.Count; i++)
        {
            if (_rareLevel >= thresholds[i])
                rarity = i;
        }

        return Math.Min(rarity, (int)MortalEntityRarity.Legendary);
    }

    public void SetCurrentLevel(int level) => _rareLevel = _currentLevel = level;

    public void SetCurrentUpgradeLevel(int level) => _currentUpgradeLevel = level;

    public void SetRareLevel(int level) => _rareLevel = level;

    public void SetMultiplyFactor(float factor) => _multiplyFactor = factor;

    public void MultiplyAgroRadius(float factor) => AggroRadius *= factor;

    /// <summary>The card level that the record was made for.</summary>
    public readonly int GetCurrentLevel() => _currentLevel;

    /// <summary>The level that the formulas are evaluated at.</summary>
    public readonly int GetUpgradeLevel() => _currentUpgradeLevel;

    /// <summary>The level shown on bars and badges.</summary>
    public readonly int GetRareLevel() => _rareLevel;

    /// <summary>An extra factor on hit points and damage; 0 means none.</summary>
    public readonly float GetMultiplyFactor() => _multiplyFactor;

    public readonly IReadOnlyList<MortalEntityType> GetPriorityTargets() => PriorityTargets ?? [];

    public readonly IReadOnlyList<MortalEntityType> GetUnreachableTargets() => UnreachableTargets ?? [];

    public override readonly string ToString() => JsonConvert.SerializeObject(this);

    /// <summary>How the energy of an active skill fills.</summary>
    public struct SkillsData
    {
        public bool ShowBar;
        public float MaxEnergy;
        public float GainByAttack;

        /// <summary>Energy gained for damage worth the whole health bar.</summary>
        public float GainByHit;
    }
}
