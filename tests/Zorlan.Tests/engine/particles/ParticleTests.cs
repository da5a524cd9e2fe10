/*
 * Runs particle emitters through whole frames of a test world and compares the live particles with
 * positions and counts worked out by hand. Each test makes its emitters through Emitter, changes
 * them between calls of Frames, and reads Particles or the interface mesh afterwards.
 */
namespace Zorlan.Tests;

public class ParticleTests : WorldTest
{
    [Fact]
    public void A_burst_starts_where_the_emitter_was_put_in_that_frame_and_dies_out()
    {
        var emitter = Emitter(new() { Burst = 8, Life = 0.5f, Duration = 0.1f, Gravity = 10 });
        emitter.SceneObject.Position = new Vector3(3, 5, 0);
        emitter.StartColor = Color.Red;
        Frames(1);
        Assert.Equal(8, emitter.Particles.Length);
        Assert.Equal((new Vector3(3, 5, 0), Color.Red), (emitter.Particles[7].Position, emitter.Particles[7].Color));

        emitter.SceneObject.Position = Vector3.Zero;
        // 24 frames at 60 a second are 0.4 s, and gravity 10 pulls a particle down by 10 * 0.4² /
        // 2 = 0.8, from 5 to 4.2. Moving the emitter to zero must not drag living particles along.
        Frames(24);
        AssertNear(new Vector3(3, 4.2f, 0), emitter.Particles[0].Position, 0.05f);
        Frames(10);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Playing_and_stopping_reach_the_children_and_the_maximum_holds()
    {
        var style = new ParticleStyle { Rate = 120, Loops = true, Life = 10 };
        var (parent, child) = (Emitter(style), Emitter(style));
        child.SceneObject.SetParent(parent.SceneObject);
        child.MaxParticles = 50;
        Frames(90);
        parent.Stop();
        Frames(30);
        // 90 frames at rate 120 give 180 particles, with one spared for rounding. Life 10 outlasts
        // the 30 frames after Stop, so none has died.
        Assert.InRange(parent.Particles.Length, 179, 180);
        Assert.Equal(50, child.Particles.Length);

        parent.StopAndClear();
        Frames(2);
        Assert.False(child.IsPlaying);
        parent.Play();
        Frames(2);
        Assert.NotEqual(0, child.Particles.Length);
    }

    [Fact]
    public void A_trail_fills_the_way_flown_but_not_a_jump()
    {
        var emitter = Emitter(new() { RatePerUnit = 2, Loops = true });
        foreach (var x in (float[])[0, 2, 100])
        {
            emitter.SceneObject.Position = new Vector3(x, 0, 0);
            Frames(1);
        }

        // Two particles per unit put one at each 0.5 of the way from 0 to 2. The leap of 98 units
        // to 100 adds none.
        Assert.Equal([2, 1.5f, 1, 0.5f], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void An_emitter_of_the_interface_shows_its_particles_as_a_graphic()
    {
        var emitter = Emitter(new() { Burst = 3, Size = 40, InInterface = true });
        Frames(1);
        var graphic = emitter.Require<MeshGraphic>();
        // Four vertices for each of three particles. Size 40 puts the first corner at -20 from the
        // centre.
        Assert.Equal(12, graphic.Mesh.VertexCount);
        Assert.Equal(new Vector2(-20), graphic.Mesh.Vertices[0].Position);

        emitter.StopAndClear();
        Assert.Equal(0, graphic.Mesh.VertexCount);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        SceneObject.Create("effect").Add(new ParticleEmitter { Style = style });
}
