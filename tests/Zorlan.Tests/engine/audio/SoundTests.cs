/*
 * Checks the mixing of sounds without sound hardware: the test itself is the sound device and
 * pulls the output by hand. The engine hands over its SoundOutput through Start, which must happen
 * before Level is used. Tones have a known peak, so the expected level is the tone's times the
 * source's volume of 0.5 and any scale.
 */
namespace Zorlan.Tests;

public class SoundTests : WorldTest, ISoundDevice
{
    private const int FramesPerTick = Sound.SampleRate / 60;

    private readonly MixerGroup _group = new("Music");
    private readonly SoundSource _source;
    private SoundOutput _output = null!;

    public SoundTests()
    {
        World.Platform.Provide<ISoundDevice>(this);
        _source = SceneObject.Create("source").Add(new SoundSource { Group = _group, Volume = 0.5f });
    }

    void ISoundDevice.Start(SoundOutput output) => _output = output;

    [Fact]
    public void One_shots_outlive_a_change_of_clip_but_not_a_stop()
    {
        _source.PlayOneShot(Tone(0.1f), scale: 4);
        Play(Tone(0.8f));
        // The one-shot gives 0.1 x 4 x 0.5 = 0.2 and the clip 0.8 x 0.5 = 0.4. The next clip
        // brings 0.1 in place of the 0.4.
        Assert.Equal(0.6f, Level(), 0.01f);
        Play(Tone(0.2f));
        Assert.Equal(0.3f, Level(), 0.01f);
        _source.Stop();
        Assert.Equal(0, Level(), 0.001f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.2f)]
    public void A_pause_silences_and_only_a_loop_outlasts_its_clip(bool loops, float levelAfterTheEnd)
    {
        _source.Loops = loops;
        Play(Tone(0.4f));
        _source.Pause();
        // 90 ticks are 1.5 s, longer than the tone, so without a loop it would be over by now if
        // the pause did not hold its place.
        Assert.Equal(0, Level(ticks: 90), 0.001f);
        _source.Play();
        Assert.Equal(0.2f, Level(), 0.01f);
        Assert.Equal(levelAfterTheEnd, Level(ticks: 90), 0.01f);
        Assert.Equal(loops, _source.IsPlaying);
    }

    [Fact]
    public void A_snapshot_muffles_over_its_time_and_parameters_turn_down()
    {
        var mixer = new Mixer("Master", [_group], new("Open"), new("Muffled", new GroupSetting(_group, Cutoff: 300)));
        _source.Loops = true;
        Play(Tone(0.8f, hertz: 3000));
        mixer.SetParameter("Master", -6);
        mixer.TransitionTo("No such snapshot", 0);
        Assert.Equal(0.2f, Level(ticks: 10), 0.01f);

        mixer.TransitionTo("Muffled", 1);
        // After 25 of the 60 ticks the sound is partly muffled; after 70 the change is over, and
        // 3000 hertz lies far above the cutoff of 300.
        Assert.InRange(Level(ticks: 25), 0.05f, 0.18f);
        Assert.InRange(Level(ticks: 45), 0, 0.005f);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_does_not_clip()
    {
        var loud = Tone(0.9f, hertz: 200);
        for (var i = 0; i < 200; i++)
            _source.PlayOneShot(loud, scale: 2);
        // Simply added up, 200 sounds of 0.9 would reach 180, yet the output must stay below 1
        // from the first tick.
        Assert.InRange(Level(ticks: 1), 0.8f, 0.999f);
        Assert.InRange(Level(), 0.8f, 0.95f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_up_no_frame()
    {
        using var gate = new ManualResetEventSlim();
        // The recipe waits for the gate, so the clip stays unmade while the frames run. The limit
        // of 30 s keeps a failed test from hanging for good.
        var slow = new SoundClip("slow", () => gate.Wait(TimeSpan.FromSeconds(30)) ? Tone(0.4f).Synthesise() : []);
        Play(slow);
        Assert.Equal(0, Level(ticks: 60), 0.001f);

        gate.Set();
        slow.Synthesise();
        Assert.Equal(0.2f, Level(), 0.01f);
    }

    [Fact]
    public void A_clip_whose_recipe_fails_ends_the_game_by_name()
    {
        var broken = new SoundClip("Horn", () => throw new IndexOutOfRangeException("no such note"));
        // The failure may show only after the first Play, so Play is repeated until the world asks
        // to quit. The same error may then be logged more than once, hence the check with All
        // below.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Play(broken);
            return World.QuitRequested;
        }, TimeSpan.FromSeconds(10)));

        Assert.Equal("The sound Horn cannot be made: no such note", World.ContentFault?.Message);
        Assert.All(TakeErrors(), error => Assert.Equal(World.ContentFault?.Message, error));
    }

    /// <summary>One second long; at 0 hertz a steady level, which adds up plainly.</summary>
    private static SoundClip Tone(float level, float hertz = 0)
    {
        var clip = new SoundClip("tone", () =>
            [.. Enumerable.Range(0, Sound.SampleRate)
                .Select(i => new Vector2(level * MathF.Cos(MathF.Tau * hertz * i / Sound.SampleRate)))]);
        clip.Synthesise();
        return clip;
    }

    private void Play(SoundClip clip)
    {
        _source.Clip = clip;
        _source.Play();
    }

    /// <summary>The peak of the last of this many frames.</summary>
    private float Level(int ticks = 3)
    {
        var heard = new Vector2[FramesPerTick];
        for (var i = 0; i < ticks; i++)
        {
            // World time and sound go on in step, a sixtieth of a second each, and every render
            // overwrites the one before.
            Frames(1);
            _output.Render(heard);
        }

        return heard.Max(frame => MathF.Abs(frame.X));
    }
}
