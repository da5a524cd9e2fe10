/*
 * Puts the tops on towers and houses. Tower calls CapRound and House calls CapSquare, both inside
 * an At at wall height, so y = 0 here is the top of the wall. Each draws a cornice where the style
 * needs one, then the roof, and works out a peak that places the finial or the flag. CapSquare
 * hands domes and onions over to CapRound, and uses Gable, Pyramid and Corners for the other
 * shaped roofs.
 */
namespace Zorlan.Content;

internal sealed partial class Mason
{
    /// <summary>
    /// Outlines from bottom to top as fractions of the tower's radius: x is the distance from the
    /// axis, y the height. The last point must be the tip, since CapRound takes its peak from it.
    /// </summary>
    private static readonly Dictionary<Top, Vector2[]> RoundRoofs = new()
    {
        [Top.Spire] = [new(0, 0), new(1.38f, 0), new(1.34f, 0.14f), new(0.85f, 0.7f), new(0.9f, 0.72f), new(0.42f, 1.5f),
            new(0.46f, 1.52f), new(0, 2.6f)],
        [Top.Dome] = [new(1.02f, 0), new(1, 0.3f), new(0.85f, 0.68f), new(0.5f, 0.98f), new(0, 1.1f)],
        [Top.Onion] = [new(0.85f, 0), new(1.15f, 0.35f), new(1.2f, 0.7f), new(0.98f, 1.1f), new(0.5f, 1.48f), new(0.16f, 1.8f),
            new(0, 2.2f)],
        [Top.Toadstool] = [new(0, 0), new(1.8f, -0.1f), new(1.9f, 0.15f), new(1.55f, 0.75f), new(0.85f, 1.2f), new(0, 1.35f)],
    };

    /// <summary>Two slopes from a ridge that runs from front to back, over a triangle of wall.</summary>
    public Mason Gable(float width, float depth, float rise)
    {
        // Width must be above zero, because the next line divides by half of it.
        var (half, eave) = (width / 2, width / 2 + 0.3f);
        // Carries the slope on over the 0.3 overhang. With width 2.4 and rise 1.44 it is -0.3 *
        // 1.44 / 1.2 = -0.36.
        var drop = -0.3f * rise / half;
        mesh.Slab([new(-half, 0), new(half, 0), new(0, rise)], depth, stone);
        // The courses are floats so that course / 3 gives thirds; whole numbers would divide down
        // to 0.
        foreach (var course in (float[])[0, 1, 2])
        {
            var low = Vector2.Lerp(new(eave, drop), new(0, rise), course / 3);
            var high = Vector2.Lerp(new(eave, drop), new(0, rise), (course + 1) / 3);
            // A course is 0.3 thick at its lower edge and 0.2 at its upper, so each one steps out
            // over the course below. Pair adds the other slope.
            mesh.Pair(side =>
                side.Slab([low, low + new Vector2(0.06f, 0.3f), high + new Vector2(0, 0.2f), high], depth + 0.5f, roof));
        }

        // Covers the line where the two slopes meet.
        return Block(0, 0, 0.24f, depth + 0.6f, 0.2f, trim, rise + 0.1f);
    }

    private void CapRound(float radius, Top top, bool flag, int sides)
    {
        // The height used for the ball or flag when the style has no profile.
        var peak = 0.2f;
        // The ring runs from -0.24 to 0.02, so it overlaps the wall and leaves no seam. A broken
        // tower goes without.
        if (top != Top.Broken)
            Drum(0, 0, radius, 0.26f, trim, -0.24f, 1.2f * radius, sides);
        if (RoundRoofs.TryGetValue(top, out var profile))
        {
            mesh.Lathe([.. profile.Select(point => point * radius)], roof, sides: sides, faceted: sides < 8);
            peak = profile[^1].Y * radius;
        }

        // Grows with the radius: 1.45 gives 4 + 5 = 9.
        var teeth = 4 + (int)(4 * radius);
        // Used for its effects, so the result is discarded, and each arm must still yield a Mason.
        // Battlements are 3.9 * radius / teeth wide on a ring about 6.6 * radius round, which
        // leaves gaps; the broken stones, 6 * radius / teeth on a tighter ring, overlap. Their i *
        // i % 5 runs 0, 1, 4, 4, 1 for a ragged edge. Styles without an arm get a gold ball at the
        // peak.
        _ = top switch
        {
            Top.Battlements =>
                Drum(0, 0, 1.2f * radius, 0.2f, stone, sides: sides).Drum(0, 0, 0.9f * radius, 0.23f, roof, sides: sides)
                    .Around(teeth, (_, _) => Block(0, -1.05f * radius, 3.9f * radius / teeth, 0.28f, 0.5f, stone, 0.05f)),
            Top.Broken => Drum(0, 0, 0.75f * radius, 0.03f, Shadow)
                .Around(teeth, (_, i) =>
                    Block(0, -0.82f * radius, 6 * radius / teeth, 0.34f, 0.3f + 0.28f * (i * i % 5), stone, -0.1f)),
            Top.Thorns => Drum(0, 0, 0.85f * radius, 0.08f, glass, sides: sides)
                .Around(6, (_, _) => Horn(0.24f * radius, roof, new(0, -0.1f, -radius), new(0, 0.45f * radius, -1.3f * radius),
                    new(0, 1.15f * radius, -1.2f * radius))),
            Top.Toadstool => Around(7, (_, i) =>
                Ball(0, (i % 2 == 0 ? 0.55f : 1.02f) * radius, (i % 2 == 0 ? -1.55f : -1) * radius, 0.55f * radius, stone, 0.7f)),
            Top.Flat => this,
            _ => Ball(0, peak, 0, 0.24f, Gold),
        };
        // Starts a little below the peak so that the pole is rooted in the roof.
        if (flag)
            Flag(0, 0, peak - 0.1f);
    }

    private void CapSquare(float width, float depth, Top top, bool flag)
    {
        var narrow = MathF.Min(width, depth);
        // A gable rises with the width alone, as its ridge runs along the depth. Spire and hipped
        // roofs use the shorter side.
        var peak = top switch
        {
            Top.Gable => 0.6f * width,
            Top.Spire => 2 * narrow,
            Top.Hipped => 0.75f * narrow,
            Top.Pagoda => 1.1f,
            _ => 0.15f,
        };
        if (top != Top.Gable)
            Block(0, 0, width + 0.3f, depth + 0.3f, 0.28f, trim, -0.14f);

        switch (top)
        {
            case Top.Gable:
                Gable(width, depth, peak);
                // A round window that runs the whole depth and stands out 0.05 at both ends, so
                // one cylinder serves front and back.
                mesh.Cylinder(0.11f * width, depth + 0.1f, glass, new Vector3(0, 0.36f * peak, -depth / 2 - 0.05f),
                    new Vector3(90, 0, 0));
                break;
            case Top.Spire or Top.Hipped:
                // The profile's x values are fractions of the full size and its y values are real
                // heights, which is why only the latter use peak.
                Pyramid(width + 0.6f, depth + 0.6f,
                    [new(0, 0.1f), new(1, 0.1f), new(1, 0.22f), new(0.55f, 0.4f * peak), new(0, peak)]);
                Ball(0, peak, 0, 0.24f, Gold);
                break;
            case Top.Pagoda:
                Pyramid(width + 1.5f, depth + 1.5f,
                    [new(0, 0), new(1, 0.05f), new(1, 0.18f), new(0.68f, 0.36f), new(0.4f, 0.7f), new(0, peak)]);
                // Takes the same enlarged size as the roof, so the horns land on the corners of
                // its eaves.
                Corners(width + 1.5f, depth + 1.5f, _ =>
                    Horn(0.13f, Gold, new(-0.3f, 0.2f, 0.3f), new(0, 0.2f, 0), new(0.15f, 0.55f, -0.15f)));
                break;
            case Top.Battlements:
                Block(0, 0, width - 0.3f, depth - 0.3f, 0.18f, roof).Around(4, (_, side) =>
                {
                    var (along, off) = side % 2 == 0 ? (width / 2, depth / 2) : (depth / 2, width / 2);
                    var count = Math.Max(Maths.RoundToInt(along / 0.38f), 1);
                    // Stops one step short of the far corner, because the next side starts there
                    // and would double the block. A side of 2.6 gives 1.3 / 0.38, rounded to 3
                    // blocks.
                    for (var i = 0; i < count; i++)
                        Block(2 * along * i / count - along, -off, 0.38f, 0.38f, 0.45f, stone, 0.08f);
                });
                break;
            case Top.Dome or Top.Onion:
                At(0, 0, _ => CapRound(0.42f * narrow, top, flag, 14), 0.36f);
                // Returns early because CapRound has already been given the flag; going on would
                // raise a second one.
                return;
        }

        if (flag)
            Flag(0, 0, peak - 0.05f);
    }

    /// <summary>
    /// Width and depth swap on odd sides because each quarter turn brings the other wall to the
    /// front.
    /// </summary>
    private Mason Corners(float width, float depth, Action<Mason> build) => Around(4, (_, side) =>
        At((side % 2 == 0 ? width : depth) / 2, -(side % 2 == 0 ? depth : width) / 2, build));

    /// <summary>A four-sided roof whose profile gives fractions of the full size against heights.</summary>
    private void Pyramid(float width, float depth, Vector2[] profile) => mesh.Group(
        group => group.Lathe(profile, roof, turn: new Vector3(0, 45, 0), sides: 4, faceted: true),
        scale: new Vector3(width / MathF.Sqrt(2), 1, depth / MathF.Sqrt(2)));
}
