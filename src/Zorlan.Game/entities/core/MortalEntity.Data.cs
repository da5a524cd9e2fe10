namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private bool _forceStandalone;
    private EntitySetuper? _entitySetuper;
    private MortalEntityType _mortalEntityType;
    private MortalEntityType _mortalEntitySubType;

    public MortalEntityData EntityData { get; } = new();

    /// <summary>
    /// Whether the entity counts as placed in the level rather than drawn: it guards its spot and never marches.
    /// </summary>
    public bool IsStandaloneEntity => _forceStandalone || _entitySetuper != null;

    public event Action? OnStatsInited;

    public void ForceSetIsStandalone() => _forceStandalone = true;

    public MortalEntityType GetMortalEntityType() => _mortalEntityType;

    /// <summary>The group kind: ground unit, air unit, building or spell.</summary>
    public MortalEntityType GetMortalEntitySubType() => _mortalEntitySubType;

    /// <summary>Whether the list names the entity's kind or its group kind.</summary>
    public bool IsAnyOf(List<MortalEntityType> kinds) =>
        kinds.Contains(_mortalEntityType) || kinds.Contains(_mortalEntitySubType);

    public virtual bool IsAlive() => EntityData.IsAlive;

    public virtual void InitStats(MortalEntityStats stats) => SetStats(stats);

    /// <summary>Starts a life with these stats, also for a class that ignores stats handed in from outside.</summary>
    protected void SetStats(MortalEntityStats stats)
    {
        EntityData.Init(stats, this);
        OnStatsInited?.Invoke();
    }

    [SubscribeToMainMethod]
    protected virtual void CreatetSetup()
    {
        _entitySetuper = Get<EntitySetuper>();
        _mortalEntityType = GetType().GetMortalEntityType();
        _mortalEntitySubType = GetType().GetMortalEntitySubType();
    }
}
