/*
 * Builds short stretches of fence, hedge and wall as meshes that run along x and are centred on
 * the origin. Each public method passes Make a recipe that runs on a fresh Carver, where Row
 * spaces repeated parts so that one stretch continues the next. The two block walls share their
 * base through Courses and add their own tops.
 */
using static Zorlan.Content.Carver;

namespace Zorlan.Content;

/// <summary>Pieces of fence, hedge and wall that several locations share, each in its own colours.</summary>
internal static class Barriers
{
    public static Mesh Rails(Paint post, Paint rail) => Make("Rails", c => c
        .Row(2, (s, _) => s.Box(0, 0, 0, 0.26f, 0.95f, 0.26f, post)).Box(0, 0.55f, 0, 2, 0.18f, 0.14f, rail));

    public static Mesh Pickets(Paint picket, Paint rail, int count = 4, float radius = 0.15f) => Make("Pickets", c => c
        .Row(count, (s, i) => s.Turned(0, 0, 0, picket, 3, new(radius, 0), new(radius, 0.8f + 0.1f * (i % 2)), new(0, 1.15f)))
        .Box(0, 0.45f, 0, 2, 0.12f, 0.1f, rail));

    public static Mesh Rope(Paint post, Paint rope) => Make("Rope", c => c.Drum(-1, 0, 0, 0.2f, 0.95f, post, sides: 5)
        .Limb(0.07f, 0.07f, rope, new(-1, 0.8f, 0), new(0, 0.5f, 0), new(1, 0.8f, 0)));

    /// <summary>
    /// A width of 0.59 stays just under the 0.6 at which Rock changes to a longer profile.
    /// </summary>
    public static Mesh Kerb(Paint stone) =>
        Make("Kerb", c => c.Row(3, (s, i) => s.Rock(0, 0, 0, 0.59f, 0.4f + 0.15f * (i % 2), stone)));

    public static Mesh Shrubs(Paint leaves, Paint dots) => Make("Shrubs", c => c.Row(2, (s, i) => s
        .Puff(0, 0.45f, 0, 1.45f, leaves, 0.8f + 0.1f * i)
        .Around(3, (dot, k) => dot.Puff(0.42f, 0.92f - 0.08f * k, 0, 0.24f, dots), from: 50 * i)));

    /// <summary>Two courses of blocks under merlons.</summary>
    public static Mesh Battlements(Paint stone, Paint cap) => Make("Battlements", c => Courses(c, stone)
        .Box(0, 1.3f, 0, 2, 0.2f, 1.4f, cap).Row(2, (s, _) => s.Box(0, 1.5f, 0, 0.62f, 0.45f, 1.2f, stone, 0.08f)));

    /// <summary>Two courses of blocks under a pitched coping.</summary>
    public static Mesh Roofed(Paint stone, Paint roof) => Make("Roofed", c => Courses(c, stone)
        .Row(4, (s, i) => s.At(0, 0, 0, tile => tile.Gable(1.3f, 1.6f, 0.55f + 0.08f * (i % 2), 0.47f, roof), yaw: 90)));

    /// <summary>
    /// Heights alternate between 1.35 and 1.55, along the row and across each pair. The cone must
    /// repeat the drum's sum to sit on its top.
    /// </summary>
    public static Mesh Stockade(Paint log, Paint tip) => Make("Stockade", c => c.Row(3, (s, i) => s.Around(2, (side, k) => side
        .Drum(0, 0, 0.32f, 0.36f, 1.35f + 0.2f * ((i + k) % 2), log)
        .Cone(0, 1.35f + 0.2f * ((i + k) % 2), 0.32f, 0.36f, 0.5f, tip, 6))));

    /// <summary>
    /// The upper block starts at 0.66, inside the lower ones ending at 0.68, and reaches 1.32, so
    /// tops placed at 1.3 leave no gap.
    /// </summary>
    private static Carver Courses(Carver c, Paint stone) => c
        .Row(2, (s, _) => s.Box(0, 0, 0, 0.98f, 0.68f, 1.3f, stone, 0.08f)).Box(0, 0.66f, 0, 1.97f, 0.66f, 1.22f, stone, 0.08f);
}
