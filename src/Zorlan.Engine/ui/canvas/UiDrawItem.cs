namespace Zorlan.Engine;

/// <summary>One element of a <see cref="UiDrawList"/>, with all that it inherits from its parents.</summary>
/// <param name="Graphic">What to draw, or null for an element that only takes touches.</param>
/// <param name="Matrix">From the element's space to screen pixels.</param>
/// <param name="Clip">The index of the innermost clip, or <see cref="UiClip.None"/>.</param>
public readonly record struct UiDrawItem(
    UiRect Rect, Graphic? Graphic, Matrix3x2 Matrix, float Opacity, bool IsGrey, int Clip, int Order, bool TakesTouches);
