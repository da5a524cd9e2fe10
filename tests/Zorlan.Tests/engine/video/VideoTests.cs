/*
 * Checks the life of the stage that a live video clip films. The clip builds an original through
 * its template, and the scene holds a stage made from it, recognised here by its camera. Comparing
 * cameras shows when the stage was replaced, while the built counter shows when the template's
 * factory had to run again.
 */
namespace Zorlan.Tests;

public class VideoTests : WorldTest
{
    [Fact]
    public void A_live_clip_films_one_stage_which_is_rebuilt_each_loop_and_leaves_with_the_player()
    {
        var built = 0;
        var clip = VideoClip.Live(1, new Template(() =>
        {
            built++;
            return new SceneObject("stage").With(new Camera());
        }));
        var player = SceneObject.Create("screen").Add(new VideoPlayer { Target = new RenderTexture(64, 64) });
        Assert.False(player.IsPlaying);

        player.Clip = clip;
        player.Play();
        var first = Assert.Single(Scenes.FindAll<Camera>());
        Assert.Same(player.Target, first.Target);

        // Enough frames to pass the end of a clip of length 1. The camera is a new one though
        // built stays at 1, so looping reuses the original. Inactive cameras are searched too, so
        // that an old stage merely switched off would be noticed.
        Frames(70);
        Assert.NotSame(first, Assert.Single(Scenes.FindAll<Camera>(includeInactive: true)));
        Assert.Equal(1, built);

        // The stage's original goes with the player, and comes back with it.
        player.SceneObject.SetActive(false);
        Frames(1);
        Assert.Empty(Scenes.FindAll<Camera>(includeInactive: true));
        // Switching the player off dropped the original as well, so the factory has to run a
        // second time.
        player.SceneObject.SetActive(true);
        Assert.Single(Scenes.FindAll<Camera>());
        Assert.Equal(2, built);

        // So does another clip's, when the player changes clips.
        player.Clip = VideoClip.Live(1, new Template(() => new SceneObject("other").With(new Camera())));
        player.Play();
        player.Clip = clip;
        player.Play();
        // Playing the other clip dropped this clip's original, hence a third build on the way
        // back.
        Assert.Equal(3, built);
    }

    [Fact]
    public void A_screen_given_its_clip_again_starts_it_over_on_a_stage_from_the_original_that_it_built()
    {
        var built = 0;
        var clip = VideoClip.Live(1, new Template(() =>
        {
            built++;
            return new SceneObject("stage").With(new Camera());
        }));
        var screen = SceneObject.Create("screen", SceneObject.Create("Canvas").Add<Canvas>().SceneObject);
        screen.Add(new VideoPlayer());
        var film = screen.Add(new UIVideoPlayer { _targetRawImage = screen.Add(new RawImage()) });

        film.SetClip(clip);
        var first = Assert.Single(Scenes.FindAll<Camera>());
        Frames(10);
        // Giving the same clip again must not be ignored: the stage is replaced, yet from the
        // original already built.
        film.SetClip(clip);
        Frames(1);
        Assert.NotSame(first, Assert.Single(Scenes.FindAll<Camera>(includeInactive: true)));
        Assert.Equal(1, built);
    }
}
