namespace Zorlan.Engine;

/// <summary>Draws a tree a little away from its simulated pose, so that it moves smoothly between physics steps.</summary>
internal interface IPoseSmoother
{
    /// <summary>Takes simulated world space to drawn world space.</summary>
    Matrix4x4 Correction { get; }
}
