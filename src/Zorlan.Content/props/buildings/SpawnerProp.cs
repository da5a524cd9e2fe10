/*
 * Builds the barracks as a scene tree holding a ruin, the house and ten loose pieces, and hands
 * the parts that the game moves or swaps to a SpawnerModel. The door hangs on a hinge inside the
 * house, so it goes wherever the house goes. The ruin and the pieces are siblings of the house and
 * do not depend on it. The mesh steps chain on one MeshBuilder, whose Round, Repeat and Group
 * place the shapes made inside their callbacks.
 */
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A timbered barracks under a tiled roof in the army's colour, with a drawbridge for a door.</summary>
internal static class SpawnerProp
{
    private const float Half = 1.15f;
    private const float Eaves = 1.75f;
    private const float Ridge = 2.9f;
    private const float DoorShutAngle = -100;

    /// <summary>
    /// In the shut pose the turns cancel: the 100 degrees in the mesh against -100 on the door, and
    /// 90 against the hinge's -90. The planks therefore stand just as Door lays them out. Both uses
    /// of DoorShutAngle must stay in step.
    /// </summary>
    public static SpawnerModel Build()
    {
        // The game turns the door about its own z, so the hinge lays that axis along the sill.
        var door = Part("Barracks door",
            mesh => mesh.Group(shut => shut.Group(Door, turn: new(0, 90, 0)), turn: new(0, 0, -DoorShutAngle)));
        door.LocalEulerAngles = new(0, 0, DoorShutAngle);
        var hinge = new SceneObject("Hinge") { LocalPosition = new(0, 0.25f, Half + 0.16f), LocalEulerAngles = new(0, -90, 0) }
            .With(door);
        var house = Part("Barracks", mesh => mesh.Walls().Pair(Roof)).With(hinge, Flagpole(new(0, Ridge - 0.2f, -0.7f)));
        SceneObject[] pieces = [.. Enumerable.Range(0, 10).Select(Piece)];
        return new(Assembly([Part("Barracks ruin", Ruin), house, .. pieces]), house, door, new([house], pieces));
    }

    /// <summary>
    /// The outline is the gable seen from the front, extruded to the full depth. Windows are turned
    /// by 90, 180 and 270 degrees, which leaves the front free for the dark doorway.
    /// </summary>
    private static MeshBuilder Walls(this MeshBuilder mesh) => mesh
        .Slab([new(-Half, 0.2f), new(Half, 0.2f), new(Half, Eaves), new(0, Ridge - 0.15f), new(-Half, Eaves)], 2 * Half, Linen)
        .Round(4, _ => mesh
            .Box(new(0.3f, Eaves, 0.3f), DarkWood, new(Half - 0.05f, Eaves / 2, Half - 0.05f), bevel: 0.05f)
            .Box(new(2 * Half, 0.18f, 0.14f), DarkWood, new(0, Eaves - 0.05f, Half)))
        .Box(new(1.3f, 1.4f, 0.1f), Soot, new(0, 0.92f, Half))
        .Round(2, _ => mesh.Cylinder(0.36f, 0.12f, Gold, new(0, 2.12f, Half), Lying, sides: 10)
            .Cylinder(0.27f, 0.17f, Army, new(0, 2.12f, Half), Lying, sides: 10))
        .Repeat(3, i => mesh.Group(side => side.Box(new(0.6f, 0.55f, 0.1f), Lit(Color.Hex(0xFFD774)), new(0, 1, Half)),
            turn: new(0, 90 + 90 * i, 0)))
        .Box(new(0.3f, 0.26f, 2.75f), Wood, new(0, Ridge + 0.08f, 0), bevel: 0.07f);

    /// <summary>
    /// Lays the slope on the positive x side; Pair adds the other. Rows lie about 0.65 apart while
    /// tiles are 0.8 long, so they overlap. Four tiles of 0.64 reach 1.28 each way, a little past
    /// the walls.
    /// </summary>
    private static void Roof(MeshBuilder mesh) => mesh.Repeat(3, row => mesh.Repeat(4, i => mesh.Box(
        new(0.8f, 0.17f, 0.64f), Army.Shade(row + i), new(0.3f + row * 0.48f, Ridge - 0.2f - row * 0.44f, (i - 1.5f) * 0.64f),
        new(0, 0, -36), bevel: 0.06f)));

    /// <summary>
    /// The planks start at y = 0, so the door swings about its lower edge.
    /// </summary>
    private static void Door(MeshBuilder mesh) => mesh
        .Repeat(4, i => mesh.Box(new(0.29f, 1.3f, 0.12f), Wood.Shade(i), new((i - 1.5f) * 0.3f, 0.65f, 0), bevel: 0.03f))
        .Repeat(2, i => mesh.Box(new(1.22f, 0.12f, 0.16f), Iron, new(0, 0.3f + i * 0.7f, 0)));

    /// <summary>Hidden inside the house for as long as that stands.</summary>
    private static MeshBuilder Ruin(MeshBuilder mesh) => mesh
        .Box(new(2.8f, 0.3f, 2.8f), DarkStone, new(0, 0.12f, 0), bevel: 0.1f)
        .Box(new(1.4f, 0.16f, 0.6f), Stone, new(0, 0.1f, 1.6f), bevel: 0.05f)
        .Box(new(2.1f, 0.06f, 2.1f), Soot, new(0, 0.27f, 0))
        .Round(4, i => mesh.Box(new(0.24f, 0.5f + 0.2f * i, 0.24f), DarkWood, new(0.95f, 0.5f + 0.1f * i, 0.95f)))
        .Group(heap => heap.Rubble(6, (0.2f, 0.7f), (0.3f, 0.5f), Linen), new(0, 0.3f, 0));

    /// <summary>
    /// Ten steps of 36 degrees close the circle, and the height cycles through 1.2, 1.7 and 2.2.
    /// Even indices give tiles and odd ones beams.
    /// </summary>
    private static SceneObject Piece(int index)
    {
        var place = Quaternion.Euler(0, index * 36, 0) * new Vector3(0, 1.2f + index % 3 * 0.5f, 0.9f);
        return index % 2 == 0
            ? Part("Barracks tile", mesh => mesh.Box(new(0.8f, 0.2f, 0.64f), Army, bevel: 0.06f), place)
            : Part("Barracks beam", mesh => mesh.Box(new(0.24f, 0.24f, 1.2f), Wood, bevel: 0.04f), place);
    }
}
