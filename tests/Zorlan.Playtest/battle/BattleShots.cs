/*
 * Makes contact sheets of battles, with a playthrough of its own for each sheet. Take checks a
 * sheet's name against Shots.Wants, sets up the scene through Battles and hands the running game
 * to a private method, which plays its sequence, adds a screen at each chosen moment and saves the
 * sheet. Drawing, Spells, Powerups and Overtime stage their moments step by step, while
 * WholeBattle lets BattlePlayer fight. What a picture catches depends on the order of the steps
 * and the waits between them.
 */
namespace Zorlan.Playtest;

/// <summary>Every battlefield as it opens and in the thick of the fight, and the moments of a battle in sequence.</summary>
public sealed class BattleShots : IShotSet
{
    public string Name => "fields";

    public void Take()
    {
        if (Shots.Wants("drawing"))
            Battles.In("Meadow", level: 5, Battles.Typical(castle: 1)).Run(Drawing);
        if (Shots.Wants("spells"))
            Battles.In("Meadow", level: 14, Battles.Typical(castle: 1)).Run(Spells);
        if (Shots.Wants("powerups"))
            Battles.In("Meadow", level: 5, Battles.Typical(castle: 1)).Run(Powerups);
        if (Shots.Wants("overtime"))
            Battles.In("Meadow", level: 5, Battles.Typical(castle: 1)).Run(Overtime);

        // A scene's own name is its filter here, and also the name its sheet is saved under.
        // Castle 2 gives level 2 * 9 - 2 = 16.
        foreach (var scene in Battles.AllScenes.Where(Shots.Wants))
            Battles.In(scene, Battles.TypicalLevel(2), Battles.Typical(castle: 2)).Run(game => WholeBattle(game, scene));
    }

    /// <summary>
    /// Drawing and Overtime add five pictures each, which fill one row; a whole battle can reach
    /// eleven, in three rows.
    /// </summary>
    private static ContactSheet Sheet() => new(columns: 5, 360, 640);

    private static void WholeBattle(GameDriver game, string scene)
    {
        const int Pictures = 10;
        const float Interval = 6;
        game.FrameSeconds = 1f / 30;
        var sheet = Sheet();
        var player = new BattlePlayer(game.BeginBattle().Seconds(0.3f));
        // The labels run from 0 s to 54 s and are nominal, since a move that has begun is finished
        // even when it overruns the interval.
        for (var i = 0; i < Pictures && !Services.Game.IsGameOver; i++)
        {
            sheet.AddScreen($"{i * Interval} s");
            // Move lets game time pass by itself, and that is what brings this loop to its end.
            for (var next = Time.Now + Interval; Time.Now < next && !Services.Game.IsGameOver;)
                player.Move();
        }

        sheet.AddScreen("last").Save(scene);
    }

    private static void Drawing(GameDriver game)
    {
        var sheet = Sheet();
        game.BeginBattle().Seconds(0.3f).Press(game.OnGround(-7, -9));
        Sweep(game, from: -7, to: 7, z: -9);
        sheet.AddScreen("stroke");
        game.Release().Seconds(0.3f);
        sheet.AddScreen("released");
        // Drains the bar, so that the second stroke shows what drawing without energy looks like.
        DrawEnergyManager.RemoveEnergy(ArmyType.Player, 1000);
        game.Press(game.OnGround(-6, -12));
        Sweep(game, from: -6, to: 4, z: -12);
        sheet.AddScreen("no energy");
        game.Release();
        // Energy for the archer, who is tapped onto a spot 1.5 above the ground, the height at
        // which BattlePlayer also seats a rider on a tower.
        DrawEnergyManager.AddEnergy(ArmyType.Player, 40);
        game.Tap<UnitCard>(card => card.GetEntityType() == MortalEntityType.Archer)
            .TapAt(game.InWorld(new Vector3(0, 1.5f, -16.5f)));
        // This picture needs the opponent's stroke, so the opponent is not silenced in this
        // sequence as it is in the other staged ones.
        game.WaitUntil(() => game.Find<UnitsDrawer>().InSpawnSequence).Seconds(0.3f);
        sheet.AddScreen("rider, opponent's stroke");
        game.Seconds(4);
        sheet.AddScreen("clash").Save("drawing");
    }

    private static void Spells(GameDriver game)
    {
        var sheet = Sheet();
        game.BeginBattle().SilenceOpponent();
        foreach (var card in game.FindAll<SpellCard>())
        {
            // The typical save holds a use of the fireball alone, so every card gets a use and a
            // cleared waiting time before it is tapped.
            InventoryManager.AddSpellUses(card.SpellType, 1);
            SpellsManager.ResetSpellTime(ArmyType.Player, card.SpellType, 0);
            // The five stand at x = -4, -2, 0, 2 and 4, centred on the line of the aim. Nothing is
            // removed between spells, so survivors remain for the next one.
            Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Knight, count: 5, z: 6);
            Battles.PlaceRow(ArmyType.Player, MortalEntityType.Knight, count: 2, z: -10);
            game.Frames(2).Tap(card).Press(game.OnGround(0, 3)).Seconds(0.3f);
            sheet.AddScreen($"{card.SpellType} aimed");
            game.Release().Seconds(0.6f);
            sheet.AddScreen("cast");
            game.Seconds(0.7f);
            sheet.AddScreen("landed");
        }

        sheet.Save("spells");
    }

    private static void Powerups(GameDriver game)
    {
        var sheet = Sheet();
        game.BeginBattle().SilenceOpponent();
        foreach (var kind in PowerupsManager.Factory.Types)
        {
            PowerupsManager.Get(kind, ArmyType.Player).Enable(InventoryManager.ItemFlowReason.Other);
            DrawEnergyManager.AddEnergy(ArmyType.Player, 1000);
            game.Seconds(3.5f);
            Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Knight, count: 4, z: 6);
            game.Seconds(1.6f).Press(game.OnGround(-4, -6));
            Sweep(game, from: -4, to: 4, z: -6);
            sheet.AddScreen(kind.Name);
            game.Release();
            // Ends the powerup and clears the field, so that the next one is pictured without
            // leftovers. Mounted units are spared.
            PowerupsManager.DisableAll();
            foreach (var unit in game.FindAll<Character>(unit => unit.IsAlive() && !unit.IsMounted()))
                unit.Die();
        }

        sheet.Save("powerups");
    }

    private static void Overtime(GameDriver game)
    {
        var sheet = Sheet();
        // Set before the battle begins. With a length of 7, the countdown picture at 4.5 s comes
        // about 2.5 s before time is up.
        Configs.Get<LevelsConfig>().DefaultLevelDuration = 7;
        game.BeginBattle().SilenceOpponent();
        Battles.PlaceRow(ArmyType.Player, MortalEntityType.Knight, count: 7, z: -13);
        Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Knight, count: 4, z: 20);
        game.Seconds(4.5f);
        sheet.AddScreen("countdown");
        game.WaitFor<BattleFinishUI>();
        sheet.AddScreen("time is up");
        game.Seconds(1.5f);
        sheet.AddScreen("overtime");
        game.WaitUntil(() => Services.Game.IsGameOver, 60).Seconds(0.3f);
        sheet.AddScreen("won");
        game.Seconds(1.4f);
        sheet.AddScreen("towers collapse").Save("overtime");
    }

    /// <summary>
    /// Expects the pointer to be pressed already and leaves it pressed, so the caller can picture
    /// the stroke before releasing. Both ends are included: -7 to 7 makes 29 moves, and steps of
    /// 0.5 add up without rounding.
    /// </summary>
    private static void Sweep(GameDriver game, float from, float to, float z)
    {
        for (var x = from; x <= to; x += 0.5f)
            game.MoveTo(game.OnGround(x, z));
    }
}
