using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.UI;

/// <summary>The list of raids, and the bar that revenge fills.</summary>
public sealed class InvasionsUI : PopupUI
{
    private const float FillTime = 0.3f;

    internal ZButton _closeButton = null!;
    internal ZButton _hintButton = null!;
    internal UIFillBase _progress = null!;
    internal Label _pointsCount = null!;
    internal InvasionRewardItemsList _rewardsList = null!;
    internal Label _updateTimerText = null!;
    internal WalletMasterRaidPoints _walletRaidPoints = null!;

    private float _rewardProgressLastValue;
    private long _shownRemainingTime = -1;

    /// <summary>Where flying raid points land.</summary>
    public WalletMasterRaidPoints GetWalletMaster() => _walletRaidPoints;

    public void ShowHints() => Services.UI.ShowPopup<InvasionsInfoUI>();

    /// <summary>Hands out the rewards that the bar has reached.</summary>
    public void UpdateRewards()
    {
        _pointsCount.Text = $"{GetCollectedPointsCount()}";

        // Points still to land are waited for: a second batch of rewards would replace the first before it was paid.
        var reached = GetUncollectedRewards();
        if (reached.Count == 0 || HasNotCollectedInvasion() || IsRevengeInProgress())
            return;

        var rewards = reached.ConvertAll(
            reward => new RewardsManager.GlobalRewardData(reward.RewardData.RewardType, reward.GetRewardCount()));
        reached.ForEach(RewardCollected);
        Services.UI.EnableControl();
        RewardsManager.ApplyRewards(rewards, OnHandedOut, multiplyAvailable: true);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        _closeButton.Click += () => Hide(false);
        _hintButton.Click += ShowHints;
        GameEvents.OnWalletRaidPointsAddAnimationFinished += OnWalletRaidPointsAddAnimationFinished;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _walletRaidPoints.UpdateCount(GetCollectedPointsCount());
        _rewardProgressLastValue = GetBarPassProgress();
        _progress.UpdateFill01(_rewardProgressLastValue.Clamp01());
        _rewardsList.CreateList();
        UpdateTimer();
        UpdateRewards();

        // The hand-out, which the arriving points will bring about, gives the input back.
        if (IsRewardsShowPredicted())
            Services.UI.DisableControl();
    }

    protected override void OnFrame() => UpdateTimer();

    private static void OnHandedOut()
    {
        // A scene change closes the reward screens too, and has closed this popup with them.
        if (Services.UI.GetCurrentScreen() is MenuUI { ActiveSelf: true })
            Services.UI.ShowPopup<InvasionsUI>();
    }

    private void OnWalletRaidPointsAddAnimationFinished()
    {
        // Closing the popup lands the flying points at once. Their rewards wait for the next show.
        if (!IsActiveAndEnabled)
            return;

        this.TweenTo01(FillTime, value =>
                _progress.UpdateFill01(float.Lerp(_rewardProgressLastValue, GetBarPassProgress(), value.Clamp01()).Clamp01()))
            .OnComplete(UpdateRewards);
        _rewardsList.CreateList();
    }

    private void UpdateTimer()
    {
        // An expired bar is renewed only with the next scene.
        long remaining = Math.Max(GetBarRemainingTime(), 0);
        if (remaining == _shownRemainingTime)
            return;

        _shownRemainingTime = remaining;
        _updateTimerText.Text = "RaidUI/RefreshTime".Localised().Format(remaining / 3600, remaining / 60 % 60, remaining % 60);
    }
}
