/*
 * Synthesises the game's sounds and inspects their samples. Both tests pass sets of clips to
 * Faults, which checks the peak level first and then applies the test's own rule: loops must join
 * smoothly end to start, effects must begin and end near silence. A fault comes back as text, so
 * an empty list means success.
 */
using Zorlan.Content;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class SoundContentTests
{
    [Fact]
    public void Every_loop_is_audible_unclipped_and_without_a_click_or_a_hole_at_its_seam()
    {
        var config = GameContent.CreateCatalog().Find<AudioConfig>(nameof(AudioConfig))!;
        AudioServiceData[] themes = [config.TutorialTheme, config.MenuTheme, config.BattleTheme];

        Assert.Equal(Enum.GetValues<LocationType>().Skip(1), config.AmbientSounds.Select(entry => entry.LocationType));
        Assert.Empty(
            Faults([.. themes, config.MoneyLoopSounds, .. config.AmbientSounds.Select(entry => entry.SoundData)], frames =>
        {
            // Lays the last 200 frames before the first 200, as playback does when it loops. These
            // 400 frames give 399 steps, and steps[199] is the jump from the last frame to the
            // first.
            Vector2[] round = [.. frames[^200..], .. frames[..200]];
            var steps = round.Zip(round.Skip(1), Vector2.Distance).ToList();
            var seam = steps[199];
            // Taken out so that the seam is measured against the ordinary steps around it and not
            // against itself.
            steps.RemoveAt(199);
            return seam > 1.5f * steps.Max() ? "clicks at its seam" : Peak(round) < 0.001f ? "falls silent at its seam" : null;
        }, leastPeak: 0.05f));
        Assert.All(themes, theme => Assert.True(theme.clips[0].Synthesise().Length >= 30 * Sound.SampleRate));
    }

    [Fact]
    public void Every_effect_is_audible_unclipped_and_dies_away() => Playthrough.From(Saves.AtLevel(3)).Run(_ =>
    {
        var config = Assets.Load<AudioConfig>(nameof(AudioConfig));
        // Gathers objects that keep their sounds in public fields, where FieldsOf can find them.
        object[] holders =
        [
            config, .. Assets.LoadAll<SoundsListener>(EventsService.PATH_TO_LISTENER_CONFIGS).Single().ListenDatas,
            .. Assets.LoadAll<MortalEntitySettings>(StatsManager.PATH_TO_SETTINGS),
            .. FieldsOf<CharmConfig.BasePowerupParameters>(Assets.Load<CharmConfig>(nameof(CharmConfig)))
            .Select(powerup => powerup.PowerupSounds),
        ];

        // A holder may have empty sets, as long as one of its sets has a clip.
        Assert.All(holders, holder => Assert.Contains(FieldsOf<AudioServiceData>(holder), set => set.clips.Length > 0));
        // Themes and the money loop are meant to repeat and need not die away. Except also drops
        // sets listed twice.
        var effects = holders.SelectMany(FieldsOf<AudioServiceData>)
            .Except([config.TutorialTheme, config.MenuTheme, config.BattleTheme, config.MoneyLoopSounds]);
        Assert.Empty(
            Faults(effects, frames => Peak([frames[0], .. frames[^100..]]) > 0.01f ? "is cut off" : null, leastPeak: 0.2f));
    });

    /// <summary>
    /// Sees public fields only; OfType drops nulls and values of other types.
    /// </summary>
    private static IEnumerable<T> FieldsOf<T>(object holder) =>
        holder.GetType().GetFields().Select(field => field.GetValue(holder)).OfType<T>();

    /// <summary>Not a number if any sample is not.</summary>
    private static float Peak(Vector2[] frames) =>
        frames.Aggregate(0f, (peak, frame) => MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));

    /// <summary>
    /// A peak that is not a number fails both comparisons and is thus reported as a fault, as is
    /// one that reaches 1. The check runs on several threads at once, so it must not change shared
    /// state, and the faults come in no fixed order.
    /// </summary>
    private static List<string> Faults(IEnumerable<AudioServiceData> sets, Func<Vector2[], string?> check, float leastPeak) =>
    [
        .. from clip in sets.SelectMany(set => set.clips).AsParallel()
           let peak = Peak(clip.Synthesise())
           let fault = peak >= leastPeak && peak < 1 ? check(clip.Synthesise()) : $"peaks at {peak}"
           where fault is not null
           select $"{clip.Name} {fault}",
    ];
}
