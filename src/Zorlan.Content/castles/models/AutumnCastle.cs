/*
 * Describes the manor as steps for Mason.Build, in building order: front walls, two wings, the
 * hall behind, then the tower and its clock storey. Framed gives the three timbered houses their
 * beams, so they differ only in size and place. Heights are fixed numbers, so the clock storey at
 * y 4.6 has to follow the height of the tower below it.
 */
namespace Zorlan.Content;

/// <summary>A half-timbered manor with a clock tower and a mill wheel.</summary>
internal static class AutumnCastle
{
    private static readonly Paint Rubble = Color.Hex(0xA9A0A4);

    public static Mesh[] Build() => Mason.Build("Autumn", stone: 0xFFF0D2, roof: 0xD9662B, trim: 0x70452E, Mason.Candlelight,
        m => m.Using(Rubble).Pair(s => s.Wall(1.2f, -3.7f, 3.8f, -3.2f, 0.6f).Block(1.1f, -3.7f, 0.7f, 0.8f, 1.4f, Rubble)
            .Ball(1.1f, 1.65f, -3.7f, 0.8f, Color.Hex(0xFF8A1F), 0.75f)
            .Drum(1.1f, -3.7f, 0.07f, 0.25f, Color.Hex(0x4F9A3A), 1.9f, sides: 5)),
        m => m.At(-2.6f, -0.3f, s => Framed(s, 2.2f, 3.8f, 3)),
        m => m.At(2.5f, -0.6f, s => Framed(s, 2, 3, 1.9f)).At(3.85f, -0.6f, Wheel, y: 1.35f),
        m => m.At(0, 1.7f, s => Framed(s, 2.8f, 6.4f, 3.4f), yaw: 90).Pair(s => s.Block(2.2f, 2.2f, 0.6f, 0.6f, 2, Rubble, 4)),
        m => m.Using(Rubble).House(0, -0.3f, 2, 2, 4.6f, Top.Flat).Gate(0, -1.3f, 1).Tree(3.6f, 3.3f, 1.4f, 0xF2B32C)
            .Tree(-4, 2.9f, 1.2f, 0xE2502F),
        m => m.Block(0, -0.3f, 2.3f, 2.3f, 1.7f, m.Stone, 4.6f).At(0, -0.3f, s => s.Around(4, (face, _) => Clock(face)), y: 5.45f)
            .House(0, -0.3f, 2.2f, 2.2f, 0.3f, Top.Hipped, y: 6.2f).Tower(0, -0.3f, 0.4f, 0.9f, Top.Spire, y: 7.6f, flag: true));

    /// <summary>
    /// The beams are measured down from the eaves, so the lower one sits at height - 1.45: 1.55 for
    /// a house of 3, 0.45 for one of 1.9. A height below 1.45 would sink it under the floor.
    /// </summary>
    private static void Framed(Mason m, float width, float depth, float height) => m.House(0, 0, width, depth, height, Top.Gable)
        .Block(0, 0, width + 0.12f, depth + 0.12f, 0.16f, m.Trim, height - 0.14f)
        .Block(0, 0, width + 0.12f, depth + 0.12f, 0.16f, m.Trim, height - 1.45f)
        .Pair(s => s.Row(width / 2, -depth / 2, width / 2, depth / 2, 2, post => post.Block(0, 0, 0.2f, 0.2f, height, s.Trim)));

    /// <summary>
    /// The wheel is laid out flat and tipped upright by the lean of 90. Its paddles reach 1.15 +
    /// 0.2 = 1.35 from the axle, the height at which it is hung, so they just touch the ground.
    /// </summary>
    private static void Wheel(Mason m) => m.At(0, 0, s => s.Around(10, (spoke, _) => spoke
        .Block(0, -0.6f, 0.1f, 1.2f, 0.12f, s.Trim).Block(0, -1.15f, 0.1f, 0.4f, 0.55f, Mason.Timber, -0.25f)).Mesh.Ring(1, 0.1f,
        s.Trim, sides: 12), lean: 90);

    private static void Clock(Mason m)
    {
        m.Mesh.Cylinder(0.72f, 0.1f, Mason.Gold, new Vector3(0, 0, -1.24f), new Vector3(90, 0, 0), sides: 14)
            .Cylinder(0.58f, 0.1f, Color.White, new Vector3(0, 0, -1.28f), new Vector3(90, 0, 0), sides: 14);
        m.Block(0, -1.3f, 0.09f, 0.05f, 0.48f, Mason.Shadow).Block(0.15f, -1.3f, 0.36f, 0.05f, 0.09f, Mason.Shadow);
    }
}
