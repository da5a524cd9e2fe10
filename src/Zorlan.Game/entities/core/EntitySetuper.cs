/*
 * Gives the entity on its object stats, an army and a first life, one frame after BeginInit. A
 * type without stats data skips the stats and the level registration, but is still handed to an
 * army and reset. Destroying the object takes the entity out of its army.
 */
namespace Zorlan.Entities;

/// <summary>Brings an entity that is placed in a level scene to life, as the battle's factory does for pooled ones.</summary>
public class EntitySetuper : EntityPartial
{
    internal ArmyType _armyType;

    private MortalEntity? _entity;

    public ArmyType ArmyType => _armyType;

    [SubscribeToMainMethod]
    protected void BeginInit() => StartRoutine(InitDelay());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The entity is still null if the object is destroyed before the setup has run.
        _entity?.ArmyController?.RemoveEntity(_entity);
    }

    private IEnumerator<Wait> InitDelay()
    {
        yield return Wait.Frame;
        SetupEnity();
    }

    private void SetupEnity()
    {
        _entity = Get<MortalEntity>();
        if (_entity == null)
            return;

        var type = _entity.GetMortalEntityType();
        if (StatsManager.HasData(type))
        {
            var stats = StatsManager.GetStats(type, _armyType);
            // The radius is scaled before InitStats, which starts the entity's life with these
            // stats.
            if (_entity is Character)
                stats.MultiplyAgroRadius(Configs.Get<GameConfig>().StandaloneUnitsAgroMultiplier);
            _entity.InitStats(stats);
            LevelSequence.Instance?.RegisterStandaloneUnit(_entity);
        }

        CharacterManager.DistributeEntity(_entity, _armyType);
        _entity.ResetEntity();
        _entity.TakenFromPool();

        if (_entity is Character character)
        {
            character.SetPhysicState(true);
            character.ClearGlobalTargets();
        }

        Unsubscribe();
    }
}
