/*
 * Plays unit kinds through battles in an arena and checks how they fight and what they leave
 * behind. The sweep sends one kind after another through FaultsOfOneLife, an iterator that yields
 * a text for each failed check, and passes when no text comes. The other two tests compare kinds
 * in duels and restart a battle in mid-fight to look for leftovers. Within the sweep the kinds
 * share one arena, so each life has to end with a cleared field.
 */
using Zorlan.Content;
using Zorlan.Playtest;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

public class UnitSweepTests
{
    /// <summary>
    /// FaultsOfOneLife expects every skill to be usable at this level, and only tier 1 skills at
    /// level 1, the other level tested.
    /// </summary>
    private const int TopCardLevel = 30;

    [Theory]
    [InlineData(ArmyType.Player, 1)]
    [InlineData(ArmyType.Enemy, 1)]
    [InlineData(ArmyType.Player, TopCardLevel)]
    [InlineData(ArmyType.Enemy, TopCardLevel)]
    public void Every_unit_moves_fights_uses_skills_dies_and_comes_back_clean(ArmyType army, int cardLevel) => Arena.Run(game =>
    {
        game.FrameSeconds = 0.05f;
        // The iterators are lazy, so ToList is what plays the lives, one at a time. Collecting the
        // texts first lets a single failure report the faults of several kinds.
        Assert.Empty(Duels.Fighters.Append(Kind.MiniBread)
            .SelectMany(kind => FaultsOfOneLife(game, army, kind, cardLevel).Select(fault => $"{kind} {fault}"))
            .ToList());
    }, cardLevel);

    [Fact]
    public void At_equal_energy_every_unit_beats_some_and_loses_to_some() => Arena.Run(static game =>
    {
        const float ClearWin = 0.1f;
        game.FrameSeconds = 0.1f;
        var kinds = Duels.Fighters.Where(kind => kind != Kind.Cleric).ToList();
        Assert.All(kinds, kind =>
        {
            var rivals = kinds.Where(rival => rival != kind).ToList();
            // The search stops at the first clear win, so trying the known counters first saves
            // fights; the rest of the rivals follow in case none of them wins. A result between
            // -0.1 and 0.1 counts neither as a win nor as a loss.
            Assert.Contains(Roster.Of(kind).Counters.Concat(rivals), rival => Duels.Fight(game, kind, rival) > ClearWin);
            // True sorts after false, so the descending order puts the rivals that list this kind
            // as their counter in front.
            Assert.Contains(rivals.OrderByDescending(rival => Roster.Of(rival).Counters.Contains(kind)),
                rival => Duels.Fight(game, kind, rival) < -ClearWin);
        });
    });

    [Fact]
    public void A_battle_left_in_mid_fight_leaves_nothing_to_the_next() => Arena.Run(static game =>
    {
        Kind[] kinds = [Kind.Mammoth, Kind.Archer, Kind.Catapult, Kind.Knight];
        foreach (var kind in kinds)
        {
            // The index runs from 0 to 3, which puts the player's rows at -3 to -6 and the enemy's
            // at 3 to 6, mirrored.
            Battles.PlaceRow(ArmyType.Player, kind, 3, -3 - kinds.IndexOf(kind));
            Battles.PlaceRow(ArmyType.Enemy, kind, 3, 3 + kinds.IndexOf(kind));
        }

        var tower = game.Find<Tower>(tower => tower.Army == ArmyType.Player);
        Assert.True(tower.TryMountBy(Arena.Place<Archer>(ArmyType.Player, 0, 0)));
        // An arrow has to be in the world before the restart, or the search for leftover
        // projectiles would prove little.
        game.WaitFor<ArrowParticle>();
        Arena.Cast<RageSpell>(ArmyType.Player, 0, 0);
        game.Seconds(0.7f);

        Services.Game.Restart();
        // The old tower's disappearance shows that the last battle is gone; searching earlier
        // would find its units.
        game.WaitUntil(() => !tower.Exists()).Seconds(1).BeginBattle().SilenceOpponent();
        Assert.Empty(game.FindAll<Pool.Poolable>(left => left is Character or Projectile or ParticlePoolable or SpellEntity));

        // More than the pools hold, so that every unit of the last battle is among them.
        Arena.SetCardLevel(1);
        var units = kinds.SelectMany(kind => Enumerable.Repeat(kind, 35))
            .Select(kind => Battles.Place(ArmyType.Player, kind, 0, 0)).ToList();
        game.Seconds(0.5f);
        Assert.All(units.Cast<Character>(), unit =>
        {
            Assert.Equal(unit.DefaultScale, unit.VisualParent.WorldScale);
            Assert.Same(unit.ArmySettings.ArmyMaterial, unit._meshRenderers[0].Material);
            // Inactive children are included, so a pooled effect that is still attached but hidden
            // fails here too.
            Assert.Equal([unit], unit.GetAllInChildren<Pool.Poolable>(includeInactive: true));
            Assert.True(unit.IsPhysical() && !unit.IsRage());
        });
    }, cardLevel: 10);

    /// <summary>
    /// Yields nothing for a clean life and goes on after a fault. It must be enumerated to its end,
    /// because the last steps clear the field for the next kind.
    /// </summary>
    private static IEnumerable<string> FaultsOfOneLife(GameDriver game, ArmyType army, Kind kind, int cardLevel)
    {
        var side = army == ArmyType.Player ? -1 : 1;
        var isTurret = Roster.Of(kind).Speed == 0;
        // A player's mover starts at -12 and a turret at -4, while the posts stand at 1, so a
        // mover has to walk to its targets. The enemy side is mirrored.
        var unit = Battles.Place(army, kind, 0, side * (isTurret ? 4 : 12));
        var (start, hitDelay, restPose) = (unit.Position, unit.GetHitDelay(), unit.VisualParent.LocalPosition);
        var posts = Enumerable.Range(-1, 3).Select(x => Arena.Post(kind == Kind.Cleric ? army : army.GetOpponent(), x, -side))
            .ToList();
        // Half the hit points are taken so that the sum can rise under a Cleric as well as fall
        // under an attacker.
        posts.ForEach(post => post.Hit(post.EntityData.MaxHitPoints / 2));
        var healthBefore = posts.Sum(post => post.EntityData.CurrentHitPoints);

        var skills = unit.GetAllSkills();
        if (kind != Kind.MiniBread && !skills.Any(skill => skill.GetSkillTier() > 1 && skill is not ComingSoonSkill))
            yield return "has no skill to unlock";
        if (skills.Any(skill => skill.CanUseSkill() != (cardLevel == TopCardLevel || skill.GetSkillTier() == 1)))
            yield return "has the wrong skills for its tier";
        if (skills.OfType<ModificatorSkill>().Any(skill => skill._modificator.CanUseModificator() != skill.CanUseSkill()))
            yield return "has a modificator that ignores its tier";
        if (skills.OfType<PassiveModifierSkill>()
            .Any(skill => unit.EntityData.LinkedModifiers.Contains(skill._modifier) != skill.CanUseSkill()))
            yield return "has a bonus that ignores its tier";
        if (kind == Kind.Mammoth && army.Troops().Any(troop => troop.IsMounted()) != (cardLevel == TopCardLevel))
            yield return "has a rider that ignores its tier";

        var (travelled, usedSpecial) = (0f, false);
        // Sixteen seconds at 0.05 a frame are about 320 frames, fewer if the unit dies.
        for (var time = 0f; time < 16 && unit.IsAlive(); time += game.FrameSeconds)
        {
            travelled = Math.Max(travelled, Vector3.Distance(start, unit.Position));
            // A missing attack clip on a single frame is enough, since the flag stays set once
            // raised.
            usedSpecial |= unit is Character { CharacterAnimator.ReferenceAttackClip: null };
            game.Frames(1);
        }

        // The comparison binds tighter than the equality: a turret fails by getting further than 2
        // from its start, a mover by staying within 2.
        if (travelled > 2 == isTurret)
            yield return $"travelled {travelled}";
        // An unchanged sum has sign 0, which matches neither 1 nor -1, so having no effect is a
        // fault as well.
        if (Math.Sign(posts.Sum(post => post.EntityData.CurrentHitPoints) - healthBefore) != (kind == Kind.Cleric ? 1 : -1))
            yield return "did nothing to its targets";
        if (usedSpecial != unit.HasActiveSkills())
            yield return "never used its active skill";

        // Stunned just before this life ends, so that the check after reuse has a state to find.
        unit.Stun(10);
        unit.Strike();
        game.Seconds(1);
        if (kind == Kind.Bread && army.Troops().Count(troop => troop is MiniBread) != 3)
            yield return "left no rolls";

        game.ClearField();
        if (unit.SceneObject.ActiveSelf)
            yield return "stayed on the field";

        // Pools hand out the longest parked first.
        while (!unit.IsAlive())
        {
            // Copies other than the first one die at once, and the loop ends when the pool has
            // handed the first one out again.
            if (Battles.Place(army, kind, 0, 0) is var taken && taken != unit)
                taken.Die();
        }

        game.Seconds(0.5f);
        var tint = unit._meshRenderers[0].Properties!;
        if (unit.Wounds() > 0 || unit.IsStunned || unit.GetCurrentEnergy() > 0 || unit.GetHitDelay() != hitDelay)
            yield return "came back with its old state";
        if (unit.VisualParent.LocalPosition != restPose || unit.VisualParent.LocalScale != unit.DefaultScale
            || unit.HealthBar!.IsShowed()
            || tint.GetFloat(MortalEntity.MATERIAL_DIE_LERP_FLOAT) + tint.GetFloat(MortalEntity.MATERIAL_DAMAGE_LERP_FLOAT) > 0)
            yield return "came back with its old look";

        game.ClearField();
        foreach (var leftover in game.FindAll<Pool.Poolable>(left => left is Projectile or ParticlePoolable))
            yield return $"left a {leftover.GetType().Name} behind";
    }
}
