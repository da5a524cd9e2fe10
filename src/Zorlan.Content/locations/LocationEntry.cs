namespace Zorlan.Content;

/// <summary>
/// One location in the <see cref="LocationCatalogue"/>: the castle that is built there, and how the battles fought while it is
/// built look and sound. Every piece is required, so the compiler names one that is left out.
/// </summary>
internal sealed record LocationEntry(CastlePlan Plan)
{
    public LocationType Location => Plan.Location;

    /// <summary>The palette, light and props of its battlefields, modelled when first asked for.</summary>
    public required Func<Biome> Biome { get; init; }

    /// <summary>The colours of its ground and of each army's territory.</summary>
    public required FieldPaint Field { get; init; }

    /// <summary>The island that the castle stands on, and the sky around it.</summary>
    public required CastleIsland Island { get; init; }

    /// <summary>
    /// The castle's parts in building order, one for each of <see cref="CastlePlan.PartWeights"/>, all in the castle's own
    /// space. A castle is about 10 across and 10 high, stands on the origin and faces smaller z. The parts are shaped anew at
    /// each call: the template of the castle keeps them while the castle is in use.
    /// </summary>
    public required Func<Mesh[]> Castle { get; init; }

    /// <summary>What it sounds like: a bed of wind or water, and its creatures near and far, on a tape that loops.</summary>
    public required Func<Tape, Tape> Ambience { get; init; }
}
