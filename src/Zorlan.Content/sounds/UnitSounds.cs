using static Zorlan.Content.Cries;
using static Zorlan.Content.Foley;
using static Zorlan.Content.SoundSets;
using static Zorlan.Content.Synth;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The nine sound sets of every unit and spell, made from its voice, its weapon and the way it falls.</summary>
internal static class UnitSounds
{
    /// <summary>The same for all: a death sets the volume of the source that the attacks are playing on.</summary>
    private const float DeathVolume = 0.35f;
    private const float VoiceVolume = 0.5f;
    private const float CrowdRest = 0.13f;
    private const float SpawnRest = 0.2f;

    public static T WithSounds<T>(this T settings, Kind kind, SoundRecipe recipe) where T : MortalEntitySettings
    {
        var (cry, strike, windUp, impact, blast, fall) = recipe;
        settings.AttackStartSound = Combat("wind-up", 0.1f, windUp, 2 * CrowdRest);
        settings.AttackSound = Combat("strike", 0.24f, strike, CrowdRest);
        settings.MainTargetHitSound = Combat("impact", 0.18f, impact, CrowdRest);
        settings.DestinationAttackSound = Combat("blast", 0.4f, blast, CrowdRest);
        settings.DieSounds = Combat(
            "death", DeathVolume, () => cry(0.36f, (1.25f, 1.1f, 0.6f)) + (fall?.Invoke() ?? Thump().At(0.2f)) * 0.7f, 0.25f);

        settings.UnitDescriptionSound = Effect($"{kind} greeting", VoiceVolume, () =>
            cry(0.16f, (0.9f, 1)) + cry(0.4f, (1, 1.35f, 1.1f)).At(0.21f) + (strike?.Invoke() ?? Pop()).At(0.62f) * 0.6f);
        settings.SingleSpawnSound = Arrival("alone", 3, () => Shouts(cry, 1));
        settings.SmallGroupSpawnSound = Arrival("in a band", 2, () => Shouts(cry, 3));
        settings.HugeGroupSpawnSound =
            Arrival("in a host", 2, () => Shouts(cry, 8) + Series(0.11f, 3, _ => Instruments.Tom()) * 0.5f);
        return settings;

        AudioServiceData Combat(string what, float volume, Func<Signal>? make, float rest) =>
            make is null ? new() : Effect($"{kind} {what}", volume, make, variants: 3, rest);

        AudioServiceData Arrival(string how, int variants, Func<Signal> make) =>
            Effect($"{kind} arrives {how}", VoiceVolume, make, variants, SpawnRest);
    }

    private static Signal Shouts(Cry cry, int count) => Pop(300) * 0.4f
        + Scatter(0.03f * count, count,
            () => cry(0.2f + 0.03f * count, new Contour(0.9f, 1.25f, 1.15f) * Any(1 - 0.025f * count, 1 + 0.025f * count)));

    public static Signal ArrowHit() => Knock(520, 0.07f) + Snap(3500) * 0.6f;

    public static Signal BowDraw() => Creak(0.2f, (70, 130));

    public static Signal Winch() => Series(0.06f, 5, _ => Knock(650, 0.04f)) + Creak(0.35f, (50, 80)) * 0.6f;

    /// <summary>Units have theirs in the <see cref="UnitCatalogue"/>.</summary>
    public static SoundRecipe SpellRecipe(Kind kind) => kind switch
    {
        Kind.FireballSpell or Kind.FireballConsumSpell or Kind.MeteorSpell => new(Magic, () => Fire(0.7f), Blast: () => Blast()),
        Kind.ArrowsHeilSpell => new(Magic, () => Scatter(0.3f, 5, () => Bowstring(Any(150, 240))), Impact: ArrowHit),
        Kind.TotemSpell => new(Timber, Fall: () => Splinters()),
        Kind.RageSpell or Kind.IceRainSpell or Kind.EnergyBottleSpell => new(Magic, () => Sparkle()),
        _ => throw new ArgumentException($"The spell {kind} has no sound recipe.", nameof(kind)),
    };
}

/// <summary>What a unit or a spell sounds like: its voice, and what it does in a fight.</summary>
/// <param name="Strike">When the blow lands or the shot leaves.</param>
/// <param name="Impact">When a shot reaches its target.</param>
/// <param name="Blast">When a shot comes down on an area.</param>
internal sealed record SoundRecipe(
    Cry Cry, Func<Signal>? Strike = null, Func<Signal>? WindUp = null, Func<Signal>? Impact = null,
    Func<Signal>? Blast = null, Func<Signal>? Fall = null);
