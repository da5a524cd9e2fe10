/*
 * Registers the audio config, the haptic config and the two event listeners with the catalogue,
 * and builds the audio service with its mixer. Config gathers the themes, the ambiences and the
 * sounds for buttons, coins, tickets and castle work, mostly as recipes over the shared synth kit.
 * Events turns field names into event assets, which EventVibrations needs for its entries.
 */
using static Zorlan.Content.Foley;
using static Zorlan.Content.Instruments;
using static Zorlan.Content.SoundSets;
using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>The audio service's wiring, and the sounds that code plays by name.</summary>
internal static class SoundContent
{
    /// <summary>
    /// Listeners are filed under this path plus their type name, so renaming a listener type
    /// changes its key too.
    /// </summary>
    private const string ListenersPath = EventsService.PATH_TO_LISTENER_CONFIGS;

    public static void Register(AssetCatalog catalog)
    {
        // Handed over as a method, not as a result, so the catalogue decides when Config runs.
        catalog.Add(Config);
        catalog.Add(() => new HapticConfig());
        catalog.Add(ListenersPath + nameof(SoundsListener), EventSounds.Build);
        catalog.Add(ListenersPath + nameof(VibrationListener), EventVibrations.Build);
    }

    /// <summary>The component for the services scene, with its mixer.</summary>
    public static AudioService Service()
    {
        // The same two group objects go into the mixer, its snapshots and the service, so a
        // snapshot's setting refers to the very group that the service holds.
        var music = new MixerGroup(AudioServiceParams.MUSIC_VOLUME_PARAM) { Name = "Music" };
        var effects = new MixerGroup(AudioServiceParams.SFX_VOLUME_PARAM) { Name = "Effects" };
        // Snapshots take their names from SnapshotType members, and only the music group is given
        // settings. The FreqCut pair add a cutoff to the level: in battle, -7 dB is a gain of
        // about 0.45, against about 0.89 for the -1 dB of plain Battle.
        var mixer = new Mixer(AudioServiceParams.MASTER_VOLUME_PARAM, [music, effects],
            new MixerSnapshot(nameof(SnapshotType.Menu)),
            new MixerSnapshot(nameof(SnapshotType.MenuFreqCut), new GroupSetting(music, Decibels: -1.5f, Cutoff: 1600)),
            new MixerSnapshot(nameof(SnapshotType.Battle), new GroupSetting(music, Decibels: -1)),
            new MixerSnapshot(nameof(SnapshotType.BattleFreqCut), new GroupSetting(music, Decibels: -7, Cutoff: 700)));
        return new AudioService { _master = mixer, _musicGroup = music, _sfxGroup = effects };
    }

    /// <summary>The events of a listener's entry, by their field names.</summary>
    public static List<ZEventAsset> Events(params string[] names) =>
        [.. names.Select(name => new ZEventAsset { EventName = name })];

    /// <summary>The tap that opens a pack.</summary>
    public static AudioServiceData CardFlick() => Effect("Card flick", 0.35f, () => Paper(0.12f) + Pop(560) * 0.5f, variants: 2);

    private static AudioConfig Config() => new()
    {
        TutorialTheme = Themes.Tutorial(),
        MenuTheme = Themes.Menu(),
        BattleTheme = Themes.Battle(),
        AmbientSounds = Ambiences.All(),

        ButtonSounds = Effect("Button", 0.35f, () => Pop(420) + Knock(880, 0.06f).At(0.035f) * 0.35f, variants: 3),
        MoneyInSounds = Effect("Coins in", 0.4f, () => Coins(0.5f, 10) + Notes.Play(Bell, 0.07f, "d6 g6:2") * 0.5f, variants: 2),
        MoneyInSingleSounds = Effect("Coin in", 0.25f, () => Coin() + Coin().At(0.05f) * 0.6f, variants: 4),
        MoneyOutSounds =
            Effect("Coins out", 0.35f, () => Coins(0.35f, 7).Pitched(0.8f) + Whoosh(0.3f, (2500, 700)) * 0.4f, variants: 2),
        MoneyOutSingleSounds = Effect("Coin out", 0.22f, () => Coin().Pitched(0.8f) + Snap() * 0.3f, variants: 4),
        MoneyLoopSounds = Loop("Coins pouring", 0.055f, PouringCoins),
        TicketsInSingleSounds = Effect("Ticket in", 0.35f, () => Paper() + Marimba(1175, 0).At(0.07f) * 0.7f, variants: 3),
        TicketsOutSounds = Effect("Ticket out", 0.4f, () => Paper(0.22f) + Notes.Play(Marimba, 0.07f, "r:2 d6 g5") * 0.6f),
        BuySounds = Effect(
            "Purchase", 0.5f, () => Knock(300) + Coins(0.25f, 6) * 0.6f + Notes.Play(Bell, 0.08f, "r b5+g6 d6+b6:4")),
        CastleBuildSound = Effect("Masons at work", 0.35f, Masons),
        CastleStartUpgradingSounds =
            Effect("Work begins", 0.45f, () => Series(0.13f, 3, i => Clang(600 + 90 * i, 0.2f) + Knock(200))),
    };

    /// <summary>
    /// Gives each coin an equal slot of the tape, so the pour stays even, and shifts it within the
    /// slot so that it doesn't tick like a clock.
    /// </summary>
    private static Tape PouringCoins()
    {
        const int coins = 36;
        var tape = new Tape(2);
        // Coin i starts within the first 60% of slot i, so starts lie 0.4 to 1.6 slots apart and
        // keep their order. The last begins at most 35.6/36, about 99%, of the way through.
        for (var i = 0; i < coins; i++)
            tape.Add(Coin(), (i + Any(0, 0.6f)) * tape.Seconds / coins, Any(0.4f, 1), Any(-0.5f, 0.5f));
        return tape;
    }

    /// <summary>Long enough for the largest part of a castle. It is stopped when the work is.</summary>
    private static Signal Masons() =>
        Series(0.19f, 63, i => (i % 4 == 3 ? Clang(Any(900, 1200), 0.15f) * 0.5f : Knock(Any(210, 330))) * Any(0.6f, 1))
        + Series(0.38f, 31, i => Whoosh(0.3f, i % 2 == 0 ? (1300, 2100) : (1900, 1200)).Flutter(55, 0.7f)) * 0.3f;
}
