/*
 * Maps kinds to entity classes and back through one ordered table, and derives from a kind its
 * card name, its spell test and its settings path. Lookups by class walk the keys forwards for the
 * own kind and backwards for the group, so specific kinds belong early in the table and group
 * kinds late.
 */
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Entities;

/// <summary>The table that ties each kind to its entity class.</summary>
public static class MortalEntityExtensions
{
    /// <summary>The order matters: a class takes the first kind that fits as its own, and the last as its group.</summary>
    public static readonly OrderedDictionary<Kind, Type> MortalEntityTypePairs = new()
    {
        [Kind.Knight] = typeof(Knight),
        [Kind.Archer] = typeof(Archer),
        [Kind.Bread] = typeof(Bread),
        [Kind.MiniBread] = typeof(MiniBread),
        [Kind.Wasp] = typeof(Wasp),
        [Kind.MeleeBot] = typeof(MeleeBot),
        [Kind.RangeBot] = typeof(RangeBot),
        [Kind.Scorpion] = typeof(Scorpion),
        [Kind.Jellyfish] = typeof(Jellyfish),
        [Kind.Cleric] = typeof(Cleric),
        [Kind.Electro] = typeof(Electro),
        [Kind.Cannon] = typeof(Cannon),
        [Kind.Tower] = typeof(Tower),
        [Kind.Wolf] = typeof(Wolf),
        [Kind.Mammoth] = typeof(Mammoth),
        [Kind.Marksman] = typeof(Marksman),
        [Kind.Catapult] = typeof(Catapult),
        [Kind.Bomb] = typeof(Bomb),
        [Kind.Bomberman] = typeof(Bomberman),
        [Kind.Ninja] = typeof(Ninja),
        [Kind.Dummy] = typeof(Dummy),
        [Kind.Shieldman] = typeof(Shieldman),
        [Kind.Ballista] = typeof(Ballista),
        [Kind.CoinsChest] = typeof(CoinsChestObstacle),
        [Kind.CannonTemporary] = typeof(CannonTemporary),
        [Kind.CastleDefence] = typeof(CastleDefence),
        [Kind.KnightHero] = typeof(KnightHero),
        [Kind.ArcherHero] = typeof(ArcherHero),
        [Kind.ObstacleBuilding] = typeof(ObstacleBuilding),
        [Kind.SpawnBuilding] = typeof(UnitsSpawnBuilding),
        [Kind.Building] = typeof(Building),
        [Kind.GroundUnit] = typeof(GroundUnit),
        [Kind.AirUnit] = typeof(AirUnit),
        [Kind.FireballConsumSpell] = typeof(FireballConsumableSpell),
        [Kind.RageSpell] = typeof(RageSpell),
        [Kind.ArrowsHeilSpell] = typeof(ArrowsHeilSpell),
        [Kind.MeteorSpell] = typeof(MeteorSpell),
        [Kind.FireballSpell] = typeof(FireballSpell),
        [Kind.EnergyBottleSpell] = typeof(EnergyBottleSpell),
        [Kind.IceRainSpell] = typeof(IceRainSpell),
        [Kind.TotemSpell] = typeof(TotemSpell),
        [Kind.Spell] = typeof(SpellEntity),
    };

    /// <summary>
    /// Static initialisers run in textual order, so both key arrays must stay below the table that
    /// they are built from.
    /// </summary>
    public static readonly Kind[] MortalEntityTypeKeys = [.. MortalEntityTypePairs.Keys];
    public static readonly Kind[] MortalEntityTypeKeysReversed = [.. Enumerable.Reverse(MortalEntityTypeKeys)];

    /// <summary>
    /// A kind without a row throws, so a new kind needs its row before its class is asked for.
    /// </summary>
    public static Type GetMortalEntityClass(this Kind type) => MortalEntityTypePairs.TryGetValue(type, out var entityClass)
        ? entityClass
        : throw new KeyNotFoundException($"{type} has no class in MortalEntityExtensions.");

    /// <summary>
    /// An exact match wins over the whole table before base classes are tried. MeteorSpell
    /// therefore gives its own kind, although it also derives from FireballSpell. A class without a
    /// row takes the first listed kind whose class it derives from.
    /// </summary>
    public static Kind GetMortalEntityType(this Type entityClass)
    {
        foreach (var kind in MortalEntityTypeKeys)
        {
            if (MortalEntityTypePairs[kind] == entityClass)
                return kind;
        }

        return FirstBaseOf(entityClass, MortalEntityTypeKeys)
            ?? throw new ArgumentException($"{entityClass.Name} has not type or subtype!");
    }

    /// <summary>
    /// Walks the table from its end, so the last listed base wins: MeteorSpell derives from both
    /// FireballSpell and SpellEntity, and gives Spell. A class never counts as its own base, so
    /// SpellEntity itself finds none and throws. Dummy skips the search and is its own group.
    /// </summary>
    public static Kind GetMortalEntitySubType(this Type entityClass) => entityClass == typeof(Dummy)
        ? Kind.Dummy
        : FirstBaseOf(entityClass, MortalEntityTypeKeysReversed)
            ?? throw new ArgumentException($"{entityClass.Name} has not subtype!");

    public static string GetMortalEntityName(this Kind type) => Configs.Get<UIConfig>().GetCardData(type).GetLocalisedName();

    /// <summary>
    /// Tests the enum's numeric order: a spell kind must be numbered from FireballSpell up to, but
    /// not including, the group kind Spell. GetSettingsPath picks its folder by this.
    /// </summary>
    public static bool IsSpell(this Kind type) => type is >= Kind.FireballSpell and < Kind.Spell;

    /// <summary>The name of the asset that holds a kind's settings.</summary>
    public static string GetSettingsPath(this Kind type) => type switch
    {
        Kind.MiniBread => Kind.Bread.GetSettingsPath(),
        Kind.FireballConsumSpell => StatsManager.PATH_TO_SPELLS + "FireBallConsumSpellSettings",
        _ => $"{(type.IsSpell() ? StatsManager.PATH_TO_SPELLS : StatsManager.PATH_TO_SETTINGS)}{type}Settings",
    };

    /// <summary>
    /// IsSubclassOf is strict, so an equal class does not match; null means that no listed class is
    /// a base.
    /// </summary>
    private static Kind? FirstBaseOf(Type entityClass, Kind[] kinds)
    {
        foreach (var kind in kinds)
        {
            if (entityClass.IsSubclassOf(MortalEntityTypePairs[kind]))
                return kind;
        }

        return null;
    }
}
