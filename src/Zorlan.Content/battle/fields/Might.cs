namespace Zorlan.Content;

/// <summary>
/// Scenes are described in the numbers of the lowest league. Units grow many times stronger than that, so what they break and
/// what hurts them grows with the player's league.
/// </summary>
internal static class Might
{
    private const float GrowthByLeague = 1.45f;

    /// <summary>Reads the save and not the wallet, because a scene can be built before the services are up.</summary>
    private static float Factor
    {
        get
        {
            var stars = Storages.Get<GameStorage>().Data.Stars;
            var leagues = Configs.Get<LeaderboardConfig>().Leagues;
            return MathF.Pow(GrowthByLeague, leagues[..^1].Count(league => stars > league.Points.X));
        }
    }

    /// <summary>Scales the hit points or the damage of a thing that has no card level of its own.</summary>
    public static void Apply(Component thing)
    {
        var factor = Factor;
        switch (thing)
        {
            case CoinsChestObstacle { IsImmortal: true } hoard:
                // It pays by the point of damage.
                hoard._coinsRewardWeight /= factor;
                break;
            case ObstacleBuilding obstacle:
                obstacle._maxHitPoints *= factor;
                break;
            case NeutralEntity neutral:
                neutral._startHitPoints *= factor;
                break;
            case StandaloneUnitSpawnBuilding spawner:
                spawner.MaxHitPoints *= factor;
                break;
            case DamageZone zone:
                zone._damage *= factor;
                break;
            case BombObstacle bomb:
                bomb._damage *= factor;
                break;
        }
    }
}
