/*
 * Draws water and bridges into a mesh that the caller owns. Ponds and rivers differ only in their
 * outline: each passes AddShore a function that gives the rim at an inset and a height, and
 * AddShore lays the bank and returns the row from which the open water is filled. Plants on the
 * bank and things afloat are then picked from the biome with the shared dice, so the order of
 * these steps affects the picture.
 */
namespace Zorlan.Content;

/// <summary>Rivers, ponds and bridges.</summary>
internal static class Waters
{
    /// <summary>Just above the territory's tint, which laps a little way over every obstacle.</summary>
    private const float Level = 0.075f;

    private const float BankHeight = 0.26f;
    /// <summary>
    /// Caps how far a river runs when the shoreline is very distant.
    /// </summary>
    private const float RiverEnd = 50;

    /// <summary>
    /// Surroundings uses this test as well, so the valleys in the land match the rivers drawn here.
    /// </summary>
    public static bool IsRiver(Obstacle obstacle) => obstacle is { Kind: ObstacleKind.Water, IsRound: false };

    public static void AddPond(MeshBuilder mesh, Obstacle pond, Biome biome, Dice dice)
    {
        var middle = pond.Center.AtHeight(0);
        // A positive inset moves toward the water and a negative one onto the land.
        Vector3[] Rim(float inset, float height) => Lofts.Blob(middle, pond.Radius - inset, 0.035f).Raised(height);

        mesh.Fan(middle.WithY(Level), AddShore(mesh, biome, Rim), biome.Water.Shallow.From(biome.Water.Deep.Color));
        // Larger ponds get denser banks: a radius of 2.5 gives each rim point a chance of 0.3.
        foreach (var place in Rim(0, 0.1f).Where(_ => dice.Chance(0.12f * pond.Radius)))
            AddBankProp(mesh, place, biome, dice);
        // A radius of 3 gives four props, on a circle of radius 1.7. Steps of 2.4 radians, about
        // 137.5 degrees, spread them round without any two falling together.
        for (var i = 1; i < pond.Radius * 1.5f; i++)
            AddFloating(mesh, middle.XZ + (pond.Radius - 1.3f) * new Vector2(MathF.Cos(2.4f * i), MathF.Sin(2.4f * i)), biome,
                dice);
    }

    /// <summary>A stretch that leaves the field runs on to the sea, or out of sight.</summary>
    public static void AddRiver(MeshBuilder mesh, Obstacle river, Biome biome, Dice dice)
    {
        const float Step = 1.2f;
        var mouth = MathF.Min(RiverEnd, Battlefield.HalfWidth + biome.Terrain.Shoreline + 1.5f);
        var (left, right) = (Extended(river.Center.X - river.Size.X / 2), Extended(river.Center.X + river.Size.X / 2));
        // Rounding up keeps columns at most 1.2 apart: a river 20 long gets 17 steps of about
        // 1.18.
        var steps = Maths.CeilToInt((right - left) / Step);
        float[] xs = [.. Enumerable.Range(0, steps + 1).Select(i => Maths.Lerp(left, right, (float)i / steps))];
        // Each bank is built with its own half of the water, and the two halves meet along the
        // centre line.
        foreach (var side in (int[])[-1, 1])
        {
            Vector3[] Rim(float inset, float height) => Array.ConvertAll(xs, x =>
                new Vector3(x, height, river.Center.Y + side * (river.Size.Y / 2 - inset + 0.14f * MathF.Sin(0.9f * x + side))));

            var middle = Array.ConvertAll(xs, x => new Vector3(x, Level, river.Center.Y));
            mesh.Band(middle, AddShore(mesh, biome, Rim), biome.Water.Shallow.From(biome.Water.Deep.Color));
            // The end points are left out, and IsNear is asked before the dice, so far stretches
            // use up no draws.
            foreach (var place in Rim(-0.1f, 0.1f)[1..^1].Where(place => IsNear(place.X) && dice.Chance(0.45f)))
                AddBankProp(mesh, place, biome, dice);
        }

        foreach (var x in xs[1..^1].Where((x, i) => IsNear(x) && i % 2 == 0))
            AddFloating(mesh, new Vector2(x, river.Center.Y + dice.Range(-0.5f, 0.5f)), biome, dice);

        // Only an end beyond the field's half width is moved out to the mouth; an end inside the
        // field stays where it is.
        float Extended(float x) => MathF.Abs(x) > Battlefield.HalfWidth ? MathF.CopySign(mouth, x) : x;
        static bool IsNear(float x) => MathF.Abs(x) < 1.5f * Battlefield.HalfWidth;
    }

    /// <summary>The deck lies under the territory's tint, so that it shows who holds the crossing.</summary>
    public static void AddBridge(MeshBuilder mesh, Rect bridge, Biome biome) => mesh.Add(Carver.Make("Bridge", c =>
    {
        const int Planks = 8;
        var (half, length) = (bridge.Width / 2, bridge.Height + 1.4f);
        c.Box(0, -0.07f, 0, bridge.Width, 0.1f, length, biome.Timber.Darker(0.55f));
        for (var i = 0; i < Planks; i++)
        {
            // Plank centres are spread evenly about 0: a length of 8 puts them at -3.5 to 3.5.
            // Each fills 0.86 of its share, and the darker board 0.01 lower shows through the
            // gaps.
            var z = length * ((i + 0.5f) / Planks - 0.5f);
            c.Box(0, -0.06f, z, bridge.Width, 0.1f, 0.86f * length / Planks, biome.Timber.Darker(0.08f * (i % 3)));
        }

        // The rail arches from 0.7 at its ends to about 1.08 near the middle, where a post reaches
        // 1.1. In Around the second end post is turned by half a circle, which would carry it to
        // the other side of the bridge; the factor 1 - 2 * i flips X beforehand, so both posts
        // stay on this side.
        c.Pair(side => side.Box(half + 0.1f, 0, 0, 0.6f, 0.32f, length, biome.Timber.Darker(0.25f), 0.08f)
            .Limb(0.14f, 0.14f, biome.Accent, [.. ((float[])[-1, -0.4f, 0.4f, 1])
                .Select(t => new Vector3(half + 0.1f, 1.15f - 0.45f * t * t, t * length / 2))])
            .Box(half + 0.1f, 0.3f, 0, 0.22f, 0.8f, 0.22f, biome.Accent)
            .Around(2, (end, i) => end.Box((half + 0.1f) * (1 - 2 * i), 0, length / 2, 0.7f, 1, 0.7f, biome.Stone, 0.1f)
                .Cone((half + 0.1f) * (1 - 2 * i), 1, length / 2, 0.36f, 0.3f, biome.Accent, 4)));
    }), bridge.Center.AtHeight(0));

    /// <summary>Adds a bank and a line of foam, and returns the row where the open water begins.</summary>
    private static Vector3[] AddShore(MeshBuilder mesh, Biome biome, Func<float, float, Vector3[]> rim)
    {
        // From the land inward, turf climbs from 0 at 0.5 outside the rim to the bank's top, which
        // runs level to 0.05 outside. Earth then drops to the water level at 0.22 inside, and foam
        // covers the last strip to 0.34. Neighbouring bands share a row, so changing one inset
        // alone would open a crack.
        Paint turf = biome.Patch;
        Paint earth = biome.Earth;
        mesh.Band(rim(-0.5f, 0), rim(-0.3f, BankHeight), turf).Band(rim(-0.3f, BankHeight), rim(-0.05f, BankHeight), turf.Even())
            .Band(rim(0.22f, Level), rim(-0.05f, BankHeight), earth)
            .Band(rim(0.22f, Level), rim(0.34f, Level), biome.Water.Foam.Even());
        return rim(0.34f, Level);
    }

    private static void AddBankProp(MeshBuilder mesh, Vector3 place, Biome biome, Dice dice) =>
        mesh.Add(dice.Pick(biome.Low), place, new Vector3(0, dice.Range(-60f, 60), 0), new Vector3(dice.Range(0.5f, 0.75f)));

    /// <summary>
    /// Tall props would block the view or look planted in the water, so only those lower than 1 are
    /// picked, such as the volcano's crust but not its columns. Each biome's Afloat therefore needs
    /// at least one low prop.
    /// </summary>
    private static void AddFloating(MeshBuilder mesh, Vector2 place, Biome biome, Dice dice) =>
        mesh.Add(dice.Pick(biome.Afloat.Where(prop => prop.Bounds.Max.Y < 1).ToList()), place.AtHeight(Level));
}
