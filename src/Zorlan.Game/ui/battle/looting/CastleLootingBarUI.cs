/*
 * Polls CastleLootingManager every frame for the current bar and its fill, and hands the fill to
 * the markers, which pay their own rewards. A paid marker raises OnCastleLootingRewardCollected;
 * this class listens to it and queues packs and shields, whose pictures OnFrame then shows one at
 * a time. When a bar is full, OnProgressPassed only steps the colour index, and the next
 * UpdateProgress sees the new bar and rebuilds the markers.
 */
namespace Zorlan.UI;

/// <summary>Fills with the bricks knocked out of the opponent's castle, and pays the markers that it passes.</summary>
public sealed class CastleLootingBarUI : ScreenPartUI
{
    /// <summary>The least time between two pictures of received rewards.</summary>
    public const float REWARDS_DELAY = 0.3f;

    internal AvatarDataUI _enemyAvatarData = null!;
    internal UIFillBase _fillProgress = null!;
    internal LootingRewardItemsList _rewardItemsList = null!;
    internal Image _progressBackground = null!;
    internal Image _progressForeground = null!;
    internal WalletMasterBricks _bricksMaster = null!;
    internal Color[] _progressColors = [];
    internal Color _progressBackgroundColor;

    private readonly Queue<CastleLootRewardInfo> _rewardsQueue = [];
    private BarReward[]? _currentLootData;
    private int _progressIndex;
    private float _rewardsTimer;

    public WalletMasterBricks GetBricksMaster() => _bricksMaster;

    public void UpdateProgress(bool force)
    {
        if (!IsActiveAndEnabled)
            return;
        var bar = CastleLootingManager.GetCurrentLootBarData();
        // Arrays compare by reference, so a different array means a new bar. Showing the screen
        // forces a rebuild, because the same array may come back with markers left from the last
        // looting.
        if (force || bar != _currentLootData)
            CreateMarkers(bar);

        // The bar before this one stays behind it.
        _progressBackground.Color = _progressIndex == 0 ? _progressBackgroundColor : ColorOfBar(_progressIndex - 1);
        _progressForeground.Color = ColorOfBar(_progressIndex);
        var progress = CastleLootingManager.GetCurrentLootingStageProgress();
        _rewardItemsList.UpdateItems(progress);
        _fillProgress.UpdateFill01(progress);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnCastleLootingProgressPassed += OnProgressPassed;
        GameEvents.OnCastleLootingRewardCollected += OnRewardCollected;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        (_rewardsTimer, _progressIndex) = (REWARDS_DELAY, 0);
        _rewardsQueue.Clear();
        _enemyAvatarData.SetAvatar(Services.Game.GetEnemyAvatar());
        _bricksMaster.UpdateCount(Services.Wallet.GetWallet(WalletType.Bricks));
        // Comes before the forced update, which already reads the bar and the progress from the
        // manager.
        CastleLootingManager.OnCastleLootingStarted();
        UpdateProgress(force: true);
        Services.UI.ShowPopup<Timer321UI>().SetTexts("FinishUI/Victory/VictoryText".Localised(), "");
    }

    protected override void OnFrame()
    {
        UpdateProgress(force: false);
        _rewardsTimer += Time.Delta;
        // The timer restarts only when a picture is shown, so after a lull the next reward appears
        // at once, while three queued together come at least 0.3 s apart.
        if (_rewardsTimer < REWARDS_DELAY || !_rewardsQueue.TryDequeue(out var reward))
            return;
        _rewardsTimer = 0;
        var picture = Services.Pools.TakeElement<LootingRewardsReceiveItem>();
        picture.SceneObject.SetParent(SceneObject, keepWorldPose: false);
        picture.Init(reward);
    }

    /// <summary>
    /// Colours repeat when there are more bars than colours: with 3 colours, bar 3 takes colour 0
    /// again. The array must not be empty, or the remainder divides by zero.
    /// </summary>
    private Color ColorOfBar(int index) => _progressColors[index % _progressColors.Length];

    private void CreateMarkers(BarReward[] bar)
    {
        _currentLootData = bar;
        _rewardItemsList.ClearItems();
        foreach (var reward in bar)
            _rewardItemsList.CreateItem(reward.Percentage, reward.RewardId);
    }

    private void OnProgressPassed()
    {
        // Progress is read once a frame, so the fill can end a bar before a frame has seen it pass
        // the last markers. An update with 1 pays those below 1 before the markers are replaced.
        _rewardItemsList.UpdateItems(1);
        _progressIndex++;
    }

    private void OnRewardCollected(CastleLootRewardInfo reward)
    {
        // Coins and bricks are left out, as they already fly from the marker into the wallet.
        if (reward.RewardType is RewardType.CardsPack or RewardType.Shield)
            _rewardsQueue.Enqueue(reward);
    }
}
