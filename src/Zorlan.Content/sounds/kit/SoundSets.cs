namespace Zorlan.Content;

/// <summary>Wraps recipes into sound sets. Nothing is synthesised until a clip is played.</summary>
internal static class SoundSets
{
    private const float EffectLoudness = 0.25f;
    private const float EffectStretch = 0.08f;
    private const float RoomRing = 0.6f;
    private const float RoomWet = 0.22f;
    private const float VariantDetune = 0.045f;

    /// <summary>All effects are made equally loud, so the volume alone places one in the mix.</summary>
    /// <param name="variants">Each is made with other luck and at a slightly other pitch.</param>
    /// <param name="rest">Seconds during which the set does not play again.</param>
    public static AudioServiceData Effect(
        string name, float volume, Func<Signal> make, int variants = 1, float rest = 0.05f) => new()
    {
        volume = volume,
        MinOverlapDelay = rest,
        Playback = PlaybackMethod.DontRepeatLastClip,
        clips = [.. Enumerable.Range(0, variants).Select(i => Synth.MakeClip($"{name} {i + 1}", () =>
        {
            var signal = make().Pitched(1 + VariantDetune * (i - (variants - 1) / 2f));
            return new Tape(signal.Seconds + RoomRing).Add(signal).Room(RoomRing, RoomWet).Master(EffectLoudness, EffectStretch);
        }))],
    };

    /// <summary>Themes and ambiences always play at full volume, so a loop carries its loudness in the clip.</summary>
    public static AudioServiceData Loop(string name, float loudness, Func<Tape> make) =>
        new() { clips = [Synth.MakeClip(name, () => make().Master(loudness, stretch: 1))] };
}
