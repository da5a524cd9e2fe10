/*
 * Builds the forest castle as four meshes, one for each lambda given to Mason.Build: front gate
 * and walls, curtain walls with corner towers, hall with tree, then keep.
 */
namespace Zorlan.Content;

/// <summary>A storybook keep behind a curtain wall.</summary>
internal static class ForestCastle
{
    /// <summary>
    /// The topmost spire starts at y 6 because the keep below it is 6 high, so change both
    /// together.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Forest", stone: 0xE9E2D2, roof: 0xE8553E, trim: 0xB3AB9F, Mason.Shadow,
        m => m.House(0, -3.4f, 2.6f, 1.4f, 2.9f, Top.Battlements).Gate(0, -4.1f, 1.2f)
            .Pair(s => s.Wall(1.3f, -3.3f, 3.4f, -3.1f, 1.7f).Banner(2.05f, -3.6f, 1.55f)),
        m => m.Wall(-3.4f, 3, 3.4f, 3, 1.7f).Pair(s => s.Wall(3.6f, -2.6f, 3.6f, 2.6f, 1.7f)
            .Tower(3.6f, -3, 0.95f, 2.9f, Top.Spire).Tower(3.6f, 3, 0.95f, 3.6f, Top.Battlements, flag: true)),
        m => m.At(0, 0.2f, s => s.House(0, 0, 2.4f, 5.2f, 2.9f, Top.Gable), yaw: 90).Tree(-2.1f, -2, 0.8f, 0x58C04A),
        m => m.Tower(0, 0.6f, 1.45f, 6, Top.Battlements).Tower(0, 0.6f, 0.85f, 1.6f, Top.Spire, y: 6, flag: true)
            .Tower(1.55f, 0.2f, 0.5f, 1.6f, Top.Spire, y: 4.1f));
}
