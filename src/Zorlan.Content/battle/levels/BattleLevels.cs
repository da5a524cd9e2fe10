using static Zorlan.Content.ObstacleKind;
using static Zorlan.Content.WaveTable;
using Scene = System.Collections.Generic.IEnumerable<Zorlan.Engine.SceneObject>;

namespace Zorlan.Content;

/// <summary>The two tutorial battlefields and the twelve that then repeat, each with one idea.</summary>
internal static class BattleLevels
{
    /// <summary>Nothing in the way.</summary>
    public static Scene Meadow() => new Battlefield().Keeps().AsBattle();

    /// <summary>Hedges that archers shoot across.</summary>
    public static Scene Pasture() => new Battlefield().Keeps()
        .Box(Hedge, -7.5f, 3, 6, 1).Box(Hedge, 7.5f, 3, 6, 1)
        .AsBattle();

    /// <summary>Rocks split the armies and hide them from shots.</summary>
    public static Scene Boulders() => new Battlefield().Keeps()
        .Round(Rocks, 0, 1.5f, 1.8f).Round(Rocks, -7, -3, 1.5f).Round(Rocks, 7, 6, 1.5f)
        .PutEach(() => Placed.Barrel(), (-7.5f, 7), (-6.2f, 7.8f), (7.5f, -2))
        .AsBattle();

    /// <summary>One bridge, with shots flying across the water on both sides of it.</summary>
    public static Scene Bridge() => new Battlefield().Keeps()
        .River(0, bridgeWidth: 7, 0)
        .AsBattle();

    /// <summary>Caged mercenaries join whoever frees them.</summary>
    public static Scene Camp() => new Battlefield { NoMansLand = 3 }.Keeps()
        .Put(Placed.UnitBox(MortalEntityType.Mammoth, 1), 0, 0).WithTip(TipBase.TipType.NeutralUnit)
        .PutEach(() => Placed.UnitBox(MortalEntityType.Archer, 3), (-7, -1), (7, 1))
        .AsBattle();

    /// <summary>A long wall parts the field, and each army has a tower in each lane.</summary>
    public static Scene TwoLanes() => new Battlefield().Towers(-5, 15.5f).Towers(5, 15.5f)
        .Box(Wall, 0, 3, 1.4f, 11)
        .AsBattle();

    /// <summary>Energy lies around a pond for whoever gets there first.</summary>
    public static Scene Springs() => new Battlefield { NoMansLand = 3 }.Keeps()
        .Round(Water, 0, 0.5f, 3)
        .PutEach(() => Placed.EnergyPickup(15), (-8.5f, -1), (8.5f, 2), (5, 0.5f), (-5, 0.5f))
        .WithTip(TipBase.TipType.NeutralEnergy)
        .AsBattle();

    /// <summary>A choke point between crags that even flyers must use, with a powder keg in it.</summary>
    public static Scene Pass() => new Battlefield { NoMansLand = 2 }.Keeps()
        .Round(Crag, -7.5f, 0.5f, 4).Round(Crag, 7.5f, 0.5f, 4)
        .Put(Placed.PowderKeg(), 0, 1)
        .AsBattle();

    /// <summary>Two empty towers, each of which holds ground for the army that takes it.</summary>
    public static Scene Outposts() => new Battlefield { NoMansLand = 3 }.Keeps()
        .PutEach(() => Placed.NeutralTower(), radius: 2, (-6.5f, 0), (6.5f, 0))
        .AsBattle();

    /// <summary>The short way leads through acid and spikes.</summary>
    public static Scene Marsh() => new Battlefield().Keeps()
        .PutEach(() => Placed.Acid(2), radius: 2, (-3, -1), (3, 2))
        .PutEach(() => Placed.Spikes(new Vector2(3)), radius: 1.8f, (-7.5f, 4), (7.5f, -3))
        .Round(Water, -9, -3.5f, 1.6f).Round(Water, 9, 4.5f, 1.6f)
        .AsBattle();

    /// <summary>The towers stand in opposite corners, and a cannon covers each open flank.</summary>
    public static Scene Flanks() => new Battlefield().Keeps(x: 5)
        .Put(Placed.Unit(MortalEntityType.Cannon, ArmyType.Enemy), -5, 12)
        .Put(Placed.Unit(MortalEntityType.Cannon, ArmyType.Player), 5, -12)
        .Box(Hedge, -6, 2, 7, 1, turn: 20).Box(Hedge, 6, -2, 7, 1, turn: 20)
        .AsBattle();

    /// <summary>Portals carry units across a river, and a wind blows along its banks.</summary>
    public static Scene Portals() => new Battlefield().Keeps()
        .River(0, bridgeWidth: 6, 0)
        .Put(Placed.Portal(new Vector3(-2, 0, 13)), -5, -5.5f).Put(Placed.Portal(new Vector3(2, 0, -13)), 5, 5.5f)
        .Put(Placed.Wind(new Vector2(2.5f, 5)), 7, -3, radius: 1.5f, turn: -90)
        .Put(Placed.Wind(new Vector2(2.5f, 5)), -7, 3, radius: 1.5f, turn: 90)
        .AsBattle();

    /// <summary>Each army has barracks that send soldiers of their own, across mines and past pits.</summary>
    public static Scene Barracks() => new Battlefield().Keeps()
        .Put(Placed.Spawner(ArmyType.Enemy, Recruits(), hitPoints: 500), -6.5f, 12, radius: 2)
        .Put(Placed.Spawner(ArmyType.Player, Recruits(), hitPoints: 500), 6.5f, -12, radius: 2)
        .PutEach(() => Placed.Mine(), (-3, 1.5f), (3, -1.5f))
        .PutEach(() => Placed.Pit(1.2f), radius: 1.4f, (-9, -2), (9, 2))
        .AsBattle();

    /// <summary>The straight way is shut until the gate's two turrets fall; narrow ways lead round.</summary>
    public static Scene Gatehouse()
    {
        var left = Placed.Unit(MortalEntityType.Cannon, ArmyType.Enemy);
        var right = Placed.Unit(MortalEntityType.Cannon, ArmyType.Enemy);
        return new Battlefield().Keeps()
            .Box(Hedge, -4.5f, 7, 4, 1).Box(Hedge, 4.5f, 7, 4, 1).Gate(0, 7, width: 5, left, right)
            .Put(left, -4.5f, 9.5f).Put(right, 4.5f, 9.5f)
            .Put(Placed.UnitBox(MortalEntityType.KnightHero, 1), 0, -2)
            .AsBattle();
    }

    private static SpawnSettings Recruits() => Waves(delay: 5, Wave(MortalEntityType.Knight, 2, every: 10));
}
