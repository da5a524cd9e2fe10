/*
 * Films ten short fights from close by, each in an arena run of its own and onto its own contact
 * sheet. Take hands Film a stage, which sets up the units, and sometimes a midway step, which runs
 * between the sixth and the seventh picture. Film passes over names that are not wanted, fixes the
 * camera, lets the stage run to its end and only then starts to take pictures.
 */
using Zorlan.Content;
using static Zorlan.Playtest.Battles;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>The small moments of a fight, each filmed from close by.</summary>
public sealed class CloseUpShots : IShotSet
{
    private const ArmyType Blue = ArmyType.Player;
    private const ArmyType Red = ArmyType.Enemy;

    public string Name => "closeups";

    public void Take()
    {
        Film("spawn-and-flyers", cardLevel: 1, interval: 0.15f, z: 0, static _ =>
        {
            Place(Blue, Kind.Knight, -2, -3).PlaySpawnParticles();
            Place(Red, Kind.Archer, 2, 4).PlaySpawnParticles();
        }, midway: static game =>
        {
            MortalEntity[] flyers = [Place(Red, Kind.Wasp, -2, 1), Place(Blue, Kind.Jellyfish, 2, -2)];
            // The flyers get 0.6 s in the air before the blow, so the last six pictures show what
            // follows it. The labels leave this wait out: the picture marked "0.90 s" comes about
            // 1.55 s after the staging.
            game.Seconds(0.6f);
            Array.ForEach(flyers, flyer => flyer.Strike());
        });
        Film("whirl", cardLevel: 12, interval: 0.2f, z: 0, static game => Charge(game, Place(Blue, Kind.Knight, 0, 0)));
        Film("volley", cardLevel: 12, interval: 0.2f, z: 0, static game => Charge(game, Place(Blue, Kind.Archer, 0, -4)));
        Film("stuck-arrows", cardLevel: 1, interval: 0.4f, z: 0, static _ =>
        {
            PlaceRow(Blue, Kind.Archer, count: 4, z: -4);
            Arena.Post(Red, 0, 1);
        });
        Film("artillery", cardLevel: 12, interval: 0.4f, z: 0, static _ =>
        {
            Place(Blue, Kind.Catapult, -2, -5);
            Place(Blue, Kind.CannonTemporary, 2, -2);
            Arena.Post(Red, 0, 4);
        });
        Film("rider-and-cleric", cardLevel: 12, interval: 0.5f, z: 0, static _ =>
        {
            Place(Blue, Kind.Mammoth, -2, -1);
            Place(Blue, Kind.Cleric, 2, -3);
            // The blow of 800 comes out of 1000 health, so the cleric behind has a wounded ally
            // from the first picture on.
            Arena.Post(Blue, 2, 0, health: 1000).Strike(800);
            Arena.Post(Red, -2, 3);
        });
        Film("bread-and-bomb", cardLevel: 12, interval: 0.25f, z: 0, static game =>
        {
            var bread = Place(Red, Kind.Bread, -2, -3);
            Place(Red, Kind.Bomb, 1, 6);
            Arena.Post(Blue, 1, 2);
            // Both this wait and the blow belong to the stage, so the pictures begin just after
            // the loaf is struck.
            game.Seconds(0.4f);
            bread.Strike();
        });
        Film("spawner", cardLevel: 1, interval: 0.25f, z: 2, static game =>
        {
            var wolves = new SpawnSettings { InitialDelay = 0, Waves = [new() { UnitType = Kind.Wolf, UnitsCount = 2 }] };
            game.Put(Placed.Spawner(Red, wolves), 0, 3).StartGameInit();
        }, midway: static game => game.Find<StandaloneUnitSpawnBuilding>().Strike());
        Film("hazards", cardLevel: 1, interval: 0.3f, z: 0, static game =>
        {
            game.Put(Placed.Mine(), -2, 3);
            game.Put(Placed.Spikes(new(2, 2)), 2, -2);
            game.Put(Placed.Wind(new(2, 3)), 2, 3);
            PlaceRow(Blue, Kind.Knight, count: 3, z: -4);
        });
        Film("celebration", cardLevel: 1, interval: 0.14f, z: -5, static game =>
        {
            var tower = game.Find<Tower>(tower => tower.Army == Blue);
            PlaceRow(Red, Kind.Knight, count: 3, z: tower.Position.Z + 7);
            PlaceRow(Red, Kind.Archer, count: 3, z: tower.Position.Z + 9);
            game.Seconds(0.5f);
            // The default blow of 1,000,000 equals the health that Arena.Run gives each tower, so
            // a single one brings it down.
            tower.Strike();
            game.WaitUntil(() => Services.Game.IsGameOver);
        });
    }

    /// <summary>Lets a unit beat two posts until its skill is ready.</summary>
    private static void Charge(GameDriver game, MortalEntity unit)
    {
        Arena.Post(Red, -1, 1.5f);
        Arena.Post(Red, 1, 1.5f);
        // Returns only at full energy, so the pictures start where the skill is due. The posts
        // neither move nor fall quickly, with a speed of 0 and 10,000 health, which keeps the unit
        // fighting until then.
        game.WaitUntil(() => unit.GetEnergyProgress() >= 1);
    }

    private static void Film(
        string name, int cardLevel, float interval, float z, Action<GameDriver> stage, Action<GameDriver>? midway = null)
    {
        const int Moments = 12;
        const float Pitch = 50;
        const float Distance = 20;
        if (!Shots.Wants(name))
            return;

        Arena.Run(game =>
        {
            game.Find<CameraBrain>().Enabled = false;
            var camera = game.Find<MainCamera>().SceneObject;
            camera.Rotation = Quaternion.Euler(Pitch, 0, 0);
            // Backs away along the line of sight, so the point (0, 0, z) stays in the middle of
            // the picture. At a pitch of 50 degrees, 20 units come to about 15.3 up and 12.9 back.
            camera.Position = new Vector3(0, 0, z) - camera.Forward * Distance;
            stage(game);

            var sheet = new ContactSheet(columns: Moments / 2, 315, 560);
            for (var moment = 0; moment < Moments; moment++)
            {
                if (moment == Moments / 2)
                    midway?.Invoke(game);
                game.Seconds(moment == 0 ? 0.05f : interval);
                sheet.AddScreen($"{moment * interval:0.00} s");
            }

            sheet.Save(name);
        }, cardLevel);
    }
}
