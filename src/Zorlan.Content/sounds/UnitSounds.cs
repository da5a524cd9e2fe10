using static Zorlan.Content.Cries;
using static Zorlan.Content.Foley;
using static Zorlan.Content.SoundSets;
using static Zorlan.Content.Synth;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The nine sound sets of every kind of entity, made from its voice, its weapon and the way it falls.</summary>
internal static class UnitSounds
{
    /// <summary>The same for all: a death sets the volume of the source that the attacks are playing on.</summary>
    private const float DeathVolume = 0.35f;
    private const float VoiceVolume = 0.5f;
    private const float CrowdRest = 0.13f;
    private const float SpawnRest = 0.2f;

    public static T WithSounds<T>(this T settings, Kind kind) where T : MortalEntitySettings
    {
        var (cry, strike, windUp, impact, blast, fall) = RecipeOf(kind);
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

    private static Signal Arrow() => Knock(520, 0.07f) + Snap(3500) * 0.6f;

    private static Signal Draw() => Creak(0.2f, (70, 130));

    private static Signal Winch() => Series(0.06f, 5, _ => Knock(650, 0.04f)) + Creak(0.35f, (50, 80)) * 0.6f;

    private static Recipe RecipeOf(Kind kind) => kind switch
    {
        Kind.Knight => new(Person(190, Eh, Ah), () => Slash(), () => Swing(), Fall: () => Scrap(0.25f).At(0.15f)),
        Kind.KnightHero =>
            new(Person(135, Oh, Ah, 0.3f), () => Slash(720) + Thump(80), () => Swing(700), Fall: () => Scrap().At(0.15f)),
        Kind.Archer => new(Person(310, Eh, Ee), () => Bowstring(), Draw, Arrow),
        Kind.ArcherHero => new(Person(260, Ah, Ee), () => Bowstring(150) + Sparkle(0.1f) * 0.2f, Draw, Arrow),
        Kind.Shieldman => new(
            Person(120, Oo, Oh, 0.3f), () => Clang(310) + Punch(95), () => Swing(550), Fall: () => Clang(240, 0.5f).At(0.2f)),
        Kind.Ninja => new(Person(270, Ee, Ah, 0.3f), () => Slash(1900) + Slash(2300).At(0.07f), () => Swing(2400)),
        Kind.Marksman =>
            new(Person(155, Eh, Oh), () => Shot(), () => Series(0.08f, 2, i => Clang(1500 + 400 * i, 0.04f)), () => Punch(200)),
        Kind.Bomberman => new(Person(290, Ee, Eh, 0.45f), () => Swing(800), () => Fuse(0.3f), Blast: () => Blast(0.5f)),
        Kind.Cleric => new(
            Person(230, Ah, Oh, 0), () => Magic(0.16f, (1, 2)), () => Whoosh(0.3f, (1500, 4000)), () => Sparkle(0.12f)),
        Kind.Electro =>
            new(Person(215, Ee, Oo, 0.7f), () => Zap(), () => Servo(0.25f, (200, 620)), () => Zap(0.1f), Fall: () => Zap(0.4f)),
        Kind.Wolf => new(Person(340, Ah, Oo, 0.4f), () => Crunch() + Knock(900, 0.04f), () => Person(85, Oh, Ah, 1)(0.22f, 1)),
        Kind.Mammoth =>
            new(Trumpeting, () => Punch(62) + Rubble(0.25f) * 0.4f, () => Swing(350), Fall: () => Thump(50, 0.5f).At(0.3f)),
        Kind.Scorpion => new(Chitter, () => Knock(1100, 0.05f) + Punch(210), () => Chitter(0.16f, 1), Fall: Crunch),
        Kind.Bread => new(Person(105, Oh, Oo, 0.6f), () => Crunch() + Punch(100), () => Swing(500), Fall: Crunch),
        Kind.MiniBread => new(Person(520, Ee, Eh), () => Crunch().Pitched(1.5f), Fall: () => Pop(600)),
        Kind.Wasp => new(
            Buzz, () => Whoosh(0.09f, (4500, 1800), 0.2f) + Pop(900), () => Buzz(0.18f, (1, 1.4f)), () => Snap(), Fall: Splat),
        Kind.Jellyfish => new(Jelly, () => Bubble(260) + Zap(0.16f) * 0.5f, () => Jelly(0.2f, (0.7f, 1)), Splat, Splat, Splat),
        Kind.MeleeBot =>
            new(Robot(130), () => Clang(230, 0.25f) + Punch(75), () => Servo(0.22f, (110, 240)), Fall: () => Scrap()),
        Kind.RangeBot => new(Robot(420), () => Laser(), Fall: () => Scrap()),
        Kind.Catapult => new(
            Timber, () => Knock(130, 0.25f) + Swing(450), Winch, Blast: () => Punch(60) + Rubble(0.4f), Fall: () => Splinters()),
        Kind.Ballista or Kind.CastleDefence =>
            new(Timber, () => Bowstring(95) + Knock(190), Winch, () => Arrow() + Thump(), Fall: () => Splinters()),
        Kind.Bomb => new(Person(430, Oo, Ee, 0.3f), WindUp: () => Fuse(0.4f), Fall: () => Blast() * 3),
        Kind.Cannon => new(Iron, () => Shot(750, 0.6f), () => Fuse(0.2f), Blast: () => Blast(0.55f), Fall: () => Rubble()),
        Kind.CannonTemporary =>
            new(Timber, () => Shot(950, 0.5f), () => Fuse(0.2f), Blast: () => Blast(0.5f), Fall: () => Splinters()),
        Kind.Tower => new(Timber, () => Bowstring(130), Impact: Arrow, Fall: () => Rubble(1)),
        Kind.CoinsChest => new(Timber, Fall: () => Splinters() + Coins(0.5f, 10)),
        Kind.Dummy or Kind.ObstacleBuilding or Kind.SpawnBuilding or Kind.TotemSpell => new(Timber, Fall: () => Splinters()),
        Kind.FireballSpell or Kind.FireballConsumSpell or Kind.MeteorSpell => new(Magic, () => Fire(0.7f), Blast: () => Blast()),
        Kind.ArrowsHeilSpell => new(Magic, () => Scatter(0.3f, 5, () => Bowstring(Any(150, 240))), Impact: Arrow),
        _ => new(Magic, () => Sparkle()),
    };

    /// <param name="Strike">When the blow lands or the shot leaves.</param>
    /// <param name="Impact">When a shot reaches its target.</param>
    /// <param name="Blast">When a shot comes down on an area.</param>
    private sealed record Recipe(
        Cry Cry, Func<Signal>? Strike = null, Func<Signal>? WindUp = null, Func<Signal>? Impact = null,
        Func<Signal>? Blast = null, Func<Signal>? Fall = null);
}
