/*
 * Registers the game-wide settings. Only the game config is filled in here, and it alone depends
 * on the build switches; the ads config and the remote ones are made with the defaults of their
 * classes.
 */
namespace Zorlan.Content;

internal static class GeneralConfigs
{
    public static void Register(AssetCatalog catalog, BuildSwitches switches)
    {
        catalog.Add(() => Game(switches));
        catalog.Add(() => new AdsConfig());

        // No version is shipped, so the game always plays with the assets registered here.
        catalog.Add(() => new RemoteVersionConfigs());
        catalog.Add(() => new RemoteGameConfig());
        catalog.Add(() => new RemotePoolConfig());
        catalog.Add(() => new RemoteStatsConfig());
    }

    /// <summary>
    /// The advert switch is turned round: with the default switches, requests are disabled. The
    /// chances of the bot's energy factors add up to 1 and average a factor of 1. The spawn curve
    /// overshoots to 1.15 before it settles at 1.
    /// </summary>
    private static GameConfig Game(BuildSwitches switches) => new()
    {
        IsDebug = switches.Debug,
        DisableAdsRequest = !switches.Adverts,
        EnergySettings = new()
        {
            EnergyDatas =
            [
                Energy(ArmyType.Player, max: 100, start: 100, perSecond: 3),
                Energy(ArmyType.Enemy, max: 160, start: 160, perSecond: 3.6f),
                Energy(ArmyType.Neutral, max: 100, start: 0, perSecond: 0),
            ],
        },
        BotRandomEnergyDatas =
        [
            new() { Chance = 0.25f, EnergyFactor = 0.9f },
            new() { Chance = 0.5f, EnergyFactor = 1 },
            new() { Chance = 0.25f, EnergyFactor = 1.1f },
        ],
        UnitSpawnScaleCurve = Curve.Smooth((0, 0.3f), (0.6f, 1.15f), (1, 1)),
        UnitTargetsMask =
            LayerMask.Of(ObjectLayers.MortalEntity, ObjectLayers.Tower, ObjectLayers.GroundUnit, ObjectLayers.AirUnit),
        SpellUsageMask = LayerMask.Of(ObjectLayers.Ground),
        DefaultNavigationBakeMask = LayerMask.Of(ObjectLayers.Ground, ObjectLayers.Default, ObjectLayers.Tower),
    };

    /// <summary>
    /// The player refills from empty in about 33 seconds and the enemy in about 44. Neutral starts
    /// at 0 and gains nothing.
    /// </summary>
    private static EnergyData Energy(ArmyType army, float max, float start, float perSecond) => new()
    {
        ArmyType = army,
        MaxEnergyLevel = max,
        StartEnergyLevel = start,
        EnergyRegenSpeed = perSecond,
        RewardEnergyMultiplier = 0.6f,
    };
}
