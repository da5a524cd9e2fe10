/*
 * Checks overlap queries and sphere casts against Distance, a separate and simpler description of
 * the same shapes. The constructor fills the active scene with 150 colliders of mixed shape and
 * layer, half of them with a Body, and keeps them in a list. Candidates picks from that list what
 * a query may see, and the tests compare the engine's answer with a search through it. Shapes are
 * moved and switched between queries, so an answer based on an old place shows up as a difference.
 */
namespace Zorlan.Tests;

/// <summary>Queries on random worlds, against a plain second description of each shape.</summary>
public class QueryTests : WorldTest
{
    private readonly Dice _dice = new(1);
    private readonly List<Collider> _colliders = [];

    public QueryTests()
    {
        for (var i = 0; i < 150; i++)
        {
            var holder = new SceneObject { Layer = i % 4, Position = Anywhere(), EulerAngles = _dice.InsideUnitSphere() * 180 };
            if (i % 2 == 0)
                holder.Add<Body>();
            _colliders.Add(holder.Add<Collider>((i % 3) switch
            {
                0 => new SphereCollider { Radius = _dice.Range(0.2f, 2), IsTrigger = true },
                1 => new CapsuleCollider { Radius = _dice.Range(0.2f, 1), Height = 3 },
                _ => new BoxCollider { Size = new Vector3(_dice.Range(0.5f, 6), 1, 2) },
            }));
            holder.MoveTo(Scenes.Active);
        }
    }

    [Fact]
    public void Overlaps_see_every_change_at_once_and_come_nearest_first()
    {
        var buffer = new Collider[3];
        for (var round = 0; round < 300; round++)
        {
            _dice.Pick(_colliders).SceneObject.Position = Anywhere();
            // Flips the collider on or off, so later rounds also cover colliders that come back.
            _dice.Pick(_colliders).Enabled ^= true;
            var (center, radius, mask) = (Anywhere(), _dice.Range(0.5f, 9), new LayerMask(_dice.Range(1, 16)));

            var found = Physics.OverlapSphere(center, radius, mask);

            var expected = Candidates(mask).Where(collider => Distance(collider, center) <= radius).ToHashSet();
            // SetEquals ignores duplicates, so the count is compared too; a collider reported
            // twice would otherwise pass.
            Assert.True(expected.SetEquals(found) && expected.Count == found.Length);
            Assert.All(found.Zip(found.Skip(1)), pair =>
                Assert.True(Distance(pair.First, center) <= Distance(pair.Second, center) + 1e-4f));
            // The overload with a buffer returns how many it wrote. With room for three it must
            // keep the three nearest, not just any three.
            Assert.Equal(found.Take(3), buffer.Take(Physics.OverlapSphere(center, radius, mask, buffer)));
            // Distance is negative inside a sphere or capsule, while the closest point to a centre
            // inside is that centre itself, hence the Max with 0.
            Assert.All(found, hit =>
                Assert.Equal(MathF.Max(Distance(hit, center), 0), Vector3.Distance(hit.ClosestPoint(center), center), 1e-3f));
        }
    }

    /// <summary>
    /// x and z say where the sphere must be found after the change, and null means nowhere. Scaling
    /// the parent at the origin by 2 carries the child from 100 to 200. Radius 6 reaches from 100
    /// past 105.5 but still covers the old place, so only that row has leftItsPlace false.
    /// </summary>
    [Theory]
    [InlineData("moved", 100f, 20f, true)]
    [InlineData("parent moved", 100f, 20f, true)]
    [InlineData("parent scaled", 200f, 0f, true)]
    [InlineData("resized", 105.5f, 0f, false)]
    [InlineData("centre shifted", 100f, 20f, true)]
    [InlineData("disabled", null, null, true)]
    [InlineData("deactivated", null, null, true)]
    public void A_carried_shape_changed_after_a_query_is_seen_as_it_is_by_the_next(
        string change, float? x, float? z, bool leftItsPlace)
    {
        // The constructor uses layers 0 to 3 only, so on layer 4 a query can return nothing but
        // this sphere.
        const int mask = 1 << 4;
        var parent = new SceneObject();
        parent.MoveTo(Scenes.Active);
        var holder = new SceneObject { Layer = 4 };
        holder.SetParent(parent);
        holder.Position = new Vector3(100, 0, 0);
        holder.Add<Body>();
        var sphere = holder.Add(new SphereCollider());
        var place = holder.Position;
        // This query must come before the change: it gives the engine the chance to remember the
        // old place, which the next query must not use.
        Assert.Equal([sphere], Physics.OverlapSphere(place, 0.1f, mask));

        switch (change)
        {
            case "moved": holder.Position = new Vector3(100, 0, 20); break;
            case "parent moved": parent.Position = new Vector3(0, 0, 20); break;
            case "parent scaled": parent.LocalScale = new Vector3(2); break;
            case "resized": sphere.Radius = 6; break;
            case "centre shifted": sphere.Center = new Vector3(0, 0, 20); break;
            case "disabled": sphere.Enabled = false; break;
            default: holder.ActiveSelf = false; break;
        }

        if (x is { } seenX)
            Assert.Equal([sphere], Physics.OverlapSphere(new Vector3(seenX, 0, z!.Value), 0.1f, mask));
        Assert.Equal(leftItsPlace ? [] : [sphere], Physics.OverlapSphere(place, 0.1f, mask));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void Casts_stop_where_a_march_in_small_steps_first_touches(float radius)
    {
        const float stride = 0.01f;
        var hits = 0;
        for (var round = 0; round < 60; round++)
        {
            var origin = Anywhere().WithY(12);
            var ray = new Ray(origin, Anywhere() - origin);
            // With a unit direction the cross product's length is the distance from the shape's
            // centre to the ray. The largest box reaches about 3.2 from its centre, and radius 0.3
            // makes 3.5, so a cut at 4 drops nothing that could be hit and keeps the march short.
            var near = Candidates(0b0111)
                .Where(c => Vector3.Cross(c.SceneObject.Position - origin, ray.Direction).Length() < 4).ToArray();
            var marched = 0f;
            while (marched < 60 && !near.Any(collider => Distance(collider, ray.PointAt(marched)) <= radius))
                marched += stride;

            Assert.Equal(marched < 60, Physics.SphereCast(ray, radius, 0b0111, out var hit, 60));
            if (marched >= 60)
                continue;
            hits++;
            // The march notices a touch up to one stride late, so two strides leave room for
            // rounding.
            Assert.Equal(marched, hit.Distance, 2 * stride);
            Assert.Equal(0, Distance(hit.Collider, hit.Point), 0.01f);
        }

        // Makes sure the random rays gave both hits and misses; otherwise one side of the
        // comparison would go untested.
        Assert.InRange(hits, 10, 55);
    }

    private Vector3 Anywhere() => new(_dice.Range(-15f, 15), _dice.Range(0f, 3), _dice.Range(-25f, 25));

    private IEnumerable<Collider> Candidates(LayerMask mask) =>
        _colliders.Where(c => c.Enabled && mask.Contains(c.SceneObject.Layer));

    /// <summary>
    /// Gives the distance from the point to the surface, negative inside a sphere or capsule but 0
    /// inside a box. The capsule is measured upright, without its object's rotation. With height 3
    /// and radius 0.5, a point 2 above the centre gives 2 - 1.5 + 0.5 = 1, less the radius 0.5, so
    /// 0.5. Collider centres and scales are left out, so it holds only for shapes like those of the
    /// constructor.
    /// </summary>
    private static float Distance(Collider collider, Vector3 point)
    {
        var offset = point - collider.SceneObject.Position;
        return collider switch
        {
            SphereCollider sphere => offset.Length() - sphere.Radius,
            CapsuleCollider c => offset.WithY(MathF.Max(MathF.Abs(offset.Y) - c.Height / 2 + c.Radius, 0)).Length() - c.Radius,
            _ => Vector3.Max(Vector3.Abs(collider.SceneObject.ToLocal(point)) - ((BoxCollider)collider).Size / 2,
                Vector3.Zero).Length(),
        };
    }
}
