namespace Zorlan.Content;

public static partial class Placed
{
    /// <summary>In the way of both armies until one breaks it.</summary>
    public static BarrelObstacle Barrel(float hitPoints = 45) =>
        Standing(new BarrelObstacle { _maxHitPoints = hitPoints }, BarrelProp.Build(), radius: 0.55f, height: 1.2f)
            .Serving(ArmyType.Neutral);

    /// <summary>A chest of a bonus level. The immortal one is the large main chest.</summary>
    public static CoinsChestObstacle Chest(float weight = 1, float hitPoints = 150, bool immortal = false)
    {
        var model = ChestProp.Build(isLarge: immortal);
        var chest = new CoinsChestObstacle
        {
            _coinsRewardWeight = weight,
            _maxHitPoints = hitPoints,
            _isImmortal = immortal,
            _hitAnimation = model.Require<ClipPlayer>(),
        };
        return Standing(chest, model, radius: immortal ? 1.9f : 0.85f, height: immortal ? 3 : 1.3f).Serving(ArmyType.Enemy);
    }

    public static NeutralEnergy EnergyPickup(int amount = 10) =>
        Standing(new NeutralEnergy { _energyReward = amount, _startHitPoints = 60 }, EnergyProp.Build(), radius: 0.6f,
            height: 1.6f);

    /// <summary>A cage whose units join whoever breaks it.</summary>
    public static NeutralUnit UnitBox(MortalEntityType kind, int count = 1)
    {
        const float Height = 2.1f;
        var box = Standing(new NeutralUnit { _unitType = kind, _unitCount = count }, CageProp.Build(kind), radius: 1, Height);
        if (count > 1)
            box._unitCountText = box.SceneObject.Spot("Count", new(0.8f, Height, -0.6f))
                .Add(new WorldText { Height = 1.3f, FacesCamera = true });
        return box;
    }
}
