/*
 * Runs the season screen: InitChapter draws the current chapter, and the claim button starts
 * ClaimRewards, which launches a coin flight for the passed missions among the active rows.
 * OnMissionPaid counts the flights down and, if the chapter is then complete, enters its reward in
 * the popup's payout. FinishClaim waits for the count to reach 0, removes the paid rows, lets the
 * chapters popup pay for a finished chapter and draws the screen anew. SettleClaim handles a quit
 * in between.
 */
namespace Zorlan.UI;

/// <summary>The missions of the season's current chapter, and the claiming of their rewards.</summary>
public sealed class PreludeSeasonUI : ScreenUI
{
    /// <summary>Only this many missions at the top of the list show their progress and can be claimed.</summary>
    public const int ACTIVE_MISSIONS_COUNT = 3;

    private const float IndicatorsFillTime = 0.3f;

    internal ZButton _infoButton = null!;
    internal PreludeSeasonClaimButton _claimButton = null!;
    internal Label _chapterCountText = null!;
    internal Label _missionsCountText = null!;
    internal Image _rewardIcon = null!;
    internal Label _rewardText = null!;
    internal PreludeSeasonMissionsList _missionsList = null!;
    internal PreludeSeasonMissionIndicatorsList _indicatorsList = null!;

    private PreludeSeasonChapter _activeChapter = null!;
    /// <summary>
    /// Coin flights that have not reported back yet. ClaimRewards sets it, OnMissionPaid lowers it,
    /// and FinishClaim and SettleClaim read it.
    /// </summary>
    private int _pendingRewardsMissionsCount;

    private static PreludeSeasonChaptersUI Chapters => Services.UI.GetPopup<PreludeSeasonChaptersUI>();

    private static WalletCoinsUI CoinsBar => Services.UI.GetPart<WalletCoinsUI>();

    /// <summary>
    /// Asks the chapter that was drawn, not the manager, which may already have moved on to the
    /// next one while the claim is still playing.
    /// </summary>
    private bool IsChapterFinished => _activeChapter.Missions.TrueForAll(mission => mission.IsRewarded);

    public bool CanShowClaimButton() => GetPassedMissions().Count > 0;

    protected override void Subscribe()
    {
        base.Subscribe();
        ServicesEvents.OnAppQuit += SettleClaim;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _infoButton.Click += () => ShowChapters(false);
        _claimButton.GetButton().Click += ClaimRewards;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        InitChapter();
    }

    /// <param name="closeWithChapter">Closing the popup also leaves the season for the battle tab.</param>
    private static PreludeSeasonChaptersUI ShowChapters(bool closeWithChapter) => Services.UI.ShowPopup<PreludeSeasonChaptersUI>(
        closeWithChapter ? () => Services.UI.GetPart<MenuButtonsPanelUI>().ShowMenuPanel(MenuButtonType.Battle) : null);

    private void InitChapter()
    {
        _activeChapter = PreludeSeasonManager.GetCurrentChapter();
        // After the last chapter FinishClaim has opened this popup itself before it calls
        // InitChapter, so it is not opened a second time while it is up.
        if (PreludeSeasonManager.IsLastChapterAndCompleted() && !Chapters.ActiveSelf)
            ShowChapters(true);

        // Filled for a finished season too, since the screen shows through the popup's backdrop.
        _missionsList.CreateList(_activeChapter);
        _indicatorsList.CreateList(_activeChapter);

        var reward = _activeChapter.ByChapterReward;
        _rewardIcon.Sprite = reward.Icon;
        _rewardText.Text = reward.FullTitleId.Localised().Format(reward.GetAmounts());

        int chapters = PreludeSeasonManager.GetChapters().Length;
        // The index starts at 0 and can equal the number of chapters when the season is over: with
        // 5 chapters, index 5 gives 6, which Min brings back to 5.
        _chapterCountText.Text = "SeasonUI/ChapterText".Localised()
            .Format(Math.Min(PreludeSeasonManager.GetCurrentChapterIndex() + 1, chapters), chapters);
        _missionsCountText.Text =
            "{0}/{1}".Format(PreludeSeasonManager.GetRewardedMissionsCount(), _activeChapter.Missions.Count);
        UpdateClaimButton(false);
    }

    private void UpdateClaimButton(bool animated) => _claimButton.SetActive(CanShowClaimButton(), animated);

    /// <summary>
    /// Cut to the active rows first and filtered afterwards, so a passed mission in fourth place
    /// waits until a row above it has gone.
    /// </summary>
    private List<PreludeSeasonMissionItemUI> GetPassedMissions() =>
        _missionsList.GetFirstMissions(ACTIVE_MISSIONS_COUNT)
            .FindAll(row => row.Mission is { IsPassed: true, IsRewarded: false });

    private void ClaimRewards()
    {
        Services.UI.DisableControl();
        _infoButton.SceneObject.SetActive(false);
        CoinsBar.Show(false);

        var passedMissions = GetPassedMissions();
        // Set to the full number before any flight starts, so that a callback which comes at once
        // cannot bring it to 0 too early.
        _pendingRewardsMissionsCount = passedMissions.Count;
        passedMissions.ForEach(row => row.ClaimReward(OnMissionPaid));
        StartRoutine(FinishClaim(passedMissions));
    }

    private void OnMissionPaid()
    {
        // The row has marked its mission as rewarded by now, so the check includes it. The debt is
        // entered before the popup opens, which lets SettleClaim pay it if the player quits first.
        if (--_pendingRewardsMissionsCount == 0 && IsChapterFinished)
            Chapters.Payout.Owe(_activeChapter);
    }

    private IEnumerator<Wait> FinishClaim(List<PreludeSeasonMissionItemUI> passedMissions)
    {
        _claimButton.SetActive(false, true);
        yield return Wait.Until(() => _pendingRewardsMissionsCount == 0);

        _infoButton.SceneObject.SetActive(true);
        CoinsBar.Hide(false);
        _indicatorsList.FillIndicators(passedMissions.Count, IndicatorsFillTime);
        // ConvertAll starts all the slides together, and as they take equally long, waiting for
        // the last one is enough.
        yield return Wait.For(passedMissions.ConvertAll(row => StartRoutine(row.HideAnimated())).LastOrDefault());

        if (IsChapterFinished)
        {
            var chapters = ShowChapters(PreludeSeasonManager.IsLastChapterAndCompleted());
            yield return Wait.Frame;
            yield return Wait.For(chapters.UnlockNewChapter());
        }

        Services.UI.EnableControl();
        InitChapter();
        // InitChapter has already set the button without animation, so this plays only if there is
        // more to claim, and then grows it from 0 again.
        UpdateClaimButton(true);
    }

    /// <summary>A chapter's advance is saved long before its reward is shown, so quitting must pay what is left.</summary>
    private void SettleClaim()
    {
        if (_pendingRewardsMissionsCount > 0)
            CoinsBar.Master.ClearFlyWallet();
        Chapters.Payout.PayRestAtOnce();
        // Comes last, so that saves queued by the steps above are written too.
        Storages.FlushSaveQueue();
    }
}
