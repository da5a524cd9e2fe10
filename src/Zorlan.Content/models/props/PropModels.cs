/*
 * Builds the scene objects for towers, spawners, prizes and hazards, all from plain cylinders made
 * by Drum in the paint of army 1. Most methods only choose a radius and height. Tower, Spawner and
 * Chest also add named nodes or clips, and the clips find their targets by those names, so a name
 * and its clip must change together.
 */
namespace Zorlan.Content;

/// <summary>The models of towers, prizes and hazards. Each call builds a fresh tree that stands on y = 0 and faces +z.</summary>
public static class PropModels
{
    public static TowerModel Tower()
    {
        // The same objects become children of "Stages" and go to TowerModel, so the model holds
        // the very nodes that are drawn.
        SceneObject[] stages = [Drum(TowerModel.Radius, 3), Drum(TowerModel.Radius - 0.1f, 3), Drum(TowerModel.Radius - 0.2f, 3), Drum(1.5f, 0.5f)];
        // Both clips move the parent node, which carries all stages at once. They do not start
        // when the object is enabled.
        var clips = new ClipPlayer
        {
            PlayOnEnable = false,
            Clips =
            [
                Clip.Loop(Entities.Tower.TOWER_LOOTING_ANIMATION_ID, 0.3f).On("Stages").TurnZ(Keys.Wave(2)),
                Clip.Once(Entities.Tower.TOWER_INVADING_ANIMATION_ID, 0.5f).On("Stages").MoveY(0, 0.5f, 0),
            ],
        };
        return new(new SceneObject("Model").With(new SceneObject("Stages").With(stages)).With(clips), stages);
    }

    public static SpawnerModel Spawner()
    {
        var (house, door) = (Drum(SpawnerModel.Radius, 2.5f), new SceneObject("Door"));
        return new(new SceneObject("Model").With(house.With(door), Drum(SpawnerModel.Radius, 0.3f)), house, door, new([house], []));
    }

    /// <summary>
    /// Its radius is 0.15 more than the widest stage, so it encloses the tower.
    /// </summary>
    public static SceneObject TowerShell() => Drum(TowerModel.Radius + 0.15f, 1.5f);

    public static SceneObject Barrel() => Drum(0.55f, 1.2f);

    /// <summary>
    /// The hit clip targets "Drum", the name that the helper below gives its object.
    /// </summary>
    public static SceneObject Chest(bool isLarge) => new SceneObject("Model").With(Drum(isLarge ? 1.9f : 0.85f, 1.2f))
        .With(new ClipPlayer { PlayOnEnable = false, Clips = [Clip.Once("Hit", 0.2f).On("Drum").MoveY(0, 0.2f, 0)] });

    public static SceneObject EnergyCrystal() => Drum(0.6f, 1.6f);

    public static SceneObject Cage(MortalEntityType prisoner) => Drum(1, 2);

    public static SceneObject Totem() => Drum(0.35f, 2);

    public static SceneObject Spikes(Vector2 size) => Drum(size.X / 2, 0.1f);

    public static SceneObject AcidPool(float radius) => Drum(radius, 0.1f);

    public static SceneObject Wind(Vector2 size) => Drum(size.X / 2, 0.1f);

    public static SceneObject Pit(float radius) => Drum(radius, 0.1f);

    public static SceneObject Portal(bool isEntry) => Drum(1, 0.1f);

    public static SceneObject Mine() => Drum(0.6f, 0.3f);

    public static SceneObject PowderKeg() => Drum(0.6f, 1.2f);

    private static SceneObject Drum(float radius, float height) =>
        new SceneObject("Drum").With(new MeshRenderer { Mesh = new MeshBuilder().Cylinder(radius, height, Paint.OfArmy(1)).Build("Drum") });
}
