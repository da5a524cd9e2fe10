/*
 * Checks what the player's finger does on the field: strokes that draw units, touches on towers
 * and spells that are aimed. The stroke tests call Still first, which starts a battle, picks a
 * card and stops time, so that changes in units and energy come from the stroke alone. The spell
 * tests leave time running and get a usable card from Ready, which needs a battle in progress.
 * Allies and Energy read the current state at each use, so a value needed for comparison is stored
 * before the input.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.Battles;

namespace Zorlan.Tests;

public class DrawingTests
{
    private static List<Character> Allies => ArmyType.Player.GetArmyController().AllCharacters;
    private static float Energy => DrawEnergyManager.GetCurrentEnergy(ArmyType.Player);

    /// <summary>With time stopped nothing walks and no energy comes in.</summary>
    private static void Still(GameDriver game, MortalEntityType card = MortalEntityType.Knight)
    {
        game.BeginBattle().SilenceOpponent().Seconds(0.3f).Tap<UnitCard>(unit => unit.GetEntityType() == card);
        TimeScaleManager.SetTimeScale(0);
    }

    private static SpellCard Ready(GameDriver game, MortalEntityType spell)
    {
        // Gives one use and ends the reload, since the spell needs both, and then lets two frames
        // pass so that the hand can show the card before it is looked up.
        InventoryManager.AddSpellUses(spell, 1);
        SpellsManager.ResetSpellTime(ArmyType.Player, spell, 0);
        return game.Frames(2).Find<SpellCard>(card => card.SpellType == spell);
    }

    [Fact]
    public void A_stroke_pays_for_a_row_of_units_on_free_own_ground_only() => In("Boulders").Run(game =>
    {
        Still(game);
        var strokes = game.Record("OnPlayerDrawnWave");
        var before = Energy;

        // Row z = 9 is not the player's own ground, so the whole stroke must yield nothing.
        game.Drag(game.OnGround(-5, 9), game.OnGround(5, 9));
        Assert.Empty(Allies);

        game.Drag(game.OnGround(-4.5f, -8), game.OnGround(4.5f, -8));
        // The stroke is 9 long and units stand 2 apart, at 0, 2, 4, 6 and 8 from its start, which
        // makes five.
        Assert.Equal(5, Allies.Count);
        Assert.All(
            Allies.Zip(Allies.Skip(1)), pair => Assert.Equal(2, pair.Second.Position.X - pair.First.Position.X, tolerance: 0.1));
        Assert.Equal(before - Allies.Sum(unit => unit.EntityData.CurrentStats.EnergyCost), Energy, tolerance: 0.01);
        // The refused stroke must not be reported either, so only the second one is on record.
        Assert.Single(strokes);

        // The steps that fall on the boulder at (-7, -3) are used up.
        game.Drag(game.OnGround(-7, -7), game.OnGround(-7, 0));
        Assert.All(Allies, unit => Assert.True(Vector2.Distance(unit.Position.XZ, new Vector2(-7, -3)) > 1.5f));
    });

    [Fact]
    public void A_stroke_that_runs_out_of_energy_ends_its_wave_and_says_so() => In("Meadow").Run(game =>
    {
        Still(game);
        var strokes = game.Record("OnPlayerDrawnWave");
        // Leaves energy for one and a half knights: the first is paid for, and the half left over
        // cannot buy a second.
        DrawEnergyManager.RemoveEnergy(
            ArmyType.Player, Energy - 1.5f * StatsManager.GetStats(MortalEntityType.Knight, ArmyType.Player).EnergyCost);

        game.Press(game.OnGround(-4, -8)).MoveTo(game.OnGround(4, -8)).Seconds(0.2f);

        Assert.Single(Allies);
        // The finger is still down here, so it is the lack of energy, not a release, that ended
        // the wave.
        Assert.Single(strokes);
        Assert.True(game.Find<DrawUI>().NoEnergyCanvasGroup.Alpha > 0.5f);
    });

    [Fact]
    public void A_stroke_cut_short_by_taking_the_input_is_reported_once_and_apart_from_the_next() => In("Meadow").Run(game =>
    {
        Still(game);
        List<int> waves = [];
        GameEvents.OnPlayerDrawnWave += wave => waves.Add(wave.Count);

        game.Press(game.OnGround(-4.5f, -8)).MoveTo(game.OnGround(4.5f, -8)).Seconds(0.2f);
        // Taking the input away in mid-stroke must end and report the wave as a release would.
        Services.Input.Enabled = false;
        game.Seconds(0.2f);
        var first = Allies.Count;
        Assert.True(first > 1);
        Assert.Equal([first], waves);

        // The finger lifts while input is still off, so that the release cannot report the first
        // wave again. If both strokes draw five units, the list ends as 5, 5 and not as 5, 10.
        game.Release();
        Services.Input.Enabled = true;
        game.Drag(game.OnGround(-4.5f, -6), game.OnGround(4.5f, -6));
        Assert.True(Allies.Count > first);
        Assert.Equal([first, Allies.Count - first], waves);
    });

    [Fact]
    public void A_touch_on_an_own_tower_seats_a_fitting_unit() => In("Meadow").Run(game =>
    {
        Still(game, MortalEntityType.Archer);

        game.TapAt(game.InWorld(game.Find<Tower>(tower => tower.ArmyType == ArmyType.Player).Position + Vector3.Up * 1.5f));

        Assert.Contains(Allies, unit => unit is Archer && unit.IsMounted());
    });

    [Theory]
    [InlineData(MortalEntityType.FireballConsumSpell)]
    [InlineData(MortalEntityType.ArrowsHeilSpell)]
    [InlineData(MortalEntityType.RageSpell)]
    public void A_spell_takes_effect_and_spends_a_use(MortalEntityType spell) => In("Meadow", level: 14).Run(game =>
    {
        game.BeginBattle().SilenceOpponent();
        var card = Ready(game, spell);
        var uses = InventoryManager.GetSpellUsesCount(spell);
        var ally = Place(ArmyType.Player, MortalEntityType.Knight, -9, -20);
        // The foe stands 2 away from the point (0, 4) that the aimed spells are held on.
        var foe = Place(ArmyType.Enemy, MortalEntityType.Mammoth, 0, 6);
        var speed = ally.EntityData.CurrentStats.MoveSpeed;

        game.Tap(card);
        // Rage works from the tap on its card alone; the other two must also be aimed at the
        // ground.
        if (spell != MortalEntityType.RageSpell)
            game.Hold(game.OnGround(0, 4), 0.2f);

        game.WaitUntil(
            () => spell == MortalEntityType.RageSpell
                ? ally.EntityData.CurrentStats.MoveSpeed > speed
                : foe.EntityData.CurrentHitPoints < foe.EntityData.MaxHitPoints,
            seconds: 2.5f);
        Assert.Equal(uses - 1, InventoryManager.GetSpellUsesCount(spell));
        Assert.False(SpellsManager.IsSpellReady(ArmyType.Player, spell));
        // Once the spell is spent, the hand must have some card selected again.
        Assert.NotNull(game.Find<HandCardsUI>().GetSelectedCard());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spell_still_aimed_when_the_fight_ends_is_put_away(bool overtime) => In("Meadow", level: 7).Run(game =>
    {
        const MortalEntityType Fireball = MortalEntityType.FireballConsumSpell;
        // BeginBattle is evaluated before its chained Tap's argument, so Ready already finds a
        // battle. The press is not released, which leaves the spell aimed.
        game.BeginBattle().Tap(Ready(game, Fireball)).Press(game.OnGround(0, 0)).Frames(2);
        var uses = InventoryManager.GetSpellUsesCount(Fireball);
        Assert.Single(game.FindAll<SpellFireballTargetParticle>());

        Services.Game.BattleOver(overtime);
        // The release comes only after the battle's end, when it must no longer cast: the count of
        // uses stays the same.
        game.Release().Seconds(2);

        Assert.Empty(game.FindAll<SpellFireballTargetParticle>());
        Assert.Equal(uses, InventoryManager.GetSpellUsesCount(Fireball));
    });

    [Fact]
    public void A_spell_left_aimed_is_not_cast_in_the_next_battle() => In("Meadow", level: 7).Run(game =>
    {
        const MortalEntityType Fireball = MortalEntityType.FireballConsumSpell;
        game.BeginBattle().Tap(Ready(game, Fireball)).Press(game.OnGround(0, 0)).Frames(2);
        var battle = LevelSequence.Instance;
        Services.Game.Restart();
        // Waits for a LevelSequence other than the old one, since the restart takes time. The
        // finger goes up only in the new battle, so the old aim gets its chance to leak through.
        game.WaitUntil(() => LevelSequence.Instance is { } next && next != battle).Seconds(1).Release().BeginBattle();
        var card = Ready(game, Fireball);
        var uses = InventoryManager.GetSpellUsesCount(Fireball);

        // The tap selects the card without aiming it, so a use spent here could only come from the
        // aim left behind.
        game.Tap(card).Frames(5);

        Assert.Equal(uses, InventoryManager.GetSpellUsesCount(Fireball));
    });
}
