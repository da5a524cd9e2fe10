/*
 * Builds the ruins as eight meshes, from the temple's base and loose columns through its
 * colonnade, chamber and roof to the aqueduct, the broken tower and a domed rotunda. Most pieces
 * are placed by absolute height on pieces from earlier lambdas, so a change of height has to be
 * carried upwards by hand.
 */
namespace Zorlan.Content;

/// <summary>An old temple, an aqueduct and a fallen tower, raised again.</summary>
internal static class RuinsCastle
{
    private static readonly Paint Ivy = Color.Hex(0x63B84A);

    /// <summary>
    /// The temple adds up as 1 for the base, 2.8 of column to 3.8, and 0.45 of slab to 4.25, where
    /// the gable sits. The rotunda's drum ends at 4.6 + 1.2 = 5.8, the y of its columns and fire.
    /// Using changes the roof paint only for the dome that follows it.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Ruins", stone: 0xF4EEDD, roof: 0xD9764A, trim: 0xC4BBA4, Mason.Shadow,
        m => m.Block(0, -0.3f, 5.4f, 5.6f, 0.5f, m.Trim).Block(0, -0.3f, 4.8f, 5, 1, m.Stone)
            .Stairs(0, -2.8f, 2.8f, 1, run: 1.4f),
        m => m.Column(-3.7f, -2.9f, 2.2f).Column(3.6f, -3, 1.2f, whole: false).Column(4.2f, -1.7f, 1.9f, whole: false)
            .Fire(-3.7f, -2.9f, 2.2f)
            .At(3.4f, -3.9f, s => s.Column(0, 0, 1.5f), y: 0.3f, yaw: 20, lean: 90).Ball(4.1f, 0.2f, -2.3f, 1, Ivy, 0.7f)
            .Ball(-3.2f, 0.2f, -3.3f, 0.9f, Ivy, 0.7f),
        m => m.Row(-1.9f, -2.3f, 1.9f, -2.3f, 4, s => s.Column(0, 0, 2.8f), y: 1)
            .Pair(s => s.Row(1.9f, -1, 1.9f, 1.7f, 3, side => side.Column(0, 0, 2.8f), y: 1)),
        m => m.Block(0, 0.3f, 2.6f, 2.8f, 2.8f, m.Trim, 1).Gate(0, -1.1f, 1.1f, y: 1, leaves: Mason.Gold),
        m => m.Block(0, -0.3f, 4.6f, 4.8f, 0.45f, m.Stone, 3.8f).At(0, -0.3f, s => s.Gable(4.5f, 4.7f, 1.1f), y: 4.25f)
            .Ball(0, 4.65f, -2.6f, 0.55f, Mason.Gold).Ball(-2.1f, 4.3f, -2.4f, 1, Ivy, 0.7f),
        m => m.Row(-2.2f, 3.5f, 3.4f, 3.5f, 5,
            s => s.Block(0, 0, 0.55f, 0.8f, 4.6f, s.Stone).Block(0, 0, 0.95f, 0.8f, 0.4f, s.Stone, 4.3f))
            .Block(0.6f, 3.5f, 6.6f, 1, 0.7f, m.Trim, 4.7f)
            .Block(0.6f, 3.5f, 6.7f, 0.5f, 0.08f, new Paint(Color.Hex(0x59CFFF), Gloss: 1), 5.38f),
        m => m.Tower(-3.5f, 1.9f, 1.05f, 5.6f, Top.Broken).Ball(-3.9f, 3.4f, 1.1f, 1, Ivy, 1.4f)
            .Ball(-3.6f, 0.5f, 0.8f, 1.2f, Ivy),
        m => m.Drum(0, 0.9f, 1.3f, 1.2f, m.Stone, 4.6f)
            .At(0, 0.9f, s => s.Around(8, (ring, _) => ring.Column(0, -0.95f, 1.6f)), y: 5.8f)
            .Fire(0, 0.9f, 5.8f, 1.6f).Using(otherRoof: Mason.Gold).Tower(0, 0.9f, 1.15f, 0.3f, Top.Dome, y: 7.35f, flag: true));
}
