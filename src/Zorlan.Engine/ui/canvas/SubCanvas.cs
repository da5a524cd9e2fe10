namespace Zorlan.Engine;

/// <summary>
/// Sets a subtree apart from the rest of the interface. Disabled, it hides the subtree; it takes touches only while an
/// enabled <see cref="HitTester"/> is beside it.
/// </summary>
public sealed class SubCanvas : UiComponent
{
    /// <summary>Draws and hits the subtree by its own order, free of the masks and touch locks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Higher is nearer. The canvas itself is at 0.</summary>
    public int SortingOrder { get; set; }
}
