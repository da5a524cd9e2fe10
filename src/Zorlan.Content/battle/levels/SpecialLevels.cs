using static Zorlan.Content.ObstacleKind;
using static Zorlan.Content.WaveTable;
using Scene = System.Collections.Generic.IEnumerable<Zorlan.Engine.SceneObject>;

namespace Zorlan.Content;

/// <summary>The bonus and defense battlefields.</summary>
internal static class SpecialLevels
{
    /// <summary>Chests fan out in a walled vault.</summary>
    public static Scene Treasury() => new Battlefield { NoMansLand = 3 }
        .Box(Wall, -8.5f, 8, 1.2f, 13).Box(Wall, 8.5f, 8, 1.2f, 13).Box(Wall, 0, 15, 18.2f, 1.2f)
        .PutEach(SmallChest, (0, -0.5f), (-3, 1.5f), (3, 1.6f), (-5.5f, 4), (0, 4.1f), (5.5f, 4.2f))
        .PutEach(BigChest, (-3, 7), (3, 7.1f))
        .Put(Hoard(), 0, 11, radius: 2)
        .AsBonus();

    /// <summary>The treasure lies across two bridges, among barrels.</summary>
    public static Scene SmugglersIsle() => new Battlefield { NoMansLand = 3 }
        .River(2, bridgeWidth: 5, -4.5f, 4.5f)
        .PutEach(SmallChest, (-4.5f, -1.2f), (4.5f, -1.1f), (-5, 5.5f), (5, 5.6f), (0, 6))
        .PutEach(() => Placed.Barrel(), (-8, 7), (8, 7), (-7, 10), (7, 10))
        .PutEach(BigChest, (-3, 8.5f), (3, 8.6f))
        .Put(Hoard(), 0, 12, radius: 2)
        .AsBonus();

    /// <summary>Waves break on a line of hedges with two gaps.</summary>
    public static Scene LastStand() => new Battlefield { NoMansLand = 1 }
        .Tower(ArmyType.Player, 0, -Battlefield.TowerLine)
        .Barrier(Hedge, 0, depth: 1, gapWidth: 5, -4.5f, 4.5f)
        .AsDefense(
            Cycle(Wave(MortalEntityType.Knight, 5, every: 3), Wave(MortalEntityType.Archer, 3, every: 4),
                Wave(MortalEntityType.Wolf, 3, every: 4)),
            enemyFrom: 9);

    private static Component SmallChest() => Placed.Chest(weight: 1, hitPoints: 120);

    private static Component BigChest() => Placed.Chest(weight: 2, hitPoints: 300);

    /// <summary>It pays for every point of damage without a limit, hence the tiny weight.</summary>
    private static Component Hoard() => Placed.Chest(weight: 0.0001f, hitPoints: 1000, immortal: true);
}
