/*
 * Stages five larger fights and saves each as a sheet of eight pictures. Take gives Film a stage
 * that fills the field, mostly through Draw, which places a row and adds its spawn effects and
 * level badge. Film starts a new arena for each wanted name, so no fight leaves anything behind
 * for the next.
 */
using Zorlan.Content;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>Staged fights, each as a sheet of moments.</summary>
public sealed class FightShots : IShotSet
{
    private const ArmyType Blue = ArmyType.Player;
    private const ArmyType Red = ArmyType.Enemy;

    public string Name => "fights";

    public void Take()
    {
        Film("infantry", cardLevel: 1, interval: 0.9f, static _ =>
        {
            Draw(Blue, Kind.Knight, 7, -4);
            Draw(Blue, Kind.Archer, 5, -7);
            Draw(Red, Kind.Knight, 5, 4);
            Draw(Red, Kind.Wasp, 4, 6);
            Draw(Red, Kind.Shieldman, 3, 2);
        });
        Film("machines", cardLevel: 8, interval: 1.1f, static _ =>
        {
            Draw(Blue, Kind.Mammoth, 2, -3);
            Draw(Blue, Kind.Catapult, 2, -8);
            Draw(Blue, Kind.Cleric, 2, -6);
            Battles.Place(Blue, Kind.CannonTemporary, 5, -3);
            Draw(Red, Kind.Bread, 2, 3);
            Draw(Red, Kind.Bomb, 3, 5);
            Draw(Red, Kind.RangeBot, 2, 7);
            Battles.Place(Red, Kind.MeleeBot, 5, 4);
        });
        Film("spells", cardLevel: 1, interval: 0.45f, static _ =>
        {
            Draw(Blue, Kind.Knight, 6, -6);
            Draw(Red, Kind.Shieldman, 9, 5);
            // The spells are cast after both rows are placed, so they land among units that
            // already stand there.
            Arena.Cast<FireballConsumableSpell>(Blue, -4, 4);
            Arena.Cast<ArrowsHeilSpell>(Blue, 4, 3);
            Arena.Cast<RageSpell>(Blue, 0, 0);
        });
        Film("siege", cardLevel: 4, interval: 2.2f, static game =>
        {
            var tower = game.Find<Tower>(tower => tower.Army == Red);
            // Replaces the 1,000,000 health from Arena.Run, which the attackers could hardly wear
            // down in the 17.6 s that eight moments of 2.2 s last.
            tower.EntityData.Init(new() { MaxHitPoints = 1800 }, tower);
            Draw(Blue, Kind.Knight, 9, tower.Position.Z - 7);
            Draw(Blue, Kind.Archer, 4, tower.Position.Z - 10);
        });
        Film("furniture", cardLevel: 1, interval: 1.3f, static game =>
        {
            var wolves = new SpawnSettings { InitialDelay = 0, Waves = [new() { UnitType = Kind.Wolf, UnitsCount = 3 }] };
            game.Put(Placed.Spawner(Red, wolves), 6, 9).StartGameInit();
            game.Put(Placed.NeutralTower(150), -6, 3);
            game.Put(Placed.UnitBox(Kind.Archer, 3), 0, -2);
            game.Put(Placed.EnergyPickup(), 4, -2);
            game.Put(Placed.Barrel(), -3, -3);
            game.Put(Placed.Acid(2), 2, 3);
            game.Put(Placed.Mine(), 0, 7);
            game.Put(Placed.Portal(new(-3, 0, 12)), 7, -5);
            // The knights come last because each of the eight Put calls lets three frames pass;
            // placed first, they would be 24 frames into their march before the field was
            // complete.
            Draw(Blue, Kind.Knight, 9, -8);
        });
    }

    private static void Film(string name, int cardLevel, float interval, Action<GameDriver> stage)
    {
        const int Moments = 8;
        if (!Shots.Wants(name))
            return;

        Arena.Run(game =>
        {
            stage(game);
            game.Seconds(0.15f);
            var sheet = new ContactSheet(columns: 4, 540, 960);
            for (var moment = 0; moment < Moments; moment++)
            {
                // The picture comes before the wait, so the one marked "0.0 s" shows the field
                // 0.15 s after the staging.
                sheet.AddScreen($"{moment * interval:0.0} s");
                game.Seconds(interval);
            }

            sheet.Save(name);
        }, cardLevel);
    }

    private static void Draw(ArmyType army, Kind kind, int count, float z)
    {
        Battles.PlaceRow(army, kind, count, z);
        // Finds the row just placed as the last units of the army, which needs new entities to be
        // listed at the end. Mounted units are passed over, or they would take up places among the
        // last ones counted.
        var row = army.Troops().Where(unit => !unit.IsMounted()).TakeLast(count).ToList();
        row.ForEach(unit => unit.PlaySpawnParticles());
        UnitLevelBadge.ShowOver(row[^1]);
    }
}
