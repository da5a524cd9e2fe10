using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>Sweeps discs past the colliders that do not give way: they slide along walls and come to rest on floors.</summary>
internal sealed class ScenerySolver
{
    /// <summary>A top no higher than this above the feet is stepped onto.</summary>
    private const float StepHeight = 0.3f;

    /// <summary>A disc leaves by the top when the way out sideways is this many times longer, as it is in the ground.</summary>
    private const float SidewaysPreference = 8;

    private const int MostSubsteps = 256;

    private readonly List<Obstacle> _obstacles = [];
    private readonly List<Collider> _near = [];

    public void Clear() => _obstacles.Clear();

    public void Add(Collider collider)
    {
        ref readonly var shape = ref collider.Shape;
        _obstacles.Add(new Obstacle(collider, 1 << collider.SceneObject.Layer, shape.Center, shape.Extents));
    }

    /// <summary>Takes the disc from its start toward its centre as far as it gets. True when it ends on a floor.</summary>
    public bool Sweep(ref Disc disc, ContactTracker contacts)
    {
        var way = disc.Center - disc.Start;
        var length = way.Length();
        FindNear(disc, length);

        var onFloor = false;
        if (disc.Moves)
        {
            var substeps = Math.Clamp(Maths.CeilToInt(length / (0.8f * disc.Radius)), 1, MostSubsteps);
            var stride = way / substeps;
            disc.Center = disc.Start;
            for (var i = 0; i < substeps; i++)
            {
                disc.Center += stride;
                onFloor = PushOut(ref disc, MathF.Max(-stride.Y, 0), out var hitWall);

                // In a corner, leaving one wall can lead into the other.
                if (hitWall)
                    PushOut(ref disc, 0, out _);
            }
        }

        foreach (var collider in _near)
        {
            if (Touches(disc, collider))
                contacts.Touch(disc.Collider, collider);
        }

        return onFloor;
    }

    private static bool Touches(in Disc disc, Collider collider)
    {
        const float skin = PhysicsSystem.ContactSkin;
        ref readonly var shape = ref collider.Shape;
        if (!collider.IsTrigger)
        {
            return disc.Bottom < shape.Top + skin && disc.Top > shape.Bottom
                && shape.Penetration(disc.Center.XZ, disc.Radius, out _) > -skin;
        }

        var halfAxis = MathF.Max(disc.HalfHeight - disc.Radius, 0);
        var nearestOnAxis = disc.Center.WithY(Maths.Clamp(shape.Center.Y, disc.Center.Y - halfAxis, disc.Center.Y + halfAxis));
        return shape.DistanceTo(nearestOnAxis) < disc.Radius;
    }

    private void FindNear(in Disc disc, float wayLength)
    {
        // Sliding and being pushed out can lead off the straight way, but no farther than its length and a radius.
        var reach = new Vector3(2 * disc.Radius, disc.HalfHeight + StepHeight, 2 * disc.Radius) + new Vector3(wayLength);
        _near.Clear();
        foreach (ref var obstacle in CollectionsMarshal.AsSpan(_obstacles))
        {
            if ((obstacle.LayerBit & disc.Meets) != 0
                && Vector3.LessThanAll(Vector3.Abs(obstacle.Center - disc.Start), obstacle.Extents + reach))
            {
                _near.Add(obstacle.Collider);
            }
        }
    }

    private bool PushOut(ref Disc disc, float fall, out bool hitWall)
    {
        var onFloor = hitWall = false;
        foreach (var collider in _near)
        {
            ref readonly var shape = ref collider.Shape;
            var sunk = shape.Top - disc.Bottom;
            if (collider.IsTrigger || sunk < 0 || disc.Top <= shape.Bottom)
                continue;
            var depth = shape.Penetration(disc.Center.XZ, disc.Radius, out var outward);
            if (depth <= 0)
                continue;

            if (!shape.IsRound && (sunk <= StepHeight + fall || sunk * SidewaysPreference < depth))
            {
                disc.Center.Y += sunk;
                onFloor = true;
            }
            else
            {
                disc.Center += (outward * depth).AtHeight(0);
                hitWall = true;
            }
        }

        return onFloor;
    }

    private readonly record struct Obstacle(Collider Collider, int LayerBit, Vector3 Center, Vector3 Extents);
}
