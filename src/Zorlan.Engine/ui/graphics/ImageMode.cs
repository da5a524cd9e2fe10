namespace Zorlan.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and only its middle is stretched.</summary>
    Sliced,

    /// <summary>Like <see cref="Simple"/>, for an image whose fill amount is meant to change.</summary>
    Filled,
}
