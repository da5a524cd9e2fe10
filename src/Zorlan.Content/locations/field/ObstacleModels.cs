/*
 * Merges a field's obstacles and bridges into one mesh, and separately builds gates in the same
 * style. Build sends water to Waters, which draws straight into field coordinates, while Solid
 * makes the other kinds around the origin for Build to move and turn. Walls and hedges are rows of
 * one repeated piece; rocks and crags are rings of boulders and plants sized from the obstacle's
 * radius and varied by the caller's dice.
 */
namespace Zorlan.Content;

/// <summary>Builds what stands in the way on a field from its location's pieces.</summary>
internal static class ObstacleModels
{
    public static Mesh Build(Battlefield field, Biome biome, Dice dice)
    {
        var mesh = new MeshBuilder();
        foreach (var obstacle in field.Obstacles)
        {
            // Rivers are tested first because they are of the Water kind too; only round water
            // goes on to the pond branch.
            if (Waters.IsRiver(obstacle))
                Waters.AddRiver(mesh, obstacle, biome, dice);
            else if (obstacle.Kind == ObstacleKind.Water)
                Waters.AddPond(mesh, obstacle, biome, dice);
            else
                mesh.Add(Solid(obstacle, biome, dice), obstacle.Center.AtHeight(0), new Vector3(0, obstacle.Turn, 0));
        }

        foreach (var bridge in field.Bridges)
            Waters.AddBridge(mesh, bridge, biome);
        return mesh.Build("Obstacles");
    }

    /// <summary>Pointed planks between two piers.</summary>
    public static Mesh Gate(float width, Biome biome) => Carver.Make("Gate", c =>
    {
        const float PlankWidth = 0.55f;
        // The 1.2 taken off leaves room for the piers, whose inner faces still overlap the planks
        // by 0.2 at each end. A width of 5 gives a span of 3.8 and 6 planks, since 6.9 is cut
        // down; one plank needs a width of about 1.75.
        var (span, planks) = (width - 1.2f, (int)((width - 1.2f) / PlankWidth));
        c.Row(planks, (plank, i) =>
            {
                // Half a sine wave makes the middle planks tallest: of six, the outer ones are
                // about 1.98 high and the middle ones 2.48.
                var height = 1.8f + 0.7f * float.SinPi((i + 0.5f) / planks);
                plank.Box(0, 0, 0, 0.92f * span / planks, height, 0.4f, biome.Timber.Darker(0.1f * (i % 2)))
                    .Gable(height, 0.92f * span / planks, 0.35f, 0.4f, biome.Timber.Lighter(0.2f));
            }, span)
            .Box(0, 0.4f, 0, span, 0.24f, 0.54f, biome.Accent).Box(0, 1.4f, 0, span, 0.24f, 0.54f, biome.Accent)
            .Puff(0, 1.05f, -0.2f, 0.69f, Mason.Gold, 1)
            .Pair(pier => pier.Box(width / 2 - 0.35f, 0, 0, 0.9f, 2.6f, 1.1f, biome.Stone, 0.1f)
                .Cone(width / 2 - 0.35f, 2.6f, 0, 0.8f, 0.8f, biome.Accent, 4));
    });

    private static Mesh Solid(Obstacle obstacle, Biome biome, Dice dice) => Carver.Make(obstacle.Kind.ToString(), c =>
    {
        if (obstacle.Kind == ObstacleKind.Rocks)
            Rocks(c, obstacle.Radius, biome, dice);
        else if (obstacle.Kind == ObstacleKind.Crag)
            Crag(c, obstacle.Radius, biome, dice);
        else
            Line(c, obstacle.Size, obstacle.Kind == ObstacleKind.Hedge ? biome.Hedge : biome.Wall);
    });

    /// <summary>Pieces end to end along the longer side, stretched a little to fill it.</summary>
    private static void Line(Carver c, Vector2 size, Mesh piece)
    {
        var length = MathF.Max(size.X, size.Y);
        // The count is rounded and the pieces scaled to fit: 3.4 piece lengths become 3 pieces
        // stretched by 1.13, and 3.6 become 4 squeezed to 0.9. The minimum of 1 keeps short
        // obstacles visible and the division below valid.
        var count = Math.Max(Maths.RoundToInt(length / Biome.PieceLength), 1);
        var stretch = new Vector3(length / count / Biome.PieceLength, 1, 1);
        c.At(0, 0, 0, line => line.Row(count, (s, _) => s.Mesh.Add(piece, scale: stretch), length), yaw: size.X < size.Y
            ? 90 : 0);
    }

    /// <summary>
    /// The third place in the ring goes to the location's first low prop instead of a boulder. It
    /// draws its size from the dice like the others.
    /// </summary>
    private static void Rocks(Carver c, float radius, Biome biome, Dice dice) => c
        .Put(biome.Boulder, 0, 0, 0.1f * radius, 0.78f * radius, dice.Range(0f, 360))
        .Around(5, (s, i) => s.Put(i == 2
            ? biome.Low[0] : biome.Boulder, 0, 0, 0.68f * radius, radius * dice.Range(0.28f, 0.42f), 180));

    /// <summary>A knot of tall rocks, with the location's growth on top.</summary>
    private static void Crag(Carver c, float radius, Biome biome, Dice dice)
    {
        // The height is the same for any radius. The capping rock spans about 3.6 to 4.3 and the
        // tall prop starts at 3.99, so its foot is buried in the cap.
        const float Height = 4.2f;
        var stone = new Paint(biome.Stone).From(biome.Stone.Darker(0.45f));
        c.Rock(0, 0, 0, 1.25f * radius, Height, stone).Rock(0, 0.86f * Height, 0, 0.75f * radius, 0.7f, biome.Patch)
            .Put(biome.Tall[0], 0, 0.95f * Height, 0, 0.6f)
            .Around(7, (s, i) =>
            {
                // These rocks reach 1.68 to 3.15, below the main one. Four of the seven, at even
                // i, carry a plant sunk to 0.9 of their height. The boulders that follow start at
                // 26 degrees, about half of 360 / 7, and so fill the gaps between the rocks.
                var height = Height * dice.Range(0.4f, 0.75f);
                s.Rock(0, 0, 0.6f * radius, radius * dice.Range(0.6f, 0.75f), height, stone);
                if (i % 2 == 0)
                    s.Put(dice.Pick(biome.Low), 0, 0.9f * height, 0.62f * radius, 0.8f, 180);
            })
            .Around(7, (s, _) => s.Put(biome.Boulder, 0, 0, 0.86f * radius, dice.Range(0.4f, 0.65f)), from: 26);
    }
}
