namespace Zorlan.Engine;

/// <summary>
/// The state that one area of the engine keeps for a world, and its steps in the frame, in the order declared here.
/// </summary>
public abstract class WorldSystem : IShared
{
    /// <summary>Within one step, systems with a lower order run first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>After the first-frame hooks: the place to read input.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Once for each fixed step, after the physics-step hooks.</summary>
    protected internal virtual void StepPhysics() { }

    /// <summary>After the per-frame hooks and the routines: the place to write animated poses.</summary>
    protected internal virtual void Pose() { }

    /// <summary>After the after-frame hooks, when everything stands where it will be drawn.</summary>
    protected internal virtual void Settle() { }

    /// <summary>The last step before drawing.</summary>
    protected internal virtual void Layout() { }

    /// <summary>After drawing, also when nothing was drawn.</summary>
    protected internal virtual void EndFrame() { }
}
