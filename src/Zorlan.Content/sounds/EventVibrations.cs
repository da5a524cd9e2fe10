/*
 * Ties haptic patterns to the game events that set them off, for the listener that
 * SoundContent.Register adds to the catalogue. Build lists one entry per pattern, and Entry turns
 * the event names into event assets through SoundContent.Events. The link is by name alone, taken
 * from GameEvents with nameof, so a renamed field stops compilation here instead of leaving a dead
 * entry.
 */
using On = GameEvents;

namespace Zorlan.Content;

/// <summary>The vibrations that answer the game's events, on a device that has a motor.</summary>
internal static class EventVibrations
{
    /// <summary>
    /// Five entries use a preset type; the last, for a destroyed tower, passes two curves and a
    /// duration of 0.6 instead, the first curve falling from 1 to 0.1.
    /// </summary>
    public static VibrationListener Build() => new()
    {
        ListenDatas =
        [
            Entry(new(FeedbackHapticTypes.Selection),
                nameof(On.OnDeckSelectionClickCard), nameof(On.OnFinishMultiplierChangeDirection),
                nameof(On.OnLeaderboardRiseAnimationPop),
                nameof(On.OnRewardCardFilled), nameof(On.OnWalletStarsAdded), nameof(On.OnBonusLevelTimerEndTick)),
            Entry(new(FeedbackHapticTypes.MediumImpact),
                nameof(On.OnCastleLootingTimer3), nameof(On.OnCastleLootingTimer2), nameof(On.OnCastleLootingTimer1),
                nameof(On.OnDeckSelectionReleasedCard), nameof(On.OnFinishMultiplierAppliedOnItem), nameof(On.OnSpellDestinated)),
            Entry(new(FeedbackHapticTypes.HeavyImpact),
                nameof(On.OnMatchMakingEnemyFinded), nameof(On.OnMatchMakingEnemyFindedBonus), nameof(On.OnCastleLootingTimer0),
                nameof(On.OnCardsPackOpened), nameof(On.OnCastlePartCompleted)),
            Entry(new(FeedbackHapticTypes.Success),
                nameof(On.OnScreenVictoryShowed), nameof(On.OnFinishMultiplierClaimed), nameof(On.OnUnitEndUpgrading),
                nameof(On.OnLeagueRiseAnimationFinished), nameof(On.OnPopupRareUpShowed)),
            Entry(new(FeedbackHapticTypes.Failure), nameof(On.OnScreenDefeatShowed)),
            Entry(new(Curve.Linear((0, 1), (1, 0.1f)), Curve.Constant(0.4f), duration: 0.6f) { DelayPerTick = 0.05f },
                nameof(On.OnTowerDestroyed)),
        ],
    };

    private static VibrationListenData Entry(HapticData haptic, params string[] events) =>
        new() { HapticData = haptic, EventDatas = SoundContent.Events(events) };
}
