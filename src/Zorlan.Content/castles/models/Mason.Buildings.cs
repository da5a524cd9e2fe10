/*
 * Supplies the larger pieces that the castles are assembled from, such as towers, houses, walls,
 * gates and stairs, each made from the primitives in the rest of the class. Most open with At,
 * which moves the origin to the given place, so the body works in local coordinates with the front
 * at negative z. At passes this same Mason to its lambda, so the parameter can be ignored and
 * members called directly. Towers and houses finish by calling CapRound or CapSquare at wall
 * height. The methods return the Mason so that calls chain.
 */
namespace Zorlan.Content;

internal sealed partial class Mason
{
    /// <summary>
    /// The distance between rows of windows; it does not round a building's height to whole
    /// storeys.
    /// </summary>
    private const float StoreyHeight = 1.5f;

    /// <summary>
    /// The flag and the top are left to CapRound, while sides also shapes the plinth and shaft so
    /// that they line up.
    /// </summary>
    public Mason Tower(float x, float z, float radius, float height, Top top, float y = 0, bool flag = false, int sides = 14) =>
        At(x, z, _ =>
        {
            Drum(0, 0, 1.16f * radius, 0.4f, trim, top: 1.06f * radius, sides: sides);
            Drum(0, 0, 1.04f * radius, height, stone, top: radius, sides: sides);
            // Rows are counted down from the top. A height of 3.6 gives rows at 2.45 and 0.95; a
            // height of 1.4 gives none.
            for (var level = height - 1.15f; level > 0.35f; level -= StoreyHeight)
            {
                // Lambdas capture the for variable itself, not its value, so this copy fixes the
                // height for this row.
                var sill = level;
                Around(radius > 1 ? 6 : 3, (_, _) => Window(0, -radius, sill, MathF.Min(0.42f, 0.55f * radius)));
                // The 35 degree start puts these stones between the windows, and i % 2 sets every
                // other one 0.25 lower.
                Around(radius > 1 ? 6 : 3,
                    (_, i) => Block(0, -radius, 0.4f * MathF.Min(radius, 1), 0.12f, 0.18f, trim, sill - 0.25f * (i % 2)), 35);
            }

            At(0, 0, _ => CapRound(radius, top, flag, sides), height);
        }, y);

    /// <summary>A gable's ridge runs from front to back.</summary>
    public Mason House(float x, float z, float width, float depth, float height, Top top, float y = 0, bool flag = false) =>
        At(x, z, _ =>
        {
            Block(0, 0, width + 0.2f, depth + 0.2f, 0.3f, trim).Block(0, 0, width, depth, height, stone);
            Around(4, (_, side) =>
            {
                // Around turns each side to the front, so even sides span the width at half the
                // depth, and odd sides the reverse.
                var (across, off) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                // Keeps windows 0.65 from the corners. A wall of 2.6 gives span 0.65 and 1 + 1 = 2
                // windows; one under 1.3 is clamped to 0 and gets a single window in the middle.
                var span = MathF.Max(across / 2 - 0.65f, 0);
                for (var level = height - 1.05f; level > 0.3f; level -= StoreyHeight)
                    Row(-span, -off, span, -off, 1 + (int)(span / 0.45f), _ => Window(0, 0, 0), level);
            });
            At(0, 0, _ => CapSquare(width, depth, top, flag), height);
        }, y);

    /// <summary>
    /// Along passes half the length and turns the x axis onto the line between the two points, so
    /// the body only ever builds a straight wall centred on the origin.
    /// </summary>
    public Mason Wall(float x1, float z1, float x2, float z2, float height, float y = 0) => Along(x1, z1, x2, z2, y, half =>
    {
        Block(0, 0, 2 * half, 0.6f, height, stone).Block(0, 0, 2 * half, 0.8f, 0.26f, trim, height - 0.1f);
        Row(0.35f - half, 0, half - 0.35f, 0, 1 + (int)(half / 0.42f), _ => Block(0, 0, 0.42f, 0.66f, 0.36f, stone),
            height + 0.12f);
        // One stone for each unit of length. i * 2 % 3 runs 0, 2, 1, which puts them at 0.18, 0.58
        // and 0.38 of the height and avoids an even line.
        for (var i = 0; i < 2 * half; i++)
            Block(i + 0.5f - half, 0, 0.44f, 0.68f, 0.18f, trim, height * (0.18f + 0.2f * (i * 2 % 3)));
    });

    /// <summary>
    /// The count is at least 2, so both ends get a stake. A half length of 1.35 gives 2 + 4 = 6
    /// stakes, 0.54 apart.
    /// </summary>
    public Mason Fence(float x1, float z1, float x2, float z2, float height, Paint paint, float y = 0) =>
        Along(x1, z1, x2, z2, y, half =>
            Row(-half, 0, half, 0, 2 + (int)(half / 0.3f), _ => Shard(0, 0, 0.1f, height, paint))
                .Block(0, 0, 2 * half, 0.08f, 0.1f, paint, 0.25f * height)
                .Block(0, 0, 2 * half, 0.08f, 0.1f, paint, 0.6f * height));

    /// <summary>A double door in a wall that faces the front.</summary>
    public Mason Gate(float x, float z, float width, float y = 0, Paint? leaves = null) => At(x, z, _ =>
    {
        // Frame, leaves and the dark seam are 0.24, 0.32 and 0.35 deep, so each stands out from
        // the one before instead of sharing its surface.
        Arch(1.3f * width, 1.4f * width, 0.24f, trim).Arch(width, 1.25f * width, 0.32f, leaves ?? Timber);
        Block(0, 0, 0.05f, 0.35f, 1.22f * width, Shadow).Pair(_ => Ball(0.13f * width, 0.5f * width, -0.17f, 0.14f, Gold));
    }, y);

    public Mason Window(float x, float z, float y, float width = 0.4f) =>
        At(x, z, _ => Arch(width, 1.7f * width, 0.16f, glass).Block(0, 0, 1.35f * width, 0.24f, 0.1f, trim, -0.08f), y);

    /// <summary>A round-headed slab that stands at the origin.</summary>
    public Mason Arch(float width, float height, float depth, Paint paint)
    {
        // The curve starts at spring, so height must be at least half the width. The factor 0.7
        // approximates the sine of 45 degrees, giving a half circle of four edges.
        var (r, spring) = (width / 2, height - width / 2);
        return Do(mesh.Slab(
            [new(-r, 0), new(r, 0), new(r, spring), new(0.7f * r, spring + 0.7f * r), new(0, height),
                new(-0.7f * r, spring + 0.7f * r), new(-r, spring)],
            depth, paint));
    }

    /// <summary>Steps that climb from the front up to the place.</summary>
    public Mason Stairs(float x, float z, float width, float height, float y = 0, float run = 1.1f)
    {
        // Rounds up, so no step is higher than 0.26: a height of 1.25 gives 5 steps of 0.25. A
        // height of zero gives none.
        var steps = Maths.CeilToInt(height / 0.26f);
        for (var i = 1; i <= steps; i++)
        {
            // The lowest step reaches out run * height and higher ones less, while their back
            // edges all stay at z. With height 1.25 and run 1.1 the depths go from 1.375 down to
            // 0.275.
            var depth = run * height * (steps + 1 - i) / steps;
            Block(x, z - depth / 2, width, depth, height / steps, trim, y + height * (i - 1) / steps);
        }

        return this;
    }

    public Mason Column(float x, float z, float height, float y = 0, bool whole = true)
    {
        Block(x, z, 0.66f, 0.66f, 0.2f, trim, y).Drum(x, z, 0.27f, height, stone, y, top: 0.22f, sides: 7);
        // The capital ends exactly at y + height, so whatever it carries can start there.
        return whole ? Block(x, z, 0.64f, 0.64f, 0.2f, trim, y + height - 0.2f) : this;
    }

    public Mason Flag(float x, float z, float y) => At(x, z, _ =>
    {
        Drum(0, 0, 0.04f, 1.15f, Timber, sides: 5).Ball(0, 1.18f, 0, 0.17f, Gold);
        mesh.Slab([new(0, 0.6f), new(0.45f, 0.64f), new(0.95f, 0.56f), new(0.7f, 0.82f), new(0.95f, 1.04f), new(0.45f, 1.12f),
            new(0, 1.08f)], 0.05f, Heraldic);
    }, y);

    /// <summary>The player's colours, hanging down from the place.</summary>
    public Mason Banner(float x, float z, float y) => At(x, z, _ =>
    {
        // The cloth is drawn downwards from zero, so y is the height of the rail and the tip hangs
        // 1.05 below it.
        mesh.Slab([new(-0.26f, 0), new(-0.26f, -0.8f), new(0, -1.05f), new(0.26f, -0.8f), new(0.26f, 0)], 0.14f, Heraldic);
        Block(0, 0, 0.68f, 0.2f, 0.08f, Gold).Ball(0, -0.45f, -0.03f, 0.24f, Gold);
    }, y);

    public Mason Tree(float x, float z, float size, int leaves, float y = 0) =>
        At(x, z, _ => Drum(0, 0, 0.2f, 1.1f, Timber, top: 0.12f, sides: 6)
            .Ball(0, 1.5f, 0, 1.3f, Color.Hex(leaves)).Ball(0.5f, 1.15f, -0.15f, 0.85f, Color.Hex(leaves))
            .Ball(-0.48f, 1.2f, -0.1f, 0.8f, Color.Hex(leaves)), y, scale: size);

    /// <summary>
    /// The flame starts at 0.2, inside the bowl's height of 0.28. Size scales bowl and flame
    /// together but leaves the given place alone.
    /// </summary>
    public Mason Fire(float x, float z, float y, float size = 1) =>
        At(x, z, _ => Drum(0, 0, 0.15f, 0.28f, Shadow, top: 0.34f, sides: 8)
            .Shard(0, 0, 0.24f, 0.65f, new Paint(Color.Hex(0xFFD84A), Glow: 1) { Foot = Color.Hex(0xFF5A1E) }, 0.2f),
            y, scale: size);

    /// <summary>Does the work along the x axis, from minus to plus half the length, and lays it between the two places.</summary>
    private Mason Along(float x1, float z1, float x2, float z2, float y, Action<float> build) => At(
        (x1 + x2) / 2, (z1 + z2) / 2, _ => build(float.Hypot(x2 - x1, z2 - z1) / 2), y,
        MathF.Atan2(z1 - z2, x2 - x1) * Maths.RadiansToDegrees);
}
