/*
 * Checks which clips and sources the game plays, and when. The first test drives a clip set by
 * hand in a bare world; the others start a saved game, let it settle in the menu and inspect the
 * live sound sources by name. Requests take effect over the following frames, so the tests step
 * the game between asking and looking.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class AudioTests
{
    [Theory]
    [InlineData(PlaybackMethod.OneAfterAnother, 3, "012012")]
    [InlineData(PlaybackMethod.DontRepeatLastClip, 2, "101010")]
    [InlineData(PlaybackMethod.DontRepeatLastClip, 1, "000000")]
    public void A_set_picks_its_clips_in_its_way_and_rests_between_plays(PlaybackMethod playback, int clips, string order)
    {
        using var world = new World();
        var set = new AudioServiceData
        {
            Playback = playback,
            MinOverlapDelay = 0.1f,
            clips = [.. Enumerable.Range(0, clips).Select(i => new SoundClip($"{i}", () => []))],
        };

        var played = "";
        // Frames of 0.06 s against a rest of 0.1 s let every second round play, at 0, 0.12, 0.24 s
        // and so on, which makes six clips in twelve rounds. The second call in a round falls
        // within the rest and gives null, which adds nothing to the string.
        for (var i = 0; i < 12; i++, world.Frame(0.06f))
            played += set.GetClip()?.Name + set.GetClip()?.Name;
        Assert.Equal(order, played);
    }

    /// <summary>
    /// A play request is still pending when the stop comes in the same frame, so the stop must
    /// cancel it too. In the reverse order the stop must not reach the later request.
    /// </summary>
    [Fact]
    public void Stopping_a_source_cancels_the_play_that_it_was_waiting_for() => InMenu(game =>
    {
        FeedbackManager.PlayMoneySound(FeedbackManager.MoneySoundType.Loop);
        FeedbackManager.StopMoneySounds();
        game.Frames(5);
        Assert.False(Source(AudioService.MoneyLoopSource).IsPlaying);

        FeedbackManager.StopMoneySounds();
        FeedbackManager.PlayMoneySound(FeedbackManager.MoneySoundType.Loop);
        game.Frames(5);
        Assert.True(Source(AudioService.MoneyLoopSource).IsPlaying);
    });

    [Fact]
    public void The_music_follows_the_game_and_has_its_own_switch() => InMenu(game =>
    {
        var (theme, mixer) = (Source("ThemeMusic"), ((AudioService)Services.Audio)._master);
        Assert.Equal(("Castle Green", 1, "Menu"), (theme.Clip!.Name, theme.Volume, mixer.Snapshot.Name));
        Assert.Equal("Forest ambience", Source("AmbientMusic").Clip!.Name);

        Services.Audio.Mute = true;
        Assert.True(Source("SFX").Mute && !theme.Mute);
        Storages.Get<GameStorage>().Data.MusicEnabled = false;
        // The setting alone is only data; this call applies it to the source.
        Services.Audio.UpdateMainMusicState();
        Assert.True(theme.Mute);

        Services.Game.StartMatchMaking();
        game.Seconds(1.5f);
        // The theme changes and reaches full volume although it is still muted, since mute and
        // volume are separate.
        Assert.Equal(("Banners Forward", 1, "Battle"), (theme.Clip.Name, theme.Volume, mixer.Snapshot.Name));
    });

    [Fact]
    public void A_new_theme_fades_in_from_its_very_first_frame() => InMenu(game =>
    {
        var theme = Source("ThemeMusic");
        var menuTheme = theme.Clip;
        Services.Game.StartMatchMaking();
        // Steps one frame at a time to catch the very frame in which the clip changes, while the
        // volume is still near zero. The limit of 120 ends the wait if it never changes.
        for (var frame = 0; frame < 120 && theme.Clip == menuTheme; frame++)
            game.Frames(1);

        Assert.NotSame(menuTheme, theme.Clip);
        Assert.InRange(theme.Volume, 0, 0.2f);
    });

    [Fact]
    public void Events_reach_their_sounds_also_while_time_stands_still() => InMenu(game =>
    {
        List<string> heard = [];
        Sound.Started += (source, clip) => heard.Add($"{source.SceneObject.Name}: {clip.Name}");
        Time.Scale = 0;
        GameEvents.OnChestReady.Invoke();
        GameEvents.OnUnitPreviewShowed.Invoke(MortalEntityType.Archer, false);
        FeedbackManager.PlayTicketSound(FeedbackManager.MoneySoundType.ManyIn);
        game.Frames(2);
        // The list is exact: of the three requests, the ticket sound starts nothing within these
        // two frames.
        Assert.Equal(["BattleSource: OnWalletStarsDestinated 1", "Units_VA_Source: Archer greeting 1"], heard);
    });

    /// <summary>
    /// The two seconds let the menu music reach full volume before a script looks at it.
    /// </summary>
    private static void InMenu(Action<GameDriver> script) =>
        Playthrough.From(Saves.AtLevel(3)).Run(game => script(game.Seconds(2)));

    /// <summary>
    /// Single makes a missing or a doubled source name fail the test.
    /// </summary>
    private static SoundSource Source(string name) =>
        Scenes.FindAll<SoundSource>().Single(source => source.SceneObject.Name == name);
}
