using static Zorlan.Content.ObstacleKind;
using Scene = System.Collections.Generic.IEnumerable<Zorlan.Engine.SceneObject>;

namespace Zorlan.Content;

/// <summary>The long battlefields of the journey: stages of spawners, and the enemy's tower at the far end.</summary>
internal static class JourneyLevels
{
    private const float SpawnerRadius = 2;

    /// <summary>A road that winds between rocks.</summary>
    public static Scene ForestRoad()
    {
        var field = Road(far: 39).Round(Rocks, -7, 9, 2.5f).Round(Rocks, 7.5f, 23, 2.5f).Round(Water, 8, 1, 2)
            .PutEach(() => Placed.EnergyPickup(20), (0, 10), (0, 24));
        return field.AsJourney(
            [Stage(field, z: 4, 0), Stage(field, z: 18, -4.5f, 4.5f)],
            [.. Line(0.5f, 4), .. Line(14, 4), .. Line(27, 4)]);
    }

    /// <summary>Two rivers, each held from its far bank.</summary>
    public static Scene Fords()
    {
        var field = Road(far: 43).River(0, bridgeWidth: 6, -4.5f, 4.5f).River(14, bridgeWidth: 8, 0)
            .Put(Placed.UnitBox(MortalEntityType.Archer, 3), 0, 10.5f).Put(Placed.EnergyPickup(25), 0, 26);
        return field.AsJourney(
            [Stage(field, z: 7, -4.5f, 4.5f), Stage(field, z: 22, 0)],
            [.. Line(3.2f, 5), .. Line(17.5f, 4), .. Line(30, 3)]);
    }

    /// <summary>Three yards, with a gate that opens as each of the inner ones is cleared.</summary>
    public static Scene Stronghold()
    {
        var field = Road(far: 53);
        UnitsSpawnBuilding[][] yards = [Stage(field, z: 4, 0), Stage(field, z: 18, -5, 5), Stage(field, z: 32, 0)];
        foreach (var (yard, z) in yards.Zip([9f, 23]))
            field.Barrier(Wall, z, depth: 1.4f, gapWidth: 7, 0).Gate(0, z, width: 7, yard)
                .Put(Placed.EnergyPickup(25), 0, z + 2.5f);
        return field.AsJourney(yards, [.. Line(0.5f, 3), .. Line(14.5f, 3), .. Line(28.5f, 3), .. Line(40, 3)]);
    }

    private static Battlefield Road(float far) => new Battlefield { Far = far, NoMansLand = 3 }
        .Tower(ArmyType.Player, 0, -Battlefield.TowerLine).Tower(ArmyType.Enemy, 0, far - 6);

    /// <summary>Stands a row of spawners on the field. Their waves are dealt out when the battle starts.</summary>
    private static UnitsSpawnBuilding[] Stage(Battlefield field, float z, params float[] places) => Array.ConvertAll(places, x =>
    {
        var untilDealt = WaveTable.Cycle(WaveTable.Wave(MortalEntityType.Knight, 2));
        UnitsSpawnBuilding spawner = Placed.Spawner(ArmyType.Enemy, untilDealt, hitPoints: 1200f / places.Length);
        field.Put(spawner, x, z, SpawnerRadius);
        return spawner;
    });

    private static IEnumerable<(float X, float Z)> Line(float z, int guards) =>
        Enumerable.Range(0, guards).Select(i => (2.4f * (i - (guards - 1) / 2f), z));
}
