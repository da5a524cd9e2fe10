namespace Zorlan.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and only its middle is stretched.</summary>
    Sliced,
}
