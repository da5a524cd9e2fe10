/*
 * Predicts what a claim must pay, makes it on the season screen and compares the prediction with
 * what the game then holds. Run opens the season tab, notes the passed missions and the expected
 * coins, tokens and chapter index, and only then taps Claim. When the claim finishes the chapter,
 * the chapter's own reward is watched and added to the prediction before the comparison.
 */
namespace Zorlan.Playtest;

/// <summary>Claims the season's passed missions, and with the last one of a chapter its reward.</summary>
public sealed class ClaimMissions : MenuErrand
{
    protected override bool IsDue => PreludeSeasonButtonMenuLock.IsSeasonOpen() && Passed.Count > 0;

    private static List<Mission> Passed =>
        PreludeSeasonManager.GetFirstMissions(PreludeSeasonUI.ACTIVE_MISSIONS_COUNT).FindAll(mission => mission.IsPassed);

    protected override void Run(Campaign campaign, GameDriver game)
    {
        game.OpenTab(MenuButtonType.PreludeSeason);
        // Passed builds a new list at each read, and the current chapter can move on with the
        // claim, so both are kept from before the tap.
        var (passed, chapter) = (Passed, PreludeSeasonManager.GetCurrentChapter());
        int coins = Campaign.Holds(WalletType.Coins) + passed.Count * chapter.ByMissionCoinsReward;
        var (tokens, index) = (Campaign.Holds(WalletType.Skipit), PreludeSeasonManager.GetCurrentChapterIndex());
        // A chapter of five missions with three rewarded earlier ends here only if the other two
        // are both in this claim.
        bool endsChapter = chapter.Missions.TrueForAll(mission => mission.IsRewarded || passed.Contains(mission));

        game.TapText("SeasonUI/Claim").Frames(2).WaitUntil(() => !game.IsInputLocked(), seconds: 20);
        if (endsChapter)
        {
            game.WatchChapterReward().Tap(game.Find<PreludeSeasonChaptersUI>()._closeButton);
            (coins, tokens, index) = (coins + Prize(RewardType.Coins), tokens + Prize(RewardType.Skipit), index + 1);
        }

        campaign.Confirm(endsChapter ? "chapter" : "missions", (coins, tokens, index, true),
            (Campaign.Holds(WalletType.Coins), Campaign.Holds(WalletType.Skipit), PreludeSeasonManager.GetCurrentChapterIndex(),
                passed.TrueForAll(mission => mission.IsRewarded)));
        game.OpenTab(MenuButtonType.Battle);

        // A reward type that the chapter doesn't give sums to 0 and leaves the prediction as it
        // was.
        int Prize(RewardType type) =>
            chapter.ByChapterReward.Rewards.Where(piece => piece.RewardType == type).Sum(piece => piece.Amount);
    }
}
