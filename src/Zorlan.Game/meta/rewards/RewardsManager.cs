namespace Zorlan.Managers;

/// <summary>Hands out rewards one popup at a time, and keeps those not yet started in the save.</summary>
public static partial class RewardsManager
{
    private static readonly Queue<GlobalRewardData> _rewardsQueue = new();
    private static PopupUI? _lastShowedPopup;

    /// <summary>Callers that asked to resume the saved rewards while a batch was still being handed out.</summary>
    private static Action? _afterBatch;

    private static bool _isHandingOut;

    public static PopupUI? LastShowedPopup() => _lastShowedPopup;

    public static bool IsBooster(RewardType rewardType) =>
        rewardType is RewardType.BoosterMeteor or RewardType.BoosterArrows or RewardType.BoosterRage;

    /// <summary>Hands out a batch, which replaces whatever was pending.</summary>
    public static void ApplyRewards(IReadOnlyList<GlobalRewardData> rewards, Action? onCompleted = null,
        bool multiplyAvailable = false)
    {
        _rewardsQueue.Clear();
        var codeSource = rewards.LastOrDefault(reward => !reward.IsDefaultPackCode());
        foreach (var reward in rewards)
        {
            reward.CanBeMultiplied = multiplyAvailable;
            if (codeSource is not null && reward.IsDefaultPackCode())
                reward.SetPackCode(codeSource.CardPackCode);
        }

        _isHandingOut = true;
        AddRewardsToQueue(rewards);
        ApplyNextReward(onCompleted);
    }

    /// <summary>Resumes a batch that was cut short by closing the game.</summary>
    /// <remarks>
    /// The saved rewards of a batch that is on screen are that batch's own: the menu, shown while a chest opens, waits for
    /// it instead of starting it again, which would drop the completion of whoever began it.
    /// </remarks>
    public static void TryApplyMissingRewards(Action? onCompleted = null)
    {
        var saved = Storages.Get<ShopStorage>().Data.SavedRewardsQueue;
        if (_isHandingOut && _lastShowedPopup?.IsShowed() == true)
            _afterBatch += onCompleted;
        else if (saved.Count > 0)
            ApplyRewards(saved, onCompleted);
        else
            onCompleted?.Invoke();
    }

    public static void ApplyReward(GlobalRewardData reward, Action? onCompleted = null)
    {
        var cardsPopup = Services.UI.GetPopup<CardsRewardUI>();
        cardsPopup.RemoveOnCloseEvents();
        Services.UI.GetPopup<ItemsRewardScreenUI>().RemoveOnCloseEvents();

        switch (reward.RewardType)
        {
            case RewardType.CardsPack:
                InventoryManager.AddCardsPack([.. Enumerable.Repeat(reward.CardPackCode, reward.Count)], onCompleted);
                _lastShowedPopup = cardsPopup;
                break;
            case RewardType.Cards:
                InventoryManager.AddAndOpenCards(reward.Count, reward.CardPackCode, onCompleted);
                _lastShowedPopup = cardsPopup;
                break;
            case RewardType.Chest:
                UnpackChest(reward.CardPackCode, onCompleted);
                break;
            case var type when IsBooster(type) && _rewardsQueue.Count > 0:
                ShowAllBoosters(reward, onCompleted);
                break;
            default:
                ShowItemsPopup(onCompleted).Init(ToPlainReward(reward), reward.CardPackCode, reward.CanBeMultiplied);
                break;
        }
    }

    /// <summary>Merges card packs of the same kind into the first of them.</summary>
    public static void CombineRewards(List<GlobalRewardData> rewards)
    {
        for (int later = rewards.Count - 1; later > 0; later--)
        {
            var reward = rewards[later];
            if (reward.RewardType != RewardType.CardsPack)
                continue;

            var first =
                rewards.First(other => other.RewardType == reward.RewardType && other.CardPackCode == reward.CardPackCode);
            if (first == reward)
                continue;

            first.Count += reward.Count;
            rewards.RemoveAt(later);
        }
    }

    private static void ApplyNextReward(Action? onCompleted)
    {
        if (!_rewardsQueue.TryDequeue(out var reward))
        {
            var waiting = _afterBatch;
            (_isHandingOut, _afterBatch) = (false, null);
            onCompleted?.Invoke();
            waiting?.Invoke();
            return;
        }

        // A popup reopened from its own closing action keeps only an action that differs from it: each closure here is new.
        ApplyReward(reward, () => ApplyNextReward(onCompleted));
        SaveNotAppliedRewards();
    }

    private static void UnpackChest(int packCode, Action? onCompleted)
    {
        var contents = ChestsManager.GetChestRewards(packCode);
        if (_rewardsQueue.Count == 0)
        {
            ApplyRewards(contents, onCompleted);
            return;
        }

        AddRewardsToQueue(contents);
        onCompleted?.Invoke();
    }

    /// <summary>Boosters sort last, so once one comes up the rest of the queue is boosters too.</summary>
    private static void ShowAllBoosters(GlobalRewardData reward, Action? onCompleted)
    {
        List<RewardData> boosters = [.. _rewardsQueue.Append(reward).Select(ToPlainReward)];
        _rewardsQueue.Clear();
        ShowItemsPopup(onCompleted).Init(boosters, reward.CardPackCode, false);
    }

    private static ItemsRewardScreenUI ShowItemsPopup(Action? onClosed)
    {
        var popup = Services.UI.ShowPopup<ItemsRewardScreenUI>(onClosed);
        _lastShowedPopup = popup;
        return popup;
    }

    private static void AddRewardsToQueue(IEnumerable<GlobalRewardData> rewardDatas)
    {
        var pending = _rewardsQueue.Reverse().Select(old => new GlobalRewardData(old.RewardType, old.Count, old.CardPackCode));
        var sorted = pending.Concat(rewardDatas).OrderBy(reward => GetShowOrder(reward.RewardType)).ToList();
        _rewardsQueue.Clear();
        sorted.ForEach(_rewardsQueue.Enqueue);
        SaveNotAppliedRewards();
    }

    private static int GetShowOrder(RewardType rewardType) => rewardType switch
    {
        RewardType.Chest => -200,
        RewardType.CardsPack or RewardType.Cards => -100,
        _ => IsBooster(rewardType) ? 100 : 0,
    };

    private static RewardData ToPlainReward(GlobalRewardData reward) => new(reward.RewardType, reward.Count);

    private static void SaveNotAppliedRewards()
    {
        Storages.Get<ShopStorage>().Data.SavedRewardsQueue = [.. _rewardsQueue];
        Storages.Save<ShopStorage>();
    }
}
