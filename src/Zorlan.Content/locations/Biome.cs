namespace Zorlan.Content;

/// <summary>The palette, light and props of one location. Props stand on the origin and face smaller z.</summary>
internal sealed class Biome
{
    /// <summary>The length of a piece of fence, hedge or wall, which runs along x.</summary>
    public const float PieceLength = 2;

    public required Lighting Light { get; init; }
    public required Color SkyTop { get; init; }
    public required Color Horizon { get; init; }

    public required Color Ground { get; init; }
    public required Color Patch { get; init; }
    public required Color Road { get; init; }

    /// <summary>What shows where the ground is cut: banks and cliffs.</summary>
    public required Color Earth { get; init; }

    public required Color Stone { get; init; }
    public required Color Timber { get; init; }

    /// <summary>The colour of rails and fittings.</summary>
    public required Color Accent { get; init; }

    public required Liquid Water { get; init; }

    /// <summary>The lie of the land around the field.</summary>
    public required Terrain Terrain { get; init; }

    /// <summary>Trees and their like, 3 to 5 high. A prop that is listed twice is twice as common.</summary>
    public required Mesh[] Tall { get; init; }

    /// <summary>The room between tall props: 0 for a thick wood.</summary>
    public float Openness { get; init; }

    /// <summary>Undergrowth, about 1 high.</summary>
    public required Mesh[] Low { get; init; }

    /// <summary>Small enough to be walked over.</summary>
    public required Mesh[] Tufts { get; init; }

    public required Mesh[] Afloat { get; init; }

    /// <summary>About 5 across.</summary>
    public required Mesh Landmark { get; init; }

    /// <summary>A part of the landmark that moves by itself, as a windmill's sails turn, made anew for each landmark.</summary>
    public Func<SceneObject>? Moving { get; init; }

    /// <summary>About 2 across.</summary>
    public required Mesh Boulder { get; init; }

    /// <summary>Runs along the edge of the field.</summary>
    public required Mesh Fence { get; init; }

    /// <summary>1 thick, and low enough to shoot across.</summary>
    public required Mesh Hedge { get; init; }

    /// <summary>1.3 thick.</summary>
    public required Mesh Wall { get; init; }
}
