/*
 * Fights a duel for each ordered pair of different kinds, all within one arena run, and prints the
 * outcome as a table. PrintTable calls Fight, which deploys both armies, waits until one is gone
 * or 45 seconds have passed, compares the health left and clears the field. The clearing has to
 * come before the next duel, because health is summed over a whole army.
 */
using System.CommandLine;
using Zorlan.Content;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>Sets every kind against every other at equal energy, to show who beats whom.</summary>
public sealed class Duels : IPlaytestCommand
{
    private const float Energy = 60;
    private const int UnitsPerRow = 7;
    private const float LongestDuel = 45;

    /// <summary>
    /// Kinds without a cost are left out, since Deploy divides by it.
    /// </summary>
    public static Kind[] Fighters => [.. Roster.Units.Where(sheet => sheet.Cost > 0).Select(sheet => sheet.Kind)];

    /// <summary>
    /// The share of its health that the first kind has left, less that of the second: above 0 when the first wins.
    /// </summary>
    public static float Fight(GameDriver game, Kind first, Kind second)
    {
        var (firstHealth, secondHealth) = (Deploy(ArmyType.Player, first, side: -1), Deploy(ArmyType.Enemy, second, side: 1));

        // Twice in a row, because a loaf's rolls appear a moment after it has fallen.
        var checksWithoutFight = 0;
        for (var time = 0f; time < LongestDuel && checksWithoutFight < 2; time += 0.5f)
        {
            game.Seconds(0.5f);
            checksWithoutFight = ArmyType.Player.Troops().Any() && ArmyType.Enemy.Troops().Any() ? 0 : checksWithoutFight + 1;
        }

        // A side with no troops counts as 0: a winner that keeps 300 of 1000 health gets 0.3 as
        // the first kind, or -0.3 as the second.
        var margin = Health(ArmyType.Player) / firstHealth - Health(ArmyType.Enemy) / secondHealth;
        game.ClearField();
        return margin;
    }

    public Command Create()
    {
        var level = new Option<int>("--level") { Description = "The card level of both sides.", DefaultValueFactory = _ => 1 };
        var command = new Command("duels",
            "Prints by how many percent each row's kind beats each column's at equal energy.") { level };
        command.SetAction(result => Arena.Run(PrintTable, result.GetValue(level)));
        return command;
    }

    private static void PrintTable(GameDriver game)
    {
        game.FrameSeconds = 0.05f;
        var kinds = Fighters;
        var margins = kinds.SelectMany(_ => kinds, (row, column) => (row, column))
            .ToDictionary(pair => pair, pair => pair.row == pair.column ? 0 : Fight(game, pair.row, pair.column));

        Console.WriteLine($"{"",16}{string.Concat(kinds.Select(kind => $" {kind.ToString()[..4]}"))}  wins  mean");
        foreach (var row in kinds)
        {
            // Joins the two duels of a pair, fought with sides swapped, so that neither side's
            // advantage counts. Margins of 0.4 and -0.2 give 50 * 0.6 = 30, and the mirrored cell
            // gets -30.
            var results = kinds.Select(column => 50 * (margins[(row, column)] - margins[(column, row)])).ToList();
            var cells = string.Concat(results.Select(result => $"{result,5:0}"));
            Console.WriteLine($"{row,-16}{cells}{results.Count(result => result > 0),6}{results.Average(),6:0}");
        }
    }

    private static float Deploy(ArmyType army, Kind kind, int side)
    {
        // At a cost of 3 this makes 20 units, in rows of 7, 7 and 6 that stand 5.5, 7.5 and 9.5
        // from the middle.
        var count = Maths.RoundToInt(Energy / Roster.Of(kind).Cost);
        for (var row = 0; row * UnitsPerRow < count; row++)
            Battles.PlaceRow(army, kind, Math.Min(UnitsPerRow, count - row * UnitsPerRow), side * (5.5f + 2 * row));
        return Health(army);
    }

    private static float Health(ArmyType army) => army.Troops().Sum(unit => unit.EntityData.CurrentHitPoints);
}
