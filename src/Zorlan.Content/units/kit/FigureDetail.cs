namespace Zorlan.Content;

/// <summary>How many triangles a figure's shapes may spend.</summary>
internal enum FigureDetail
{
    /// <summary>Seen by the hundred, forty pixels high.</summary>
    Crowd,

    /// <summary>A big unit in battle: a little rounder.</summary>
    Large,

    /// <summary>Alone on a card or in a preview: smooth, and with its small ornaments.</summary>
    CloseUp,
}
