/*
 * Adding and removing change the list and the entity's handlers together, while enabling and
 * disabling attach and detach the handlers of the whole list and leave the list as it is.
 */
namespace Zorlan.Entities;

/// <summary>Watches a set of entities, and forgets each one that goes back to its pool.</summary>
public class EntityListenerBase : Entity
{
    public List<MortalEntity> Entities = [];

    public virtual void AddEntity(MortalEntity entity)
    {
        if (Entities.Contains(entity))
            return;

        Entities.Add(entity);
        SubscribeToEntity(entity);
    }

    public virtual void RemoveEntity(MortalEntity entity)
    {
        if (Entities.Remove(entity))
            UnSubscribeFromEntity(entity);
    }

    /// <summary>
    /// Overrides of this pair must mirror each other and leave Entities alone, because ForEach
    /// throws if the list changes during its run.
    /// </summary>
    protected virtual void SubscribeToEntity(MortalEntity entity) => entity.OnReturnedToPoolEvent += RemoveEntity;

    protected virtual void UnSubscribeFromEntity(MortalEntity entity) => entity.OnReturnedToPoolEvent -= RemoveEntity;

    protected override void OnEnabled()
    {
        Subscribe();
        Entities.ForEach(SubscribeToEntity);
    }

    protected override void OnDisabled()
    {
        Unsubscribe();
        Entities.ForEach(UnSubscribeFromEntity);
    }
}
