/*
 * Turns each row of the unit catalogue that owns settings, and each spell, into a settings asset
 * under the path of its kind. Register hands the catalog a factory for each, and Unit or Spell
 * runs when that factory is called, followed by WithSounds. Numbers that differ by kind come from
 * the sheets; those that all units share are the constants here and in Roster.
 */
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>Makes the settings assets from the unit catalogue and the spell book.</summary>
internal static class EntitySettings
{
    /// <summary>
    /// The obstacles that Placed puts round buildings name this agent in OnlyAgentId, so they bar
    /// ground units and leave flyers, which use AirAgent, alone.
    /// </summary>
    public const int GroundAgent = 0;
    public const int AirAgent = 1;

    private const int UpgradePrice = 2000;
    private const float SkillEnergy = 100;
    private const float ClipFrameRate = 30;
    private const float LongestMeleeReach = 2;

    /// <summary>
    /// The blow falls at 0.4 of a one-second clip, so at 30 frames a second this is frame 12, for
    /// fast and slow attackers alike.
    /// </summary>
    private static readonly int HitFrame = (UnitModel.BlowAt * UnitModel.AttackLength * ClipFrameRate).RoundToInt();

    public static void Register(AssetCatalog catalog)
    {
        foreach (var entry in UnitCatalogue.Entries.Where(entry => entry.OwnsSettings))
        {
            // The sound recipe is looked up inside the lambda, so a missing one shows when the
            // asset is made and not during registration.
            catalog.Add(entry.Kind.GetSettingsPath(),
                () => Unit(entry.Sheet).WithSounds(entry.Kind, entry.Required(entry.Sound, "sound recipe")));
        }

        foreach (var spell in SpellBook.Spells)
        {
            catalog.Add(spell.Kind.GetSettingsPath(),
                () => Spell(spell).WithSounds(spell.Kind, UnitSounds.SpellRecipe(spell.Kind)));
        }
    }

    /// <summary>The kinds in the catalogue whose class flies, out of reach of those that cannot hit flyers.</summary>
    private static IEnumerable<Kind> Flyers => UnitCatalogue.Entries.Select(entry => entry.Kind).Where(kind =>
        MortalEntityExtensions.MortalEntityTypePairs.GetValueOrDefault(kind)?.IsSubclassOf(typeof(AirUnit)) == true);

    /// <summary>
    /// Zero AttacksPerSkill means no skill, and the check also avoids a division by zero. The gain
    /// is rounded up so that the promised number of attacks is enough: for 3 it is 34, which makes
    /// 102 of 100. A reach of exactly 2 still counts as melee. Siege above 1 also makes towers and
    /// buildings priority targets, and it scales the tower factor: 1 gives 0.25, 2 gives 0.5.
    /// </summary>
    private static MortalEntitySettings Unit(UnitSheet sheet) => new()
    {
        Category = sheet.Category,
        NavigationAgentSettings = sheet.Kind.GetMortalEntityClass().IsSubclassOf(typeof(AirUnit))
            ? new(AirAgent, LayerMask.Of(ObjectLayers.AirUnitObstacle))
            : new(GroundAgent, LayerMask.Of(ObjectLayers.GroundUnitObstacle)),
        Stats = new()
        {
            MaxHitPoints = sheet.Health,
            AttackPower = sheet.Damage,
            AttackRadius = sheet.Reach,
            AggroRadius = sheet.Sight,
            AttackInfo = new() { AttackTime = sheet.Time, HitFrame = HitFrame },
            MoveSpeed = sheet.Speed,
            EnergyCost = sheet.Cost,
            CoinsCost = UpgradePrice,
            SkillData = sheet.AttacksPerSkill == 0 ? default : new()
            {
                ShowBar = true,
                MaxEnergy = SkillEnergy,
                GainByAttack = MathF.Ceiling(SkillEnergy / sheet.AttacksPerSkill),
                GainByHit = SkillEnergy / 2,
            },
            ShowedType = sheet.Category.ToString(),
            Range = sheet.Reach > LongestMeleeReach ? "Ranged" : "Melee",
            AbilityIcon = sheet.Reach > LongestMeleeReach ? Icons.Bow : Icons.Sword,
            TargetsIcon = sheet.HitsFlyers ? Icons.Target : Icons.Boot,
            PriorityTargets = sheet.Siege > 1 ? [.. sheet.Counters, Kind.Tower, Kind.Building] : [.. sheet.Counters],
            UnreachableTargets = sheet.HitsFlyers ? [] : [Kind.AirUnit, .. Flyers],
            DamageModifiers =
            [
                .. sheet.Counters.Select(kind => Against(kind, Roster.CounterFactor)),
                Against(Kind.Tower, sheet.Siege * Roster.TowerShare),
            ],
            FullUnitDescriptionId = UnitEntry.DescriptionKey(sheet.Kind),
            PreviewClip = UnitShowreel.Of(sheet.Kind),
            VideoPreviewTitleId = UnitEntry.TitleKey(sheet.Kind),
        },
    };

    /// <summary>
    /// Reload takes the place of the attack time. The tower factor of 0.5 leaves 45 of a fireball's
    /// 90; the meteor gets no modifier here, so that its powerup alone decides.
    /// </summary>
    private static MortalEntitySettings Spell(SpellBook.SpellSheet sheet) => new()
    {
        Category = MortalEntityCategory.Special,
        Stats = new()
        {
            MaxHitPoints = 100,
            AttackPower = sheet.Power,
            AttackRadius = sheet.Radius,
            AttackInfo = new() { AttackTime = sheet.Reload },

            // A meteor takes its damage to towers from its powerup.
            DamageModifiers = sheet.Kind == Kind.MeteorSpell ? [] : [Against(Kind.Tower, SpellBook.TowerShare)],
        },
    };

    private static DamageModifier Against(Kind kind, float factor) => new() { UnitType = kind, DamageMultiplier = factor };
}
