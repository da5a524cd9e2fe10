namespace Zorlan.Entities;

/// <summary>
/// Anything on the battlefield that has hit points and belongs to an army. Its behaviour is split into phase methods, one
/// file a concern. Within a phase they run in the alphabetical order of those files.
/// </summary>
public abstract partial class MortalEntity : EntityPartial
{
    /// <summary>
    /// The army that the entity was last registered with. It is kept after death, for blows still on their way.
    /// </summary>
    public ArmyController? ArmyController { get; private set; }

    /// <summary>The side that the entity fights on; neutral until it is registered.</summary>
    public ArmyType Army { get; private set; }

    /// <summary>The settings of the army. Only a registered entity has them.</summary>
    public ArmySettings ArmySettings => ArmyController!.GetArmySettings();

    public MortalEntityAnimator? MortalEntityAnimator { get; private set; }

    public Vector3 Position => SceneObject.Position;

    public event Action<MortalEntity>? OnTakenFromPoolEvent;

    public event Action<MortalEntity>? OnReturnedToPoolEvent;

    public override int GetPoolStartElementsCount() => 30;

    public override bool IsManualFill() => true;

    public ArmyController? GetArmyController() => ArmyController;

    public bool IsSameArmy(MortalEntity target) => target.Army == Army;

    public virtual void RegisterArmyController(ArmyController army)
    {
        ArmyController = army;
        Army = army.ArmyType;
        army.AddEntity(this);
        CreateBars();
        GameEvents.OnMortalEntityArmyRegistered.Invoke(this);
        _objectDestruction?.ResetObject();
    }

    /// <summary>Starts a fresh life without switching the object off and on.</summary>
    public virtual void ResetEntity() => OnEnabled();

    /// <summary>Takes the entity out of the fight. When it leaves the field is up to its class.</summary>
    public virtual void Die()
    {
        EntityData.IsAlive = false;
        ClearAgredUnits();
        ChangeTarget(null);
        ArmyController?.RemoveEntity(this);
        StopHitRoutine(immediately: false);
        OnDiedMounting();
        OnDiedParts();
        OnKilledByFeedback();
        GameEvents.OnMortalEntityDied.Invoke(this);
        _objectDestruction?.Destroy();
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        OnTakenFromPoolEvent?.Invoke(this);
    }

    protected override void OnReturnedToPool()
    {
        _forceStandalone = false;
        base.OnReturnedToPool();
        OnReturnedToPoolEvent?.Invoke(this);
    }
}
