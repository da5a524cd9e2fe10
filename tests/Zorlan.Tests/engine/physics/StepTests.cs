/*
 * Drives bodies through physics steps on a wide floor and checks where they come to rest, how they
 * push each other, which contacts they report and how they are drawn between steps. The
 * constructor lays the floor for every test, Walker and Solid add the moving and fixed shapes, and
 * Steps advances time in frames one step long. Expected positions follow from the shapes' sizes,
 * with walkers 0.5 in radius.
 */
namespace Zorlan.Tests;

public class StepTests : WorldTest
{
    /// <summary>
    /// Centre -0.5 and height 1 put the floor's top at y = 0, the height at which the tests expect
    /// walkers to stand.
    /// </summary>
    public StepTests() => Solid(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));

    [Fact]
    public void A_body_falls_and_rests_with_no_vertical_speed()
    {
        var body = Walker(new Vector3(0, 30, 0));
        Steps(80);
        AssertNear(Vector3.Zero, body.SceneObject.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void A_fast_body_slides_along_a_thin_wall_instead_of_passing_it()
    {
        Solid(new Vector3(0, 1, 3), new Vector3(100, 2, 0.1f));
        var body = Walker(Vector3.Zero);
        body.Velocity = new Vector3(20, 0, 200);
        Steps(4);
        // Four steps of 0.05 s at speed 20 give x = 4, so the wall takes nothing from the sideways
        // motion. The wall's near face is at 2.95, and a radius of 0.5 stops the body at 2.45. At
        // speed 200 one step covers 10 units, a hundred times the wall's thickness.
        AssertNear(new Vector3(4, 0, 2.45f), body.SceneObject.Position, 0.01f);
    }

    [Fact]
    public void Bodies_made_on_one_spot_spread_out_on_the_ground()
    {
        var bodies = Enumerable.Range(0, 12).Select(_ => Walker(Vector3.Zero).SceneObject).ToArray();
        Steps(40);
        Assert.All(bodies, a =>
        {
            Assert.True(a.Position.Length() < 3 && MathF.Abs(a.Position.Y) < 1e-3f);
            // Two radii make 1, so a pair may still overlap by less than 0.02.
            Assert.All(bodies.Except([a]), b => Assert.True(Vector3.Distance(a.Position, b.Position) > 0.98f));
        });
    }

    [Fact]
    public void Two_crowds_that_walk_into_each_other_barely_overlap()
    {
        // Rows of 14 stand 1.3 apart, so nobody overlaps at the start. The extra 0.003 per body
        // keeps the two crowds from meeting exactly head on. The first 98 bodies are seven full
        // rows and walk towards the rest.
        var bodies = Enumerable.Range(0, 200)
            .Select(i => Walker(new Vector3(i % 14 * 1.3f + i * 0.003f, 0, i / 14 * 1.3f))).ToArray();
        for (var i = 0; i < bodies.Length; i++)
            bodies[i].Velocity = new Vector3(0, 0, i < 98 ? 3 : -3);

        var closest = float.MaxValue;
        for (var step = 0; step < 60; step++)
        {
            Steps(1);
            var places = bodies.Select(body => body.SceneObject.Position).ToArray();
            // Measured after every step, since an overlap in the middle of the walk may be gone at
            // the end. Take(i) visits each pair once.
            closest = MathF.Min(closest, places.SelectMany((a, i) => places.Take(i).Select(b => Vector3.Distance(a, b))).Min());
        }

        // The upper bound matters as well: a closest distance above 1 would mean that the crowds
        // never touched.
        Assert.InRange(closest, 0.85f, 1);
    }

    [Fact]
    public void The_lighter_body_gives_way_and_only_to_layers_that_it_meets()
    {
        Layers.Define("Default", "Walker", "Flyer");
        Physics.SeparateAllLayers();
        Physics.LetMeet("Walker", "Walker", "Default");
        Physics.LetMeet("Flyer", "Default");
        var (light, heavy, flyer) =
            (Walker(Vector3.Zero, layer: 1), Walker(new Vector3(0.6f, 0, 0), layer: 1), Walker(Vector3.Zero, layer: 2));
        heavy.Mass = 3 * light.Mass;
        Steps(5);
        // The pair is 0.6 apart and needs 1, so 0.4 is shared out against the masses 1 to 3: the
        // light body moves 0.3 and the heavy one 0.1. The flyer starts inside the light body and
        // stays there, as its layer meets only Default.
        AssertNear(new Vector3(-0.3f, 0, 0), light.SceneObject.Position);
        AssertNear(new Vector3(0.7f, 0, 0), heavy.SceneObject.Position);
        AssertNear(Vector3.Zero, flyer.SceneObject.Position);
    }

    [Fact]
    public void A_contact_begins_and_ends_once_however_it_comes_about()
    {
        var body = Walker(Vector3.Zero);
        var bell = body.SceneObject.Add<Bell>();
        var zone = SceneObject.Create("zone")
            .Add(new SphereCollider { IsTrigger = true, Radius = 2, Center = new Vector3(2, 0, 0) });
        Assert.Equal("+", After(() => { }));
        Assert.Equal("-", After(() => zone.Radius = 0));
        Assert.Equal("+", After(() => zone.Radius = 2));
        // The tuple assigns from left to right, so the collider goes off and on again with no step
        // between, and both the end and the new beginning must still be reported.
        Assert.Equal("-+", After(() => (zone.Enabled, zone.Enabled) = (false, true)));
        Assert.Equal("-", After(zone.SceneObject.DestroyNow));

        // Runs three steps after each change, so that a contact reported again on a later step
        // would show as a repeated sign.
        string After(Action change)
        {
            bell.Rings = "";
            change();
            Steps(3);
            return bell.Rings;
        }
    }

    [Fact]
    public void Drawing_moves_evenly_between_steps_and_never_trails_a_teleport()
    {
        var body = Walker(Vector3.Zero);
        var model = SceneObject.Create("model", body.SceneObject);
        body.Velocity = new Vector3(6, 0, 0);
        Frames(10);
        for (var i = 0; i < 9; i++)
        {
            var before = model.DrawnPosition;
            Frames(1);
            // Speed 6 at 60 frames a second is 0.1 per frame, although a step of 0.05 s falls only
            // on every third frame.
            AssertNear(new Vector3(0.1f, 0, 0), model.DrawnPosition - before);
        }

        body.SceneObject.Position = new Vector3(9, 0, 9);
        // Read with no frame in between, so the drawn place has to follow the teleport at once.
        AssertNear(new Vector3(9, 0, 9), model.DrawnPosition);
    }

    private void Steps(int count) => Frames(count, Time.Step);

    private static void Solid(Vector3 center, Vector3 size) =>
        SceneObject.Create("solid").Add(new BoxCollider { Center = center, Size = size });

    private static Body Walker(Vector3 position, int layer = 0) => new SceneObject { Position = position, Layer = layer }
        .With(new CapsuleCollider { Height = 1.5f, Center = new Vector3(0, 0.75f, 0) }).Add(new Body { Mass = 100 })
        .Instantiate();

    private sealed class Bell : Component, IContactListener
    {
        public string Rings { get; set; } = "";

        /// <summary>
        /// Only trigger contacts ring, which keeps the body's contact with the floor out of the
        /// string.
        /// </summary>
        public void OnContactBegan(Collider other, bool isTrigger) => Rings += isTrigger ? "+" : "";

        public void OnContactEnded(Collider other, bool isTrigger) => Rings += isTrigger ? "-" : "";
    }
}
