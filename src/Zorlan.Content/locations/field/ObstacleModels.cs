namespace Zorlan.Content;

/// <summary>Builds what stands in the way on a field from its location's pieces.</summary>
internal static class ObstacleModels
{
    public static Mesh Build(Battlefield field, Biome biome, Dice dice)
    {
        var mesh = new MeshBuilder();
        foreach (var obstacle in field.Obstacles)
        {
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
        var (span, planks) = (width - 1.2f, (int)((width - 1.2f) / PlankWidth));
        c.Row(planks, (plank, i) =>
            {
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
        var count = Math.Max(Maths.RoundToInt(length / Biome.PieceLength), 1);
        var stretch = new Vector3(length / count / Biome.PieceLength, 1, 1);
        c.At(0, 0, 0, line => line.Row(count, (s, _) => s.Mesh.Add(piece, scale: stretch), length), yaw: size.X < size.Y ? 90 : 0);
    }

    private static void Rocks(Carver c, float radius, Biome biome, Dice dice) => c
        .Put(biome.Boulder, 0, 0, 0.1f * radius, 0.78f * radius, dice.Range(0f, 360))
        .Around(5, (s, i) => s.Put(i == 2 ? biome.Low[0] : biome.Boulder, 0, 0, 0.68f * radius, radius * dice.Range(0.28f, 0.42f), 180));

    /// <summary>Layers of rock, with the location's growth on top.</summary>
    private static void Crag(Carver c, float radius, Biome biome, Dice dice)
    {
        const int Layers = 3;
        const float LayerHeight = 1.15f;
        const int Corners = 11;
        for (var layer = 0; layer < Layers; layer++)
        {
            var middle = (0.25f * dice.InsideUnitCircle()).AtHeight(0);
            var (reach, top) = (radius * (1 - 0.2f * layer), LayerHeight * (layer + 1));
            Vector3[] Rim(float inset, float height) => Lofts.Blob(middle, reach - inset, 0.05f, Corners).Raised(height);

            Paint turf = biome.Patch;
            c.Mesh.Band(Rim(0, top - LayerHeight), Rim(0.25f, top - 0.2f), new Paint(biome.Stone).From(biome.Stone.Darker(0.35f)))
                .Band(Rim(0.25f, top - 0.2f), Rim(0.45f, top), turf).Fan(middle.WithY(top), Rim(0.45f, top), turf.Even());
        }

        c.Put(biome.Tall[0], 0.3f, Layers * LayerHeight, 0.3f, 0.6f)
            .Around(3, (s, _) => s.Put(dice.Pick(biome.Low), 0, Layers * LayerHeight, -0.32f * radius, 0.7f))
            .Around(6, (s, _) => s.Put(biome.Boulder, 0, 0, 0.86f * radius, dice.Range(0.4f, 0.7f)), from: dice.Range(0f, 60));
    }
}
