using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>
/// The things that a battle scene is furnished with. Each is inert and at the origin; those of the opponent face the player.
/// </summary>
public static partial class Placed
{
    private const float BuildingFlash = 0.3f;

    /// <summary>A unit, cannon or dummy that guards its spot.</summary>
    public static MortalEntity Unit(Kind kind, ArmyType army) => UnitTemplates.CopyOf(kind).Serving(army);

    /// <summary>Gives an entity a model and a footing that ground units walk round.</summary>
    internal static T Standing<T>(T entity, SceneObject model, float radius, float height) where T : MortalEntity
    {
        entity._meshRenderers = model.Skin();
        entity._barLift = height - 1.5f;
        entity._colorDamageStrength = BuildingFlash;
        new SceneObject(typeof(T).Name).OnLayer(ObjectLayers.MortalEntity).With(model)
            .With(entity, Rigging.Post(radius, height), new NavigationObstacle { OnlyAgentId = EntitySettings.GroundAgent });
        return entity;
    }

    private static T Serving<T>(this T entity, ArmyType army) where T : MortalEntity
    {
        entity.SceneObject.Add(new EntitySetuper { _armyType = army });
        if (army == ArmyType.Enemy)
            entity.SceneObject.Forward = Vector3.Back;
        return entity;
    }
}
