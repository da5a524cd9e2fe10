namespace Zorlan.Playtest;

/// <summary>Short cuts to the end of a running battle.</summary>
public static class BattleEndings
{
    /// <summary>Has a knight of the winner fell every tower of the other army.</summary>
    public static GameDriver TakeTowers(this GameDriver game, ArmyType winner)
    {
        var loser = winner == ArmyType.Player ? ArmyType.Enemy : ArmyType.Player;
        foreach (var tower in BattleSequence.Instance!.GetTowersByArmy(loser).ToArray())
        {
            var knight = Battles.Place(winner, MortalEntityType.Knight, tower.Position.X, tower.Position.Z * 0.8f);
            tower.Hit(new AttackCommand(knight, ovveridedDamage: tower.EntityData.CurrentHitPoints));
        }

        return game.Frames(1);
    }

    /// <summary>Taps whichever next button the finish screen shows.</summary>
    public static GameDriver TapNext(this GameDriver game) => game.Tap(game.WaitFor<FinishUI>().GetActiveNextButton()!);
}
