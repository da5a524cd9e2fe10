/*
 * Checks the season's missions and chapters together with the player's profile and avatars.
 * Missions pass in response to game events or manager calls, and rewarding all missions of a
 * chapter opens the next. Current reads the mission of a given type from the chapter that is open
 * at the time of the call.
 */
using static Zorlan.Tests.MetaSteps;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class SeasonAndProfileTests
{
    /// <summary>
    /// Single throws unless the current chapter has exactly one mission of this type, so ask only
    /// for types that the open chapter contains.
    /// </summary>
    private static T Current<T>() where T : Mission => PreludeSeasonManager.GetCurrentChapter().Missions.OfType<T>().Single();

    [Fact]
    public void The_pack_that_reaches_the_target_passes_the_mission_at_once() => InMenu().Run(game =>
    {
        var mission = Current<OpenCardPacks>();
        // Leaves the mission one pack short, so the event below has to be the one that completes
        // it.
        InventoryManager.AddCardsPack([.. Enumerable.Repeat(40, mission.Count - 1)]);
        Assert.False(mission.IsPassed);
        GameEvents.OnCardsPackCollected.Invoke(40);
        Assert.True(mission.IsPassed);
    });

    [Fact]
    public void The_profile_mission_waits_for_a_real_change() => InMenu().Run(game =>
    {
        Assert.Matches(@"^Player\d{1,7}$", AvatarsManager.GetCurrentUserAvatar().GetName());
        // Saving the avatar already in use is not a change, so the mission stays open.
        AvatarsManager.SaveUserAvatar(AvatarsManager.GetUserDefaultAvatar());
        Assert.False(Current<SetupUserProfile>().IsPassed);
        AvatarsManager.SaveUserAvatar(AvatarsManager.GetUserAvatars()[1]);
        Assert.True(Current<SetupUserProfile>().IsPassed);
    });

    [Fact]
    public void An_avatar_that_unlocks_in_a_later_run_still_gets_its_popup() => InMenu(castle: 10)
        .Run(game => Assert.Null(AvatarsManager.GetNewAvatar()))
        .With(Saves.AtCastle(11))
        .Run(game =>
        {
            // The fourth avatar unlocks at castle 11. The castle is changed between runs, so the
            // game must notice it at startup.
            Assert.Same(AvatarsManager.GetUserAvatars()[3], AvatarsManager.GetNewAvatar());
            AvatarsManager.SetAllNewAvatarsPreviewShowed();
            // Having shown the preview does not make the avatar old: the preview and the avatar
            // itself are marked separately.
            Assert.True(AvatarsManager.HasNewAvatar());
        });

    /// <summary>
    /// The title is filled with both the castle number and the translated name of the land.
    /// </summary>
    [Fact]
    public void A_castle_mission_names_its_lands_in_the_players_language() => InMenu().WithLanguage("ru").Run(game =>
        Assert.Equal("Дострой замок 1\nв землях «Лес»", Current<ReachCastle>().GetMissionTitle()));

    [Fact]
    public void Rewarding_every_mission_opens_the_next_chapter_until_the_season_is_over() => InMenu(castle: 2)
        .Run(game =>
        {
            // Raises the pack statistic first, so the 0 expected after the change of chapter shows
            // that it was reset.
            GameEvents.OnCardsPackCollected.Invoke(40);
            RewardChapter();
            Assert.Equal(1, PreludeSeasonManager.GetCurrentChapterIndex());
            Assert.Equal(0, Storages.Get<MissionsStorage>().Data.Statistic.UserCollectedCardPacks);
            // A player at castle 2 already meets these two goals, so they pass as soon as the
            // chapter opens, with no new event.
            Assert.True(Current<ReachUnit>().IsPassed && Current<ReachCastle>().IsPassed);
            Assert.Equal(2, PreludeSeasonManager.GetPassedMissionsCount());

            // Starts at 1 because chapter 0 has just been rewarded.
            for (int chapter = 1; chapter < PreludeSeasonManager.GetChapters().Length; chapter++)
                RewardChapter();
        })
        .Run(game =>
        {
            Assert.True(PreludeSeasonManager.IsLastChapterAndCompleted());
            Assert.Empty(PreludeSeasonManager.GetFirstMissions(3));
            // A brace left in a saved title would mean that a placeholder was never filled in.
            Assert.All(Storages.Get<MissionsStorage>().Data.MissionsStatus, save =>
                Assert.Matches("^[^{}]+$", save.MissionTitle));
        });

    /// <summary>
    /// Rewards missions whether or not they have passed. The chapter is fetched once, so the loop
    /// stays on its missions even when the last one opens the next chapter.
    /// </summary>
    private static void RewardChapter() =>
        PreludeSeasonManager.GetCurrentChapter().Missions.ForEach(mission => mission.SetRewarded());
}
