/*
 * Lays out a farmstead step by step, from the fence and vegetable beds to the cottage, barn, silos
 * and windmill. Using swaps the colours for the buildings that differ from the red barn. Barn and
 * mill are spread over several steps: the barn's walls come before its roof, and the sails come
 * last, on the mill that has to carry them.
 */
namespace Zorlan.Content;

/// <summary>A farmstead with a barn, silos and a windmill.</summary>
internal static class FarmCastle
{
    private static readonly Paint Whitewash = Color.Hex(0xFFF8EC);
    private static readonly Paint Straw = Color.Hex(0xF5CB52);
    private static readonly Paint Tin = new(Color.Hex(0xC3D0DE), Gloss: 0.7f);

    /// <summary>
    /// The barn's roof step starts at y 2.7, 0.1 below the top of the walls, so no gap shows
    /// between the two steps.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Farm", stone: 0xDB4437, roof: 0x5F6B86, trim: 0xFFF8EC, Mason.Candlelight,
        m => m.Pair(s => s.Fence(0.9f, -4.5f, 3.7f, -3.7f, 0.9f, Whitewash).Fence(3.7f, -3.7f, 4.8f, -0.8f, 0.9f, Whitewash)
            .Block(0.9f, -4.5f, 0.3f, 0.3f, 1.3f, Whitewash)),
        m => m.Block(-2.4f, -2.9f, 2.2f, 1.4f, 0.16f, Color.Hex(0x7A4E2E))
            .Row(-3.1f, -3.2f, -1.7f, -3.2f, 4, s => s.Ball(0, 0.3f, 0, 0.45f, Color.Hex(0x6CCB4A)))
            .Row(-3.1f, -2.6f, -1.7f, -2.6f, 3, s => s.Ball(0, 0.35f, 0, 0.58f, Color.Hex(0xFF8A1F), 0.8f))
            .Using(Straw, Straw, Straw).Tower(2, -3.1f, 0.65f, 0.6f, Top.Dome).Block(3, -2.7f, 0.9f, 0.6f, 0.55f, Straw),
        m => m.Using(Whitewash, Straw, Mason.Timber).At(-3.2f, -0.6f,
            s => s.House(0, 0, 1.8f, 2.2f, 1.6f, Top.Gable).Block(0.5f, 0.4f, 0.4f, 0.4f, 1.2f, m.Stone, 1.9f), yaw: -15),
        m => m.House(0, 0.2f, 3.4f, 3.8f, 2.8f, Top.Flat).Block(0, -1.72f, 1.7f, 0.14f, 1.7f, m.Stone)
            .Pair(s => s.Beam(0.08f, Whitewash, new(-0.8f, 1.65f, -1.82f), new(0.8f, 0.1f, -1.82f))
                .Block(0.85f, -1.78f, 0.16f, 0.16f, 1.7f, Whitewash)),
        m => m.House(0, 0.2f, 3.4f, 3.8f, 0.3f, Top.Gable, y: 2.7f).House(0, 0, 0.7f, 0.7f, 0.8f, Top.Hipped, y: 5, flag: true),
        m => m.Using(Tin, m.Stone, m.Roof).Tower(3, -0.3f, 0.95f, 3.6f, Top.Dome).Tower(3.1f, 1.8f, 1.05f, 5, Top.Dome),
        m => m.Using(Whitewash, m.Stone, Mason.Timber).Tower(-2.4f, 2.7f, 1.4f, 2.8f, Top.Flat, sides: 8)
            .Tower(-2.4f, 2.7f, 1.05f, 3.4f, Top.Spire, y: 2.8f, sides: 8),
        m => m.At(-2.4f, 1.15f, Sails, y: 6.4f));

    /// <summary>
    /// The sails are drawn round their hub, with a shaft running 0.8 back. Hung at z 1.15, it
    /// reaches 1.95 and so ends inside the mill, whose front is near 2.7 - 1.05 = 1.65.
    /// </summary>
    private static void Sails(Mason m)
    {
        m.Ball(0, 0, 0, 0.55f, Mason.Gold).Block(0, 0.4f, 0.22f, 0.8f, 0.22f, Mason.Timber, -0.11f);
        // The sails stand a quarter turn apart, and the start of 25 degrees sets them askew
        // instead of in an upright cross.
        for (var sail = 0; sail < 4; sail++)
            m.At(0, 0, s => s.Block(0, 0, 0.14f, 0.14f, 2.5f, Mason.Timber)
                .Block(0.4f, 0.03f, 0.7f, 0.06f, 1.8f, Whitewash, 0.65f), lean: 25 + 90 * sail);
    }
}
