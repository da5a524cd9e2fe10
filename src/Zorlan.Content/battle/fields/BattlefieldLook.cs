namespace Zorlan.Content;

/// <summary>Everything about a battlefield that is only seen. The rules never depend on it.</summary>
internal static class BattlefieldLook
{
    /// <summary>The light, the ground, the obstacles' models, the bridges and the scenery around the field.</summary>
    public static SceneObject Dress(Battlefield field) => ByLocation("Look", "battlefield", location => FieldScenery.Build(field, location));

    /// <summary>A closed gate that stands at the origin and is at most 4 high.</summary>
    public static SceneObject Gate(float width) =>
        ByLocation("Model", "gate", location => FieldScenery.Shown(ObstacleModels.Gate(width, Biomes.Of(location))));

    /// <param name="piece">What the variant is, for the fault that ends the game when a location's look cannot be built.</param>
    private static SceneObject ByLocation(string name, string piece, Func<LocationType, SceneObject> build) =>
        new SceneObject(name).With(new LevelSkinsContainer()).With(LocationCatalogue.Locations.Select(location =>
        {
            var variant = new SceneObject(location.ToString())
                .With(new LevelSkinsObject { LocationType = location }, new BuiltWhenShown
                {
                    Build = () => ContentException.Building($"The {location} {piece}", () => build(location)),
                });
            variant.SetActive(false);
            return variant;
        }));
}
