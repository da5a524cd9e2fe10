/*
 * Checks the numbers behind the units: growth by card level, modifiers, the saved boost, who can
 * reach flyers, and how classes map to kinds. The stats tests set their own config values or use
 * the plain Soldier, so that results can be worked out by hand. Except for the last test, which
 * only looks at types, they run inside a Playthrough.
 */
using Zorlan.Content;
using Zorlan.Playtest;
using static Zorlan.Entities.MortalEntityStatsModifier;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

public class StatsTests
{
    private static readonly MortalEntityStats Soldier = new() { MaxHitPoints = 100, AttackPower = 10 };

    [Fact]
    public void Stats_grow_in_rounded_steps_from_the_third_card_level() => Playthrough.New().RunUnstarted(static _ =>
    {
        var meta = Configs.Get<MetaConfig>();
        (meta.UpgradeUnitHPMultiplier, meta.UpgradeUnitDamageMultiplier) = (1.1f, 1.12f);
        var grown = Enumerable.Range(1, 4).Select(level => Soldier.SetUpgradeLevel(level).ApplyUpgradeLevel());
        // Levels 1 and 2 leave the stats alone. The first step gives 10 * 1.12 = 11.2, rounded to
        // 11.
        Assert.Equal([(100, 10), (100, 10), (110, 11), (120, 12)],
            grown.Select(stats => ((int)stats.MaxHitPoints, (int)stats.AttackPower)));
        // With rounding switched off the same step keeps its fraction.
        Assert.Equal(11.2f, (Soldier with { DisableRoundUpgradeFactor = true }).GetDamageOnLevel(2), 0.001f);
    });

    [Fact]
    public void Modifiers_link_once_build_on_the_base_and_keep_the_share_of_health() => Playthrough.New().RunUnstarted(static _ =>
    {
        var data = new MortalEntityData();
        // The factor of 3 turns the soldier into 300 health and 30 damage, and the 150 set next is
        // half of that health.
        data.Init(StatsExtensions.SetMultiplyFactor(Soldier, 3), null);
        data.CurrentHitPoints = 150;
        var doubleHealth = new MortalEntityStatsModifier(ModifierParameterType.HP, ModifierApplyType.Multiply, 2);

        data.AddStatsModifier(doubleHealth);
        // The second link of the same modifier must be ignored; 600 is a single doubling of 300.
        data.AddStatsModifier(doubleHealth);
        data.AddStatsModifier(new(ModifierParameterType.Damage, ModifierApplyType.BaseMultiply, 0.5f));
        // Current health keeps its half, 300 of 600. BaseMultiply adds half of the base 10, not of
        // the levelled 30, which gives 30 + 5 = 35, and 10 + 5 = 15 for the base.
        Assert.Equal((600, 300, 35, 15),
            (data.MaxHitPoints, data.CurrentHitPoints, data.AttackPower, data.BaseModifiedAttackPower));

        data.RemoveStatsModifier(doubleHealth);
        Assert.Equal((300, 150), (data.MaxHitPoints, data.CurrentHitPoints));
    });

    [Theory]
    [InlineData(-4, 3, 1.5f)]
    [InlineData(99, 3, 3.5f)]
    [InlineData(1, 0, 1)]
    public void A_damaged_boost_in_the_save_is_clamped(int saved, int steps, float factor) => Playthrough.New().Run(_ =>
    {
        var difficulty = Configs.Get<DifficultyConfig>();
        difficulty.UseFakeUpgrades = true;
        // Three steps give the factors 1.5, 2.5 and 3.5. A saved -4 falls back to the first and 99
        // to the last, while an empty list leaves a factor of 1.
        difficulty.StatsMultipliers = [.. Enumerable.Range(0, steps).Select(step => step + 1.5f)];
        InventoryManager.GetEntitySave(Kind.Knight).OverpoweredLevels = saved;
        Assert.Equal(factor, StatsManager.GetStats(Kind.Knight, ArmyType.Player).GetMultiplyFactor());
    });

    [Fact]
    public void What_cannot_hit_flyers_has_every_flying_kind_out_of_reach_and_nothing_else() => Playthrough.New().RunUnstarted(
        static _ =>
        {
            var kinds = Roster.Units.Select(sheet => sheet.Kind).ToList();
            var flying = kinds.Where(kind => kind.GetMortalEntityClass().IsSubclassOf(typeof(AirUnit))).ToList();
            // Guards the comparison below, which would prove nothing if no flying kind were found.
            Assert.Contains(Kind.Jellyfish, flying);
            Assert.All(Roster.Units, sheet => Assert.Equal(sheet.HitsFlyers ? [] : flying,
                kinds.Where(target => StatsManager.IsTargetUnreachable(sheet.Kind, target))));
        });

    /// <summary>
    /// The group need not follow from the kind's name: a barrel and a temporary cannon both count
    /// as buildings, and the dummy is a group of its own.
    /// </summary>
    [Theory]
    [InlineData(typeof(Archer), Kind.Archer, Kind.GroundUnit)]
    [InlineData(typeof(Wasp), Kind.Wasp, Kind.AirUnit)]
    [InlineData(typeof(Dummy), Kind.Dummy, Kind.Dummy)]
    [InlineData(typeof(BarrelObstacle), Kind.ObstacleBuilding, Kind.Building)]
    [InlineData(typeof(CannonTemporary), Kind.CannonTemporary, Kind.Building)]
    [InlineData(typeof(MeteorSpell), Kind.MeteorSpell, Kind.Spell)]
    public void A_class_has_a_kind_and_a_group(Type entityClass, Kind kind, Kind group) =>
        Assert.Equal((kind, group), (entityClass.GetMortalEntityType(), entityClass.GetMortalEntitySubType()));
}
