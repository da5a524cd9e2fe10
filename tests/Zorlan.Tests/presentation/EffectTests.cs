/*
 * Checks blend shapes, hand-driven clip playback and interface particles in a bare world, without
 * a saved game. Each test builds its component on a scene object, steps a number of frames, sixty
 * to the second, and reads the resulting weight, clip time or mesh. Expected values follow from
 * that frame rate, so changing it changes most of the numbers.
 */
using Zorlan.VFX.ParticleSystemUI;

namespace Zorlan.Tests;

public class EffectTests : WorldTest
{
    [Fact]
    public void A_blend_shape_rests_at_its_default_after_a_run_or_a_death_and_at_zero_after_a_stop()
    {
        var bow = new MeshRenderer { Mesh = new Mesh("bow").AddBlendShape("Draw", point => point * 2) };
        // Set before the animator joins the scene, so 10 is the default that it must return to.
        bow.SetBlendShapeWeight(0, 10);
        // The mesh has no shape for the second key, which must do no harm to the first.
        var animator = new SceneObject("bow").With(bow)
            .Add(new BlendshapeAnimator { _blendshapeKeys = [new() { KeyName = "Draw", PlayTime = 2 },
            new() { KeyName = "Absent" }] });
        animator.SceneObject.MoveTo(Scenes.Active);
        // A play time of 2 divided by 2 lasts one second: 30 frames reach the middle and 65 are
        // past the end.
        animator.SetSpeedDivider(2);

        Assert.InRange(WeightAfter(30), 50, 54);
        Assert.Equal(10, WeightAfter(65));
        WeightAfter(30);
        // Switching the object off in mid-run stands for a death. After the reset a new run must
        // go through to its end and rest at 10 again.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        animator.ResetRenderer();
        Assert.Equal(10, WeightAfter(65));
        WeightAfter(30);
        animator.Stop();
        Assert.Equal(0, bow.GetBlendShapeWeight(0));

        float WeightAfter(int frames)
        {
            Frames(1);
            animator.Play();
            Frames(frames);
            return bow.GetBlendShapeWeight(0);
        }
    }

    /// <summary>
    /// Sixty frames are one real second but half a second of game time at this scale. The clip
    /// lasts 4 seconds, so it cannot end first.
    /// </summary>
    [Theory]
    [InlineData(AnimationPlayback.UpdateType.Unscaled, 1)]
    [InlineData(AnimationPlayback.UpdateType.Default, 0.5f)]
    [InlineData(AnimationPlayback.UpdateType.Fixed, 0.5f)]
    public void Playback_by_hand_runs_on_the_chosen_clock(AnimationPlayback.UpdateType clock, float seconds)
    {
        var player = new ClipPlayer { Clips = [Clip.Once("Slide", 4)] };
        SceneObject.Create("slider").With(player, new AnimationPlayback { _updateType = clock, _playAutomatically = true });
        Time.Scale = 0.5f;
        Frames(60);
        Assert.Equal(seconds, player.ClipTime, 0.051f);
    }

    /// <summary>
    /// At a rate of 200, 30 frames would owe 100 particles, yet one a frame gives 30; after 150
    /// frames the number alive stands at 100. A burst of 4 fires at 0.5, 0.6 and 0.7 s, making 12
    /// by frame 55, and again from 1.5 s, making 24 by frame 115.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 30, 30)]
    [InlineData(200, 0, 150, 100)]
    [InlineData(0, 4, 55, 12)]
    [InlineData(0, 4, 115, 24)]
    public void Interface_particles_come_one_a_frame_and_in_bursts_that_rearm_each_cycle(
        float rate, int burst, int frames, int alive)
    {
        var system = SceneObject.Create("sparks").Add(new ParticleSystemUI
        {
            Main = { Duration = 1 },
            Emission = { Rate = rate, Bursts = [new() { Time = 0.5f, Count = burst, Cycles = 3, Interval = 0.1f }] },
        });
        Frames(frames);
        // Each particle is one quad of four vertices.
        Assert.Equal(4 * alive, system.Mesh.VertexCount);
    }

    [Fact]
    public void An_interface_particle_is_shaped_grown_and_sliced_and_hands_over_at_its_death()
    {
        // These do not play on their own, so a particle found here later can only have come from
        // the sub-emitter.
        var embers = SceneObject.Create("embers").Add(new ParticleSystemUI { Main = { PlayOnCreate = false } });
        var icon = new Sprite("frame", new RenderTexture(32, 32)) { Border = new Vector4(8) };
        var system = SceneObject.Create("sparks").Add(new ParticleSystemUI
        {
            Main = { StartLifetime = 0.5f, StartSpeed = 0 },
            Emission = { Enabled = false },
            Shape = { Radius = 50, Thickness = 0 },
            SizeOverLifetime = { Enabled = true, Size = Curve.Constant(2) },
            Renderer = { Icon = icon, NineSlice = true, FillCenter = false },
            SubEmitters = { Enabled = true,
                Emitters = [new() { ParticleSystem = embers, Trigger = SubEmittersModule.SubEmitterTrigger.Death }] },
        });
        system.Emit(1);
        Frames(2);
        var particle = Assert.Single(system.Particles);
        // With no thickness and no speed the particle stays on the rim, 50 from the centre. Nine
        // slices without the middle one leave 8 quads, hence 32 vertices.
        AssertNear(new Vector3(50, 3, 8 * 4), new Vector3(particle.Position.Length(), particle.Size, system.Mesh.VertexCount));

        // The lifetime of 0.5 s is 30 frames, so the particle is dead by now.
        Frames(40);
        Assert.Empty(system.Particles);
        Assert.Equal(particle.Position, Assert.Single(embers.Particles).Position);
    }
}
