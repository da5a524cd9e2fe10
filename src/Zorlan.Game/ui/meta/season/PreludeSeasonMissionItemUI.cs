/*
 * Draws one mission row and plays its progress, claim and exit. Init fills the row, and for a
 * counter mission without a description ShowProgress either sets the count directly or runs it up
 * from the share last shown, which is kept in the mission's save. ClaimReward flies the coins and
 * marks the mission rewarded in the callback, and HideAnimated then slides the row out while the
 * list closes the gap. Rows are pooled, so OnTakeFromPool undoes what an earlier use left behind.
 */
namespace Zorlan.UI;

/// <summary>One mission: its task, the progress made since it was last seen, and its coins.</summary>
public sealed class PreludeSeasonMissionItemUI : UIElement
{
    private const float CountDelay = 0.1f;
    private const float CountTime = 1;
    private const float SlideTime = 0.4f;
    private const float SlideWidths = 2;
    private const float SlidScale = 0.5f;
    private const float VanishTime = 0.1f;

    internal UiRect _container = null!;
    internal Label _missionTitle = null!;
    internal Label _missionDescription = null!;
    internal Label _missionCurrentValue = null!;
    internal Image _missionIcon = null!;
    internal SceneObject _progressBarContainer = null!;
    internal SceneObject _missionDescriptionContainer = null!;
    internal SceneObject _rewardsContainer = null!;
    internal SceneObject _completedRewardContainer = null!;

    /// <summary>Dims a mission that waits for its turn.</summary>
    internal SceneObject? _waitingShade;
    internal Curve _compltetedRewardScaleCurve = null!;
    internal float _completedRewardCycleTime = 1;
    internal UIFillBase _progressBar = null!;
    internal Image _rewardIcon = null!;
    internal Label _rewardAmountText = null!;

    /// <summary>
    /// Null for a row that stands outside a list, as in the menu's mission widget; Shrink then
    /// updates no layout.
    /// </summary>
    private PreludeSeasonMissionsList? _parentList;
    private int _rewardAmount;

    public Mission Mission { get; private set; } = null!;

    /// <param name="showRewardFX">Whether the mission is one of the active ones.</param>
    public void Init(Mission mission, int rewardAmount, bool showRewardFX)
    {
        (Mission, _rewardAmount) = (mission, rewardAmount);
        _missionIcon.Sprite = Configs.Get<PreludeSeasonConfig>().GetMissionMetaData(mission.GetMissionType()).Sprite;
        _missionTitle.Text = mission.GetMissionTitle();
        _rewardAmountText.Text = "x{0}".Format(rewardAmount);
        _waitingShade?.SetActive(!showRewardFX);

        // The row has one line for it.
        string description = mission.GetUserDescription().ReplaceLineEndings(" ");
        _missionDescription.Text = description;
        _missionDescriptionContainer.SetActive(description.Length > 0);
        // Description and bar exclude each other, so a counter mission that has a description
        // shows no progress.
        _progressBarContainer.SetActive(description.Length == 0);

        // A passed mission further down is not marked as completed until it has moved up among the
        // active ones.
        bool isCompleted = showRewardFX && mission.IsPassed;
        _completedRewardContainer.SetActive(isCompleted);
        if (description.Length == 0 && mission is MissionWithCounter counter)
            ShowProgress(counter, showRewardFX, isCompleted);
    }

    public void SetParentList(PreludeSeasonMissionsList list) => _parentList = list;

    /// <summary>Shows the whole progress at once, so that it is not animated later.</summary>
    public void UpdateProgress()
    {
        if (Mission is not MissionWithCounter counter)
            return;

        StoreAsShown(counter);
        _progressBar.UpdateFill01(counter.GetProgress01());
    }

    public void ClaimReward(Action onCompleted)
    {
        // Held in a local, because Init could give the row another mission before the callback
        // runs.
        var mission = Mission;
        ChapterPayout.FlyCoins(_rewardAmount, _rewardIcon.UiRect, () =>
        {
            // Must come before onCompleted, since PreludeSeasonUI checks there whether every
            // mission of the chapter is rewarded.
            mission.SetRewarded();
            onCompleted();
        });
    }

    public IEnumerator<Wait> HideAnimated()
    {
        bool isGone = false;
        // The scale falls in two steps: from 1 to 0.5 during the slide, then from 0.5 to 0 in the
        // last 0.1.
        this.TweenSequence(
            this.TweenTo01(SlideTime, share =>
            {
                _container.AnchoredPosition = new Vector2(-SlideWidths * _container.Width * share.Clamp01(), 0);
                CanvasGroup!.Alpha = 1 - share;
                Shrink(Maths.Lerp(1, SlidScale, share));
            }).SetEase(Ease.InQuad),
            this.TweenTo(SlidScale, 0, VanishTime, Shrink)).OnComplete(() => isGone = true);
        // The second condition frees the caller if the row is switched off before its tween has
        // ended.
        yield return Wait.Until(() => isGone || !IsActiveAndEnabled);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.GetData().UpdateType = UpdateType.Unscaled;
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        // HideAnimated leaves the row transparent and shifted to the left, and the looping reward
        // animation can leave its container at any scale of the curve.
        CanvasGroup!.Alpha = 1;
        _container.AnchoredPosition = Vector2.Zero;
        _rewardsContainer.LocalScale = Vector3.One;
    }

    private static void StoreAsShown(MissionWithCounter mission)
    {
        PreludeSeasonManager.GetMissionSave(mission.MissionID).PreviousShowedProgression = mission.GetProgress01();
        Storages.Save<MissionsStorage>();
    }

    private void ShowProgress(MissionWithCounter mission, bool active, bool isCompleted)
    {
        float shown = mission.GetPreviousShowedProgression;
        var (current, end) = (mission.GetCurrentProgress(), mission.GetEndProgress());
        // With a shown share of 0.5, a target of 10 and a count of 12, this gives 5 and 10. The
        // bar then runs from 5 to 10 while the number runs from 5 to 12.
        var (prevValue, nextValue) = ((shown * end).FloorToInt(), Math.Clamp(current, 0, end));
        // Nothing is animated if the full bar was already shown, if no whole step was added, if
        // the mission is waiting, or outside the season screen. A target of 0 ends here as well,
        // since both values are then 0, so Count does not divide by it.
        if (shown >= 1 || prevValue >= nextValue || !active || !Services.UI.IsScreen<PreludeSeasonUI>())
        {
            // A waiting row keeps its old number and stores nothing, so the progress made
            // meanwhile can still be animated when it becomes active.
            ShowCount(shown, active ? current : prevValue);
            RewardAnimation(isCompleted);
            return;
        }

        // Init has already switched the badge on; it is hidden until the count has run up, and
        // RewardAnimation brings it back.
        _completedRewardContainer.SetActive(false);
        // Stored before the tween starts, so that a count which is cut short is not played again.
        StoreAsShown(mission);
        Count(prevValue);
        this.TweenSequence(this.TweenDelay(CountDelay), this.TweenTo(prevValue, nextValue, CountTime, Count))
            .OnComplete(() => RewardAnimation(isCompleted));

        // The bar stops at the target, while the number goes on to the real count.
        void Count(float value) => ShowCount(value / end, value.Map(prevValue, nextValue, prevValue, current).FloorToInt());
    }

    private void ShowCount(float share, int count)
    {
        _progressBar.UpdateFill01(share);
        _missionCurrentValue.Text = "{0}".Format(count);
    }

    private void RewardAnimation(bool isCompleted)
    {
        if (!isCompleted)
            return;

        _completedRewardContainer.SetActive(true);
        this.TweenTo01(_completedRewardCycleTime,
                share => _rewardsContainer.LocalScale = Vector3.One * _compltetedRewardScaleCurve.Evaluate(share))
            .SetLoops(-1, LoopType.Restart);
    }

    private void Shrink(float scale)
    {
        SceneObject.LocalScale = Vector3.One * scale;
        _parentList?.ForceUpdateLayout();
    }
}
