/// <summary>
/// The general tunables of a battle, and the switches of a build. Ranges hold the minimum in x and the maximum in y.
/// </summary>
public sealed class GameConfig : Config
{
    public sealed class BotRandomEnergyData
    {
        public float Chance;
        public float EnergyFactor;
    }

    public int BotImmediatelySpawnWaveEnergy = 75;
    public Vector2 SpawnBotsDelayMinMax = new(0.05f, 0.15f);
    public Vector2 NextLineSpawnBotDelayMinMax = new(0.4f, 0.8f);
    public int MinUnitsCountForBotSpell = 5;
    public float FirstSpellTimeMultiplier = 0.3f;
    public DrawEnergySettings EnergySettings = null!;
    public Curve UnitSpawnScaleCurve = Curve.Linear((0, 0.5f), (1, 1));
    public float UnitSpawnScaleTime = 0.4f;

    /// <summary>The chances must add up to 1.</summary>
    public BotRandomEnergyData[] BotRandomEnergyDatas = [];

    public LayerMask UnitTargetsMask;
    public LayerMask SpellUsageMask;
    public float FinishUiDelay = 2;
    public float ShieldBrokeDelay = 1.5f;
    public float StandaloneUnitsAgroMultiplier = 2;
    public int StartTimeScaleLevel = 15;
    public LayerMask DefaultNavigationBakeMask;
    public Curve UnitsDamageColorCurve = Curve.Linear((0, 1), (1, 0));
    public float UnitsDamageColorTime = 0.2f;
    public Curve UnitsDamageImpactCurve = Curve.Linear((0, 1), (1, 0));
    public Vector3 UnitDamageImpactRandom = new(20, 5, 10);
    public float UnitsDamageImpactTime = 0.2f;
    public float MaxPauseTime = 10;
    public Vector2 DefaultBotSpellDelayMinMax = new(0, 4);
    public float DefaultBotSpellSpreading = 1;
    public float UnitLevelBadgeOffset = 0.5f;
    public float UnitLevelBadgeDuration = 3;

    /// <summary>Switches on the log and the debug tools.</summary>
    public bool IsDebug = true;

    /// <summary>Grants every advert's reward without asking the publisher for an advert.</summary>
    public bool DisableAdsRequest = true;
}
