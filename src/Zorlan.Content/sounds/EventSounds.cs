/*
 * Ties game events to synthesised sounds. Build joins five groups, one for each stage of play,
 * into a single listener. An entry is made by Once or Often, which take a volume, a function that
 * makes the signal, and the names of the events that set it off. Tunes are written as note
 * strings: a plus sign joins notes that sound together, a number after a colon gives the length in
 * beats, and r is a rest. Count, Fanfare, Victory and Defeat hold the longer or repeated pieces.
 */
using static Zorlan.Content.Foley;
using static Zorlan.Content.Instruments;
using static Zorlan.Content.Synth;
using static Zorlan.Content.Notes;
using On = GameEvents;

namespace Zorlan.Content;

/// <summary>The sounds that answer the game's events.</summary>
internal static class EventSounds
{
    /// <summary>
    /// An entry must be in one of these five groups to be heard. Their order follows the course of
    /// play.
    /// </summary>
    public static SoundsListener Build() =>
        new() { ListenDatas = [.. BeforeBattle(), .. InBattle(), .. AfterBattle(), .. Cards(), .. Kingdom()] };

    /// <summary>
    /// The matchmaking roll is 14 snare strokes, 0.06 seconds apart, that swell from 0.3 to 0.95 of
    /// their strength under the whoosh. Picking up and letting go of a card are paired: paper and a
    /// pop for the first, paper and a knock 0.04 seconds later for the second.
    /// </summary>
    private static SoundListenData[] BeforeBattle() =>
    [
        Once(0.4f, () => Whoosh(0.5f, (300, 2500)) + Series(0.06f, 14, i => Snare() * (0.3f + i / 20f)) * 0.6f,
            nameof(On.OnPopupMatchMakingShowed)),
        Once(0.7f, () => Slash(800) + Timpani(73, 0) + Play(Horn, 0.11f, "d4+a4 d4+a4 a4+d5:5"),
            nameof(On.OnMatchMakingEnemyFinded)),
        Once(0.65f, () => Coins(0.6f, 10) * 0.5f + Play(Horn, 0.1f, "f4 a4 c5 a4+f5:5"),
            nameof(On.OnMatchMakingEnemyFindedBonus)),
        Often(0.3f, () => Paper(0.07f) + Pop(560) * 0.7f, nameof(On.OnDeckSelectionClickCard)),
        Often(0.35f, () => Paper(0.05f) * 0.6f + Knock(260).At(0.04f), nameof(On.OnDeckSelectionReleasedCard)),
        Once(0.45f, () => Play(Harp, 0.05f, "d4 f4 a4 d5 f5 a5 d6") + Sparkle().At(0.25f) * 0.3f,
            nameof(On.OnPopupPowerupsShowed)),
    ];

    /// <summary>
    /// Delays tie the layers together. At the start of a game the drum waits 0.12 seconds, one beat
    /// of the horn, and so falls on the chord. In the arrow rain each of 22 swings brings its own
    /// knock 0.13 seconds later, as flight and impact. The capture tunes open with rests of about
    /// 0.3 seconds; capture by the player climbs and capture by the enemy sinks. The start event
    /// belongs to another class, but nameof keeps only the member's name, so it is listed like the
    /// rest.
    /// </summary>
    private static SoundListenData[] InBattle() =>
    [
        Once(0.55f, () => Play(Horn, 0.12f, "a3 d4+a4:5") + Timpani(73, 0).At(0.12f), nameof(ServicesEvents.OnStartGame)),
        Once(0.22f, () => Play(Bell, 0.07f, "a5 d6 a6:2"), nameof(On.OnSpellReady)),
        Often(0.4f, () => Thump(90, 0.3f) + Whoosh(0.5f, (4500, 900), 0.1f) * 0.6f + Sparkle(0.4f) * 0.4f,
            nameof(On.OnSpellDestinated)),
        Often(0.85f, () => Blast(1.1f) + Fire(1.2f) * 0.4f, nameof(On.OnFireBallSpellDestinated)),
        Often(0.5f, () => Scatter(1, 22, () => Swing(Any(2500, 4000)) * 0.5f + Knock(Any(400, 700), 0.06f).At(0.13f)),
            nameof(On.OnArrowsHeilSpellDestinated)),
        Once(0.55f, () => Cries.Person(95, Cries.Oh, Cries.Ah, 0.9f)(0.8f, (0.8f, 1.3f, 1.1f)) + Fire(0.9f) * 0.6f,
            nameof(On.OnRageSpellDestinated)),
        Often(0.9f, () => Blast(1.3f) + Rubble(1.5f).At(0.15f) * 0.7f, nameof(On.OnTowerDestroyed)),
        Once(0.45f, () => Play(Horn, 0.1f, "r:3 a4 a4 a4+d5:4"), nameof(On.OnTowerCapturedByPlayer)),
        Once(0.45f, () => Play(Horn, 0.16f, "r:2 bb3 a3+d3:4"), nameof(On.OnTowerCapturedByEnemy)),
        Often(0.45f, () => Splinters(0.25f) + Coins(0.6f, 12), nameof(On.OnCoinsChestDestroyed)),
        Once(0.45f, () => Pop() + Play(Marimba, 0.06f, "d5 f5 a5 d6"), nameof(On.OnNeutralUnitCapturedByArmy)),
        Once(0.4f, () => Knock(900) + Marimba(880, 0) * 0.6f, nameof(On.OnBonusLevelTimerEndTick)),
        Once(0.6f, () => Series(0.22f, 3, _ => Bell(587, 0.6f) + Clang(587, 0.5f) * 0.4f), nameof(On.OnLevelTimerEnded)),
    ];

    /// <summary>
    /// The looting countdown plays one note for 3, 2 and 1, which share an entry, and a longer,
    /// higher chord with a cymbal for 0. The claimed multipliers grow in the same spirit: two
    /// marimba notes, then four on the bell, then a full fanfare. Keep such steps in proportion
    /// when changing one of them.
    /// </summary>
    private static SoundListenData[] AfterBattle() =>
    [
        Once(0.5f, () => Count("a4"), nameof(On.OnCastleLootingTimer3), nameof(On.OnCastleLootingTimer2),
            nameof(On.OnCastleLootingTimer1)),
        Once(0.6f, () => Count("d5+a5:4") + Cymbal() * 0.3f, nameof(On.OnCastleLootingTimer0)),
        Once(0.5f, () => Rise(0.4f) * 0.5f + Play(Horn, 0.09f, "r:3 f4 a4 c5+f5:4"), nameof(On.OnCastleLootingStarted)),
        Once(0.45f, () => Play(Bell, 0.06f, "f5 a5 c6 f6:3"), nameof(On.OnCastleLootingProgressPassed)),
        Often(0.45f, () => Series(0.07f, 4, _ => Paper()) + Sparkle(0.3f) * 0.4f, nameof(On.OnCastleLootingCardsReceived)),
        Often(0.4f, () => Coins(0.4f, 8), nameof(On.OnCastleLootingMediumCoinsBunchReceived)),
        Often(0.55f, () => Coins(0.9f, 24) + Thump() * 0.6f, nameof(On.OnCastleLootingBigCoinsBunchReceived)),
        Once(0.5f, () => Clang(392, 0.8f) + Play(Bell, 0.08f, "r g5 d6:4") * 0.7f,
            nameof(On.OnCastleLootingShieldCollected), nameof(On.OnShieldsCollectedShowed), nameof(On.OnCastleProtectedShowed)),
        Once(0.8f, Victory, nameof(On.OnScreenVictoryShowed)),
        Once(0.65f, Defeat, nameof(On.OnScreenDefeatShowed)),
        Often(0.16f, () => Knock(1100, 0.05f), nameof(On.OnFinishMultiplierChangeDirection)),
        Once(0.45f, () => Play(Marimba, 0.08f, "d5 a5"), nameof(On.OnFinishMultiplierClaimed1)),
        Once(0.5f, () => Play(Bell, 0.08f, "d5 f#5 a5 d6:3"), nameof(On.OnFinishMultiplierClaimed2)),
        Once(0.65f, () => Fanfare("d4 f#4 a4 f#4+d5:5"), nameof(On.OnFinishMultiplierClaimed3)),
        Often(0.45f, () => Punch(160) + Coins(0.2f, 4) * 0.6f, nameof(On.OnFinishMultiplierAppliedOnItem)),
    ];

    /// <summary>
    /// Card packs sound richer as they rank higher: three harp notes for a lost battle or the first
    /// pack, six for a win or the second, a fanfare for the third and fourth. Their opening rests
    /// leave 0.18 to 0.25 seconds before the first note. In the card opening, the fanfare enters at
    /// 0.5 seconds, just before the rise of 0.6 ends. The filling cards bubble upward from 400 to
    /// 960 in nine steps.
    /// </summary>
    private static SoundListenData[] Cards() =>
    [
        Once(0.25f, () => Whoosh(0.25f, (500, 2600)), nameof(On.OnPopupUnitPreviewShowed), nameof(On.OnPopupCardsRewardShowed)),
        Once(0.55f, () => Paper(0.25f) + (Punch(110) + Sparkle(0.7f) * 0.5f).At(0.2f), nameof(On.OnCardsPackOpened)),
        Once(0.4f, () => Play(Harp, 0.06f, "r:4 g4 b4 d5"), nameof(On.OnLoseCardsPackOpened), nameof(On.OnFirstCardsPackOpened)),
        Once(0.45f, () => Play(Harp, 0.05f, "r:5 g4 b4 d5 g5 b5 d6"), nameof(On.OnSecondCardsPackOpened),
            nameof(On.OnWinCardsPackOpened)),
        Once(0.55f, () => Fanfare("r:2 d4 g4 b4 g4+d5:5"), nameof(On.OnThirdCardsPackOpened), nameof(On.OnFourthCardsPackOpened)),
        Once(0.65f, () => Rise(0.6f) * 0.6f + Fanfare("g4 g4 b4+d5 b4+d5+g5:6").At(0.5f),
            nameof(On.OnPopupCardOpenAnimationShowed)),
        Once(0.3f, () => Series(0.06f, 9, i => Paper(0.05f) * 0.6f + Bubble(400 + 70 * i)),
            nameof(On.OnRewardCardsStartFill), nameof(On.OnDailyOfferStartFill)),
        Often(0.3f, () => Pop(700) + Bell(1568, 0) * 0.6f, nameof(On.OnRewardCardFilled)),
        Once(0.35f, () => Rise(0.7f), nameof(On.OnUnitStartUpgrading), nameof(On.OnLeagueRiseAnimationStarted)),
        Once(0.6f, () => Clang(784, 0.5f) * 0.5f + Fanfare("g4 b4 d5+g5:4"), nameof(On.OnUnitEndUpgrading)),
        Once(0.7f, () => Fanfare("g4 a4 b4 d5:2 b4 b4+d5+g5:7"), nameof(On.OnPopupRareUpShowed),
            nameof(On.OnLeagueMedalChangeAnimationStarted)),
        Once(0.5f, () => Play(Bell, 0.07f, "g5 b5 d6 g6:4") + Sparkle() * 0.3f, nameof(On.OnDailyOfferPurchased),
            nameof(On.OnMissionRewarded)),
    ];

    /// <summary>
    /// The chest opens with a creak of 0.35 seconds, and the knock at 0.33 lands as it ends. For
    /// castle attacks the four drum strokes are 0.18 seconds apart, the same as a beat of the horn,
    /// so a change of tempo must be made in both places. The league's rise starts in Cards, where
    /// it shares a sound with unit upgrades, and finishes here.
    /// </summary>
    private static SoundListenData[] Kingdom() =>
    [
        Often(0.2f, () => Rubble(0.1f) + Knock(Any(300, 420), 0.07f), nameof(On.OnCastleBuildParticleDestinated)),
        Once(0.65f, () => Thump(70, 0.4f) + Fanfare("d4 g4 b4+d5:4"), nameof(On.OnCastlePartCompleted)),
        Once(0.75f, () => Fanfare("d4 d4 g4:2 b4:2 g4+d5:3 b4 g4+d5+g5:9"), nameof(On.OnNextCastleReached),
            nameof(On.OnNewChapterReached)),
        Often(0.2f, () => Sparkle(0.05f), nameof(On.OnWalletStarsAdded)),
        Once(0.4f, () => Play(Bell, 0.06f, "d6 g6+b6:3"), nameof(On.OnWalletStarsDestinated), nameof(On.OnChestReady)),
        Once(0.5f, () => Thump(95) + Knock(180, 0.2f) + Coins(0.2f, 4) * 0.3f, nameof(On.OnNewChestAppeared),
            nameof(On.OnStreakChestReceived)),
        Once(0.4f, () => Cries.Iron(0.3f, (1, 1.4f)), nameof(On.OnChestOpenStart)),
        Once(0.5f, () => Creak(0.35f, (55, 120)) + Knock(200).At(0.33f), nameof(On.OnChestOpened)),
        Once(0.4f, () => Play(Marimba, 0.12f, "e5 c5 a4"), nameof(On.OnChestsStreakDroped)),
        Once(0.45f, () => Play(Marimba, 0.07f, "g4 d5 g5 b5") + Sparkle(0.3f) * 0.3f, nameof(On.OnChestsStreakSaved)),
        Once(0.6f, () => Play(Horn, 0.18f, "e3+b3:2 f3+c4 e3+b3:4") + Series(0.18f, 4, _ => Tom()) * 0.7f,
            nameof(On.OnCastleAttacksShowed)),
        Once(0.3f, () => Whoosh(0.6f, (400, 3000), 0.7f), nameof(On.OnLeaderboardRiseAnimationStarted)),
        Often(0.25f, () => Pop(650), nameof(On.OnLeaderboardRiseAnimationPop)),
        Once(0.5f, () => Thump() + Play(Bell, 0.07f, "g5 d6 g6:4"),
            nameof(On.OnLeaderboardRiseAnimationFinished), nameof(On.OnLeagueRiseAnimationFinished)),
    ];

    /// <summary>
    /// Gives the countdown one voice, so its calls differ only in the note and in what is added on
    /// top.
    /// </summary>
    private static Signal Count(string note) => Play(Horn, 0.14f, note) + Tom() * 0.7f;

    private static Signal Fanfare(string notes)
    {
        var horns = Play(Horn, 0.09f, notes);
        // The bell doubles the horns note for note at the same tempo, so both stay in step for any
        // tune. The glitter is placed by proportion, not by a fixed time: if the horns last 2
        // seconds, it enters at 0.8.
        return horns + Play(Bell, 0.09f, notes) * 0.35f + (Sparkle(0.7f) * 0.22f + Cymbal() * 0.15f).At(horns.Seconds * 0.4f);
    }

    /// <summary>
    /// Both horn parts add up to 20 beats and reach the final chord after 10. The last drum note
    /// falls there too, as does the cymbal at 1.2 seconds, which is 10 beats of 0.12. A change to
    /// the tempo or to the notes before that chord has to be carried into all of these.
    /// </summary>
    private static Signal Victory() =>
        Play(Horn, 0.12f, "a4 d5 f#5:2 e5 d5 e5:2 a4 e5 d5+f#5+a5:10")
            + Play(Horn, 0.12f, "d4+f#4:6 c#4+a3:4 d3+a3+f#4:10") * 0.6f
        + Play(Timpani, 0.12f, "d2:6 a2:2 a2 a2 d2") * 0.6f + (Cymbal() * 0.3f + Sparkle(1.1f) * 0.25f).At(1.2f);

    /// <summary>
    /// Melody and strings both run for 15 beats. The drum at 1.6 seconds meets the last note, which
    /// comes after 8 beats of 0.2.
    /// </summary>
    private static Signal Defeat() =>
        Play(Horn, 0.2f, "a4:2 g4 f4 e4:2 c#4:2 d4:7") + Play(Strings, 0.2f, "d3+bb3:4 a2+g3:4 d3+f3+a3:7") * 0.6f
            + Timpani(73, 0).At(1.6f) * 0.6f;

    /// <summary>
    /// Needs at least one event, since the first one also names the sound, and an empty list fails
    /// on that index. Further events share this sound. Swapping the order renames it, and two
    /// entries that begin with the same event would use one name for two sounds. It keeps to one
    /// clip and a longer rest than Often, which suits moments that come singly.
    /// </summary>
    private static SoundListenData Once(float volume, Func<Signal> make, params string[] events) =>
        new() { SoundData = SoundSets.Effect(events[0], volume, make, rest: 0.25f), EventDatas = SoundContent.Events(events) };

    /// <summary>For events that come in quick runs, where one clip would sound like a machine.</summary>
    private static SoundListenData Often(float volume, Func<Signal> make, params string[] events) => new()
    {
        SoundData = SoundSets.Effect(events[0], volume, make, variants: 3, rest: 0.06f),
        EventDatas = SoundContent.Events(events),
    };
}
