/*
 * Carries out the button presses of the chest popup. A press goes through Act, which drops it once
 * the chest is collected, runs the action and then redraws the popup if it is still open. The ways
 * to finish a chest meet in CollectRewards. Before that, the time saved is passed on to the
 * waiting chests, by CollectAhead or by ResetActiveChestsTime. The queue is not stored here:
 * Openings reads it afresh from the chests in progress.
 */
using static Zorlan.Managers.ChestsManager;

namespace Zorlan.UI;

// What the buttons do: start, speed up, buy and collect.
public sealed partial class ChestDetailsUI
{
    private const int CutPrice = 1;
    private const float ParticleShift = 60;

    /// <summary>The popup stays open beneath the reward screens, and must not sell the same chest again.</summary>
    private bool IsCollected => _chestData.ChestState == ChestState.None;

    /// <summary>Brings forward the openings that wait for their turn.</summary>
    public void ReduceActiveChestsTime(long customReduceTime)
    {
        foreach (var chest in Openings().Where(chest => chest.IsQueued()))
            chest.ReduceTime(customReduceTime);
    }

    /// <summary>Closes the gaps between the openings. One that is already running keeps the time it has waited.</summary>
    public void ResetActiveChestsTime()
    {
        long offset = 0;
        foreach (var chest in Openings())
        {
            // A waiting chest is restarted behind the one before it in the list. If the first has
            // 300 seconds left, the second starts with an offset of 300. The offset is replaced
            // and not summed, so GetOpenTime has to include a chest's own wait.
            if (chest.OpenStartsAt > TimesManager.TotalSecondsNow())
                chest.StartOpen(offset);
            offset = chest.GetOpenTime();
        }
    }

    public void CollectRewards()
    {
        // The popup hides only in the callback of ApplyRewards. Until then, the check in Act is
        // what turns further presses away.
        _chestData.OpenChest();
        RewardsManager.ApplyRewards(GetChestRewards(_chestData), () => Hide(false));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _startButton.Click += () => Act(StartOpening);
        _openButton.Click += () => Act(() => CollectAhead(_chestData.GetOpenTime()));
        _oneSkipitButton.Click += () => Act(CutForSkipit);
        foreach (var button in _openNowButtons)
            button.Click += () => Act(OpenNow);
        _adsButton.OnAdsShowOrSkipItUsedCallback += rewarded =>
        {
            if (rewarded)
                Act(CutForAdvert);
        };
        // Counts the view apart from the time cut above. It bypasses Act, so a view is counted
        // even if the chest has been collected meanwhile.
        _adsButton.OnAdsShowCallback += rewarded =>
        {
            if (rewarded)
                SpendView();
        };
    }

    private static List<ChestData> Openings() => GetChestDatas().FindAll(chest => chest.ChestState == ChestState.InProgress);

    private static void ExplainSkipits()
    {
        var cover = Services.UI.ShowPopup<UniformLoadscreenUI>();
        var info = Services.UI.ShowPopup<UniformInfoUI>(() => cover.Hide(false));
        info.Init("ChestDetailsUI/SkipitsTip/Title".Localised(), "ChestDetailsUI/SkipitsTip/Description".Localised());
        info.SetButtonText("ChestDetailsUI/SkipitsTip/Button".Localised());
    }

    private void Act(Action action)
    {
        if (IsCollected)
            return;

        action();
        RefreshIfOpen();
    }

    private void StartOpening()
    {
        // The time left on the other chests becomes this one's offset, so it queues behind them.
        _chestData.StartOpen(GetTotalChestTimeLeft());
        Hide(false);
    }

    private void OpenNow()
    {
        // Nothing opens unless the purchase succeeds. Only a chest in progress holds others up, so
        // only then are they brought forward.
        if (!Services.Wallet.TryBuy(WalletType.Skipit, _chestData.GetOpenNowSkipitsCost()))
            ExplainSkipits();
        else if (_chestData.ChestState == ChestState.InProgress)
            CollectAhead(_chestData.GetOpenTime());
        else
            CollectRewards();
    }

    private void CutForSkipit()
    {
        if (!Services.Wallet.TryBuy(WalletType.Skipit, CutPrice))
            return;

        // Read before the cut, because the queue gains only what was really left: a chest with 600
        // seconds to go brings the others forward by 600, even if the cut is larger.
        int timeLeft = _chestData.GetOpenTime();
        if (CutTime())
            CollectAhead(timeLeft);
        else
            UIHelper.PlaySkipitUseParticle(_oneSkipitButton.SceneObject)
                .SceneObject.LocalPosition += Vector3.UnitX * ParticleShift;
    }

    private void CutForAdvert()
    {
        if (!CutTime())
            return;

        // Must come before the reset. Openings lists only chests in progress, so this one would
        // otherwise still take up time in the queue.
        _chestData.ChestState = ChestState.Ready;
        ResetActiveChestsTime();
        CollectRewards();
    }

    private void SpendView()
    {
        ChestSpeedUpRvTimer.RvShowed();
        RefreshIfOpen();
    }

    /// <returns>Whether no time is left. The time of a chest that was never started can go below 0.</returns>
    private bool CutTime()
    {
        _chestData.ReduceTime();
        return _chestData.GetOpenTime() <= 0;
    }

    private void CollectAhead(int secondsSaved)
    {
        ReduceActiveChestsTime(secondsSaved);
        CollectRewards();
    }
}
