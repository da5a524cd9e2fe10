namespace Zorlan.Content;

/// <summary>What stands in the way, which decides both its look and whom it stops.</summary>
internal enum ObstacleKind
{
    /// <summary>A river or a pond: stops walkers, not shots.</summary>
    Water,

    /// <summary>A low fence or hedge: stops walkers, not shots.</summary>
    Hedge,

    /// <summary>Boulders: stop walkers and shots.</summary>
    Rocks,

    /// <summary>A built wall: stops walkers and shots.</summary>
    Wall,

    /// <summary>A tall outcrop: stops flyers too.</summary>
    Crag,
}
