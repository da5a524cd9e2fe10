namespace Zorlan.Content;

/// <summary>What becomes of a figure that dies.</summary>
internal enum FigureEnding
{
    /// <summary>It plays its death clip.</summary>
    Fallen,

    /// <summary>It is swapped for loose copies of its parts.</summary>
    Wrecked,

    /// <summary>Its own bones go limp and fly apart, gear and all.</summary>
    Scattered,
}
