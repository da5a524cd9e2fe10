namespace Zorlan.Content;

/// <summary>A joint of a figure. Its pivot is given in the space of the whole figure.</summary>
internal sealed record FigureBone(string Name, string Parent, Vector3 Pivot);
