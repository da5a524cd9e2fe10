namespace Zorlan.Engine;

/// <summary>The real milliseconds that the host spent on the last frame, and on the drawing within it.</summary>
public readonly record struct FrameTimings(float Frame, float Drawing);
