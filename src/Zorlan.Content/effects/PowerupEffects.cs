using static Zorlan.Content.EffectKit;

namespace Zorlan.Content;

/// <summary>Each powerup's colour and sign, on the towers for the whole battle and on the units that it strengthens.</summary>
internal static class PowerupEffects
{
    /// <summary>The game plays a tower's effect this far above its foot.</summary>
    private const float TowerLift = 2;

    /// <summary>A new unit shows its boost only for a while, or a large army would vanish in it.</summary>
    private const float UnitTime = 5;

    public static void Register(EffectCatalog effects)
    {
        effects.Lasting<DoubleEnergyPowerupTowerParticles>(float.MaxValue, () =>
            OnTower(Icons.DoubleEnergy, Icons.Energy, Hues.Energy));
        effects.Lasting<MeteorShowerPowerupTowerParticles>(float.MaxValue, () =>
            OnTower(Icons.MeteorShower, Icons.Flame, Hues.Ember));
        effects.Lasting<SpeedX2PowerupTowerParticles>(float.MaxValue, () => OnTower(Icons.DoubleSpeed, Icons.Boot, Hues.Mint));
        effects.Lasting<StrongX2PowerupTowerParticles>(float.MaxValue, () =>
            OnTower(Icons.DoubleStrength, Icons.Sword, Hues.Amber));

        effects.Lasting<SpeedX2PowerupParticles>(UnitTime, () => Effect(
            Shock(Hues.Mint, 1.4f), (Shedding(EffectSprites.Spark, Hues.Mint, 0.85f) with { Life = 0.45f }).Raised(0.4f)));
        effects.Lasting<StrongX2PowerupParticles>(UnitTime, () => Effect(
            Shock(Hues.Amber, 1.4f), Rising(EffectSprites.Chevron, Hues.Amber, 0.75f, 0.5f, rate: 4).Raised(1)));
    }

    private static SceneObject OnTower(Sprite emblem, Sprite sign, Color color) => Effect(
        Emblem(emblem, 3).Raised(3.2f),
        Scatter(EffectSprites.Spark, color, 18, 0.9f, 3.5f).Raised(1.5f),
        Ripples(color, 3.6f, period: 1.3f).Raised(PropKit.Floor - TowerLift),
        (Orbit(sign, Color.White, 1, 2.5f, rate: 1.5f) with { Life = 2, Swirl = 90, Drift = new(0, 0.7f, 0) }).Raised(-1),
        (Rising(EffectSprites.Spark, color.Lighter(0.3f), 0.6f, 0, rate: 10) with
        {
            Shape = EmitShape.Ring(2.2f), Speed = 0, Drift = new(0, 3, 0),
        }).Raised(0.3f - TowerLift));
}
