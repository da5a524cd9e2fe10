/*
 * Gravity goes into the velocities first; then the carried colliders become discs, which the crowd
 * solver spreads and the scenery solver sweeps from their starts. Each body gets back the way its
 * disc really went. Discs and obstacles are rebuilt in every step, while the tracker keeps
 * contacts from one step to the next.
 */
using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>
/// One world's physics step: bodies move, the crowd spreads, the scenery has the last word, and contacts are told.
/// </summary>
internal sealed class PhysicsSystem : WorldSystem
{
    /// <summary>Solids that were just pushed apart still count as touching.</summary>
    public const float ContactSkin = 0.04f;

    /// <summary>
    /// Sweep divides by the radius to count its substeps, so it must not be 0.
    /// </summary>
    private const float SmallestRadius = 0.05f;

    private readonly List<Disc> _discs = [];
    private readonly CrowdSolver _crowd = new();
    private readonly ScenerySolver _scenery = new();
    private readonly ContactTracker _contacts = new();

    public Clock Clock { get; } = World.Current.Clock;
    public ColliderIndex Colliders { get; } = new();
    public List<Body> Bodies { get; } = [];

    /// <summary>For each layer, the mask of those it meets.</summary>
    public int[] Meetings { get; } = [.. Enumerable.Repeat(-1, Layers.Count)];

    protected internal override void StepPhysics()
    {
        var seconds = Clock.Step;
        foreach (var body in Bodies)
        {
            if (body.IsKinematic)
                continue;
            if (body.UseGravity)
                body.Velocity += Physics.Gravity * seconds;
            // Without a hull no disc moves for this body, so it finishes here, unhindered.
            if (body.Hull is null)
                body.FinishStep(body.Velocity * seconds, onGround: false, seconds);
        }

        var discs = Gather(seconds);
        _crowd.Solve(discs);
        foreach (ref var disc in discs)
        {
            var onGround = _scenery.Sweep(ref disc, _contacts);
            if (disc.Moves)
                disc.Collider.Body!.FinishStep(disc.Center - disc.Start, onGround, seconds);
        }

        // Reuses the pairs that Solve found, measured where the sweep left the discs. Deliver must
        // follow, as it ends every contact not renewed by then.
        _crowd.ReportTouches(discs, _contacts);
        _contacts.Deliver();
    }

    /// <summary>
    /// The span looks into the list itself, so nothing may be added while it is in use.
    /// </summary>
    private Span<Disc> Gather(float seconds)
    {
        _discs.Clear();
        _scenery.Clear();
        foreach (var collider in Colliders.Standing)
            _scenery.Add(collider);
        foreach (var collider in Colliders.Carried)
        {
            // A kinematic box blocks with its true footprint instead of a disc's.
            if (collider is BoxCollider && collider.Body!.IsKinematic)
                _scenery.Add(collider);
            else
                _discs.Add(DiscOf(collider, collider.Body!, seconds));
        }

        return CollectionsMarshal.AsSpan(_discs);
    }

    private Disc DiscOf(Collider collider, Body body, float seconds)
    {
        ref readonly var shape = ref collider.Shape;
        // One hull a body, so FinishStep runs once for it.
        var moves = body.Hull == collider && body.Enabled && !body.IsKinematic;
        var layer = collider.SceneObject.Layer;
        // Half sizes 0.5 and 1.5 give a box radius 1; round shapes keep their skin.
        return new Disc
        {
            Collider = collider,
            Start = shape.Center,
            Center = moves ? shape.Center + body.Velocity * seconds : shape.Center,
            Radius = MathF.Max(shape.Skin + (shape.HalfCore.X + shape.HalfCore.Z) / 2, SmallestRadius),
            HalfHeight = shape.Extents.Y,
            Lightness = moves ? 1 / MathF.Max(body.Mass, 1e-4f) : 0,
            LayerBit = 1 << layer,
            Meets = Meetings[layer],
            IsTrigger = collider.IsTrigger,
        };
    }
}
