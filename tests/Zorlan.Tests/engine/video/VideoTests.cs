namespace Zorlan.Tests;

public class VideoTests : WorldTest
{
    [Fact]
    public void A_live_clip_films_one_stage_which_is_rebuilt_each_loop_and_leaves_with_the_player()
    {
        var clip = VideoClip.Live(1, new Template(() => new SceneObject("stage").With(new Camera())));
        var player = SceneObject.Create("screen").Add(new VideoPlayer { Target = new RenderTexture(64, 64) });
        Assert.False(player.IsPlaying);

        player.Clip = clip;
        player.Play();
        var first = Assert.Single(Scenes.FindAll<Camera>());
        Assert.Same(player.Target, first.Target);

        Frames(70);
        Assert.NotSame(first, Assert.Single(Scenes.FindAll<Camera>(includeInactive: true)));

        player.SceneObject.SetActive(false);
        Frames(1);
        Assert.Empty(Scenes.FindAll<Camera>(includeInactive: true));
    }
}
