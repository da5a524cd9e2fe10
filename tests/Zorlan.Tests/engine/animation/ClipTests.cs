/*
 * Checks what clips do to objects when a ClipPlayer or a Timeline plays them. Playing puts a
 * player with one clip on a new root object, and a test may then add the parts that the clip
 * names. Time moves on by Advance, ShowEnd or world frames, and the pose is compared with sums
 * done by hand.
 */
namespace Zorlan.Tests;

public class ClipTests : WorldTest
{
    [Theory]
    [InlineData(0.25f, 4)]
    [InlineData(0.5f, 8)]
    [InlineData(0.65f, 5)]
    [InlineData(0.9f, 1)]
    [InlineData(7, 0)]
    public void Untimed_keys_are_spread_between_the_timed_ones(float seconds, float height)
    {
        // The untimed 0 and 4 share the time before the first timed key evenly, so they fall at 0
        // and 0.25 s. At 0.65 s the height is midway from 8 to 2, which gives 5, and after the end
        // the last key holds.
        var player = Playing(Clip.Once("Rise", 1).MoveY(0, 4, (0.5f, 8), (0.8f, 2, Glide.Linear), (1, 0, Glide.Linear)));
        player.Advance(seconds);
        AssertNear(new Vector3(0, height, 0), player.SceneObject.LocalPosition, 0.02f);
    }

    [Fact]
    public void A_clip_works_from_the_rest_pose_and_skips_parts_that_the_model_lacks()
    {
        var player = Playing(
            Clip.Once("Wave", 1).On("wing").Scale(5).On("body/hand").MoveX(0, 1).MoveY(0, 2).TurnY(0, 60).Scale(1, 3));
        var decoy = SceneObject.Create("hand", player.SceneObject);
        var hand = SceneObject.Create("hand", SceneObject.Create("arm", SceneObject.Create("body", player.SceneObject)));
        // The keys add to this rest pose and multiply its scale: 30 + 60 degrees face +X, and 2 x
        // 3 gives 6. The path body/hand passes over the arm in between, but does not match the
        // decoy outside the body.
        hand.SetLocalPose(Vector3.UnitZ, Quaternion.Euler(0, 30, 0), new Vector3(2));

        player.ShowEnd();

        AssertNear(new Vector3(1, 2, 1), hand.LocalPosition);
        AssertNear(Vector3.UnitX, hand.Forward);
        AssertNear(new Vector3(6), hand.LocalScale);
        AssertNear(Vector3.Zero, decoy.LocalPosition);
    }

    [Fact]
    public void A_clip_drives_the_interface_on_real_time_and_freezes_while_disabled()
    {
        var player = Playing(Clip.Once("Show", 1).Fade(Keys.Spin(1)).MoveX(Keys.Spin(100))
            .Drive<Image>((image, v) => image.FillAmount = v, Keys.Spin(1)).On("glow").Active(false, (0.6f, true)));
        var image = player.SceneObject.Add<Image>();
        var glow = SceneObject.Create("glow", player.SceneObject);
        (player.RealTime, Time.Scale) = (true, 0);

        Frames(5, 0.1f);
        player.Enabled = false;
        Frames(5, 0.1f);
        AssertNear(new Vector3(0.5f, 0.5f, 50), new Vector3(image.Alpha, image.FillAmount, image.UiRect.AnchoredPosition.X));
        Assert.False(glow.ActiveSelf);

        (player.PlayOnEnable, player.Enabled) = (false, true);
        // With PlayOnEnable off, enabling goes on from 0.5 s, and six more frames reach 1.1 s,
        // past the glow's key at 0.6 and the clip's end.
        Frames(6, 0.1f);
        Assert.True(glow.ActiveSelf && !player.IsPlaying);
    }

    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle start end middle start end")]
    public void Events_are_called_once_a_pass(bool loops, string expected)
    {
        List<string> calls = [];
        Playing((loops ? Clip.Loop("Beat", 1) : Clip.Once("Beat", 1)).Call<ClipPlayer>(0, _ => calls.Add("start"))
            .Call<ClipPlayer>(0.5f, _ => calls.Add("middle")).Call<ClipPlayer>(1, _ => calls.Add("end")));
        // These 2.24 s go in steps that land on neither 0.5 nor 1, so events must fire when they
        // are passed. The loop gets two passes and the start of a third.
        Frames(32, 0.07f);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void Each_root_of_a_timeline_runs_at_its_own_speed()
    {
        var stage = SceneObject.Create("stage");
        var (slow, fast) = (SceneObject.Create("slow", stage), SceneObject.Create("fast", stage));
        stage.Add(new Timeline { Roots = [new((0.2f, Slide("slow"))), new((0.2f, Slide("fast"))) { Speed = 2 }] });
        Frames(5, 0.1f);
        // After 0.5 s slow has slid for 0.5 - 0.2 s, while fast stands at 1.0 s of its own time,
        // less 0.2.
        AssertNear(new Vector3(0.3f, 0.8f, 0), new Vector3(slow.Position.X, fast.Position.X, 0));

        static Clip Slide(string part) => Clip.Once(part, 1).On(part).MoveX(Keys.Spin(1));
    }

    private static ClipPlayer Playing(Clip clip) =>
        SceneObject.Create("model").Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true });
}
