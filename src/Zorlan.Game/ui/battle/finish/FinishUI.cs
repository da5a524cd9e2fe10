/*
 * Presents the result of a battle and pays out when the player moves on. OnShowed resets the state
 * of the last showing, fills in opponent, streak and buttons, schedules the reveal of rewards and
 * multiplier, and clears up the finished level. A next button leads through OnNextClicked to
 * ApplyRewardFinished, which raises the level, hands over the outstanding rewards and loads the
 * next level. Listeners are bound once in OnCreated, so whatever must start fresh belongs in
 * OnShowed.
 */
namespace Zorlan.UI;

/// <summary>The part that the victory and defeat screens share. It shows the loot and leads on to the next level.</summary>
public sealed partial class FinishUI : ScreenPartUI
{
    public const string ShowFlag = "Show";

    private const float RewardsDelay = 1;
    private const float BarDelay = 1.4f;

    internal AvatarDataUI _enemyDataUI = null!;
    internal Label _opponentResultText = null!;
    internal SceneObject _enemyLoseContainer = null!;
    internal SceneObject _enemyWinContainer = null!;
    internal RewardsContainer _rewardsContainer = null!;
    internal WinStreakCupsContainer _winStreakContainerWin = null!;
    internal WinStreakCupsContainer _winStreakContainerLose = null!;
    internal SceneObject _noRewardsInfo = null!;
    internal SceneObject _rewardsLimitInfo = null!;
    internal Button _restartButton = null!;
    internal Button _settingsButton = null!;
    internal List<ZButton> _nextButtons = [];

    private Animator _rewardContainerAnimator = null!;
    /// <summary>
    /// Set once the payout has begun. It prevents a second one, and tells the bonus chest's
    /// callback to leave the screen hidden.
    /// </summary>
    private bool _rewardApplied;

    private static bool IsVictory => Services.Game.IsVictory;

    private static bool CountsForChests =>
        ChestsManager.IsChestsEnabled() && (LevelsManager.IsDefaultLevel() || LevelsManager.IsRevengeLevel());

    /// <summary>
    /// Falls back to the defeat container even when neither is active, so the result may be a
    /// hidden one.
    /// </summary>
    public WinStreakCupsContainer GetWinStreakCupsContainer() =>
        _winStreakContainerWin.IsActiveAndEnabled ? _winStreakContainerWin : _winStreakContainerLose;

    public ZButton? GetActiveNextButton() => _nextButtons.Find(button => button.IsActiveAndEnabled);

    protected override void OnCreated()
    {
        base.OnCreated();
        _rewardContainerAnimator = _rewardsContainer.Require<Animator>();
        _nextButtons.ForEach(button => button.Click += OnNextClicked);
        _restartButton.Click += Services.Game.Restart;
        _settingsButton.Click += () => Services.UI.ShowPopup<SettingsUI>();
        BindMultiplier();
        BindAdverts();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _rewardApplied = false;
        ShowOpponent();
        ShowWinStreak();
        rvTimer.Init(ChestsManager.LoseBonusRvTimer);
        _restartButton.SceneObject.SetActive(Configs.Get<GameConfig>().IsDebug);
        // OnNextClicked disabled them at the end of the last showing.
        _nextButtons.ForEach(button => button.Interactable = true);

        var multiplyAvailable = IsVictory && Services.Game.Level >= Configs.Get<MetaConfig>().MultiplyCoinsButtonAvailableFrom;
        var hasRewards = _rewardsContainer.TryShow();
        UpdateAdButtons(multiplyAvailable);
        _rewardContainerAnimator.SetBool(ShowFlag, false);
        _rewardsContainer.SetActive(hasRewards);
        _noRewardsInfo.SetActive(!hasRewards);
        ResetMultiplier(hasRewards && multiplyAvailable);
        if (hasRewards)
        {
            this.TweenDelay(RewardsDelay).OnComplete(ShowRewards);
            // The bar follows the rewards by 0.4 s. The buttons already work during both delays,
            // so ShowMultiplier checks the claim before it starts the arrow.
            this.TweenDelay(BarDelay).OnComplete(ShowMultiplier);
        }

        FrontLine.Instance.DeInit();
        // Clearing has to happen now and not after the delay, where it would come after the
        // InitItems call in ShowRewards.
        _rewardsContainer.ClearItems(desposeCards: false);
        Services.Pools.ClearPools();
        Services.Game.DisableObjectsInLevel();
    }

    /// <summary>
    /// Adds one entry for each card pack of the level, each with the full card count: two packs at
    /// 3 cards give two entries of 3. Journey prizes are added only after a victory. An empty list
    /// makes the caller skip the popups.
    /// </summary>
    private static List<RewardsManager.GlobalRewardData> CollectUnpaidRewards()
    {
        List<RewardsManager.GlobalRewardData> rewards = [];
        var cards = IsVictory ? ChestsManager.GetCardsRewardByWin() : ChestsManager.GetCardsRewardByLose();
        foreach (var code in CardPacksHelper.GetLevelCardPacks())
            rewards.Add(new(RewardType.Cards, cards, code));
        if (IsVictory && JourneyManager.TryGetCurrentJourneyLevelRewards(out var prizes))
        {
            foreach (var prize in prizes)
                rewards.Add(new(prize.RewardType, prize.Amount, prize.CardPackCode));
        }

        return rewards;
    }

    private static void IncreaseLevel()
    {
        if (IsVictory)
            JourneyManager.TryIncreaseJourneyIndex();
        // The level number rises after a defeat too; only the journey index depends on a victory.
        Storages.Get<GameStorage>().Data.Level++;
        Storages.Save<GameStorage>();
    }

    private void ShowOpponent()
    {
        _enemyDataUI.SetAvatar(Services.Game.GetEnemyAvatar());
        _opponentResultText.Text =
            (IsVictory ? "FinishUI/Victory/DefeatedEnemyText" : "FinishUI/Defeat/WinnerEnemyText").Localised();
        _enemyLoseContainer.SetActive(IsVictory);
        _enemyWinContainer.SetActive(!IsVictory);
    }

    /// <summary>
    /// On a level that counts for chests, a free slot shows the streak container that fits the
    /// result, and full slots show the limit notice instead. On other levels all three stay hidden.
    /// </summary>
    private void ShowWinStreak()
    {
        var hasRoom = CountsForChests && !ChestsManager.IsAllSlotsReserved();
        _winStreakContainerWin.SetActive(hasRoom && IsVictory);
        _winStreakContainerLose.SetActive(hasRoom && !IsVictory);
        _rewardsLimitInfo.SetActive(CountsForChests && !hasRoom);
    }

    private void ShowRewards()
    {
        _rewardsContainer.InitItems();
        _rewardContainerAnimator.SetBool(ShowFlag, true);
    }

    /// <summary>
    /// Starts the payout at once, under a popup that catches further taps. A tap there hides the
    /// catcher, and its second call to ApplyRewardFinished returns early because _rewardApplied is
    /// already set.
    /// </summary>
    private void OnNextClicked()
    {
        _nextButtons.ForEach(button => button.Interactable = false);
        _onlyNextButtonContainer.SetActive(false);
        _nextAndMultButtonsContainer.SetActive(false);
        var catcher = Services.UI.ShowPopup<ClickHandleUI>();
        catcher.SetActiveGotIt(false);
        catcher.Init(() =>
        {
            catcher.Hide(false);
            ApplyRewardFinished();
        });
        ApplyRewardFinished();
    }

    private void ApplyRewardFinished()
    {
        if (_rewardApplied)
            return;
        _rewardApplied = true;
        FeedbackManager.StopMoneySounds();
        // Collected before IncreaseLevel, which can move the journey on, so that the prizes are
        // those of the level just won.
        var rewards = CollectUnpaidRewards();
        if (rewards.Count == 0)
        {
            IncreaseLevel();
            Services.Game.LoadNextLevel();
            return;
        }

        // The level comes first: a game closed during the popups resumes at the next one, with the rewards still queued.
        Services.UI.HideCurrentScreen();
        IncreaseLevel();
        RewardsManager.ApplyRewards(rewards, () =>
        {
            // It covers the emptied battlefield until the menu has loaded.
            RewardsManager.LastShowedPopup()?.Show(false);
            Services.Game.LoadNextLevel();
        });
    }
}
