namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private const float BarHeight = 2;
    private const float JourneyBarHeight = 1.5f;
    private const float EnergyBarHeight = 1.8f;

    /// <summary>Lifts both bars clear of a model that is taller than a foot soldier, or that flies.</summary>
    internal float _barLift;

    private Vector3 _barOffset;

    public HealthBar? HealthBar { get; private set; }

    public EnergyBar? EnergyBar { get; private set; }

    /// <summary>The offset of the health bar from the entity's position.</summary>
    public virtual Vector3 GetHealthBarPosition() => _barOffset;

    public virtual Vector3 GetEnergyBarPosition() => new(0, EnergyBarHeight + _barLift, 0);

    public virtual void HideBars()
    {
        Release(HealthBar);
        Release(EnergyBar);
        UnassignBars();
    }

    [SubscribeToMainMethod]
    protected virtual void OnReturnToPoolBars() => HideBars();

    protected virtual void CreateBars()
    {
        // An entity that changes sides still holds the bars of its old army.
        HideBars();

        var isTower = _mortalEntityType == MortalEntityType.Tower;
        if (Army == ArmyType.Player)
            CreateHealthBar(isTower ? typeof(PlayerTowerHealthBar2D) : typeof(PlayerHealthBar2D));
        else
            CreateHealthBar(isTower ? typeof(EnemyTowerHealthBar2D) : typeof(EnemyHealthBar2D));

        if (ShowEnergy())
            CreateEnergyBar(typeof(EnergyBar2D));
    }

    protected virtual void CreateHealthBar(Type barType)
    {
        HealthBar = (HealthBar)Services.Pools.TakeElement(barType);
        HealthBar.SetMortalEntity(this);
        _barOffset = new Vector3(0, (LevelsManager.IsJourneyLevel() ? JourneyBarHeight : BarHeight) + _barLift, 0);
    }

    protected virtual void CreateEnergyBar(Type barType)
    {
        EnergyBar = (EnergyBar)Services.Pools.TakeElement(barType);
        EnergyBar.SetMortalEntity(this);
    }

    protected virtual void UnassignBars()
    {
        HealthBar = null;
        EnergyBar = null;
    }

    private void Release(EntityBar? bar)
    {
        if (bar.Exists() && bar.Owner == this)
            bar.ReturnToPool();
    }
}
