/*
 * Takes entities from the pools, prepares them and announces them through GameEvents. Preparation
 * happens in the callback given to the pool, and the public creation events follow once the entity
 * has been taken. DistributeEntity can also be called alone to put an existing entity into an
 * army.
 */
namespace Zorlan.Managers;

/// <summary>The one factory of battle entities.</summary>
public static class CharacterManager
{
    /// <summary>Takes an entity from its pool, with its stats and its army. The caller places it afterwards.</summary>
    public static MortalEntity CreateMortalEntity(
        ArmyType armyType, MortalEntityType entityType, Action<MortalEntity>? preCreate = null)
    {
        var entity = (MortalEntity)Services.Pools.TakeElement(entityType.GetMortalEntityClass(), element =>
        {
            var taken = (MortalEntity)element;
            // Runs before the stats and the army are set, so a flag set here, such as the
            // standalone one, is already in place for both steps.
            preCreate?.Invoke(taken);
            taken.InitStats(StatsManager.GetStats(entityType, armyType));
            DistributeEntity(taken, armyType);
            GameEvents.OnMortalEntityPreCreated.Invoke(taken);
        });

        if (entity is Character character)
        {
            // Characters made outside a started level, or outside the game scene, do not raise
            // this event, but the general ones below still fire.
            if (Services.Scene.IsGameScene && Services.Game.IsLevelStarted)
                GameEvents.OnCharacterCreated.Invoke(character);
            character.SetPhysicState(true);
        }

        GameEvents.OnMortalEntityCreated.Invoke(entity);
        // Neutral entities raise neither side's event.
        if (armyType == ArmyType.Player)
            GameEvents.OnPlayerMortalEntityCreated.Invoke(entity);
        else if (armyType == ArmyType.Enemy)
            GameEvents.OnEnemyMortalEntityCreated.Invoke(entity);
        return entity;
    }

    /// <summary>Puts an existing entity into an army.</summary>
    public static void DistributeEntity(MortalEntity entity, ArmyType armyType) =>
        RegisterEnityInArmy(entity, armyType.GetArmyController());

    public static void RegisterEnityInArmy(MortalEntity entity, ArmyController armyController) =>
        entity.RegisterArmyController(armyController);
}
