/// <summary>The player's currencies: the saved totals, and what the running battle has earned so far.</summary>
public interface IWalletService
{
    /// <summary>What this battle has earned, in the order the finish screens list it.</summary>
    Dictionary<RewardType, int> InLevelRewards { get; }

    int AllCoins { get; }

    void SetLevelReward(RewardType rewardType, int count);

    void AddLevelReward(RewardType rewardType, int count);

    /// <summary>Changes a saved total. A silent change reaches neither the counter, nor the events, nor analytics.</summary>
    void AddWallet(WalletType walletType, WalletService.ResourceFlowReason flowReason, int count, bool silent = false);

    /// <summary>Multiplies the battle's coins after they were banked, and banks the difference.</summary>
    void MultiplyLevelReward(float multiplier);

    /// <summary>Shows a rewarded advert and pays for it.</summary>
    void AddWalletByReward(WalletType walletType, int count, Action<bool>? rewardedCallback = null,
        Action? OnCoinsAdded = null, UiRect? screenStartRect = null);

    void AddAnimatedInLevelReward(RewardType rewardType, int count, Action? callback, Vector3 screenStartPosition,
        float offsetFactor = 0);

    void AddAnimatedWallet(WalletType walletType, WalletService.ResourceFlowReason flowReason, int count,
        Action? callback = null, UiRect? screenStartRect = null, float offsetFactor = 0, int particleCount = 0);

    void RemoveAnimatedWallet(WalletType walletType, int count, Action? callback, UiRect targetRect,
        float offsetFactor = 0, Action<float>? incomeProgress = null, int particleCount = 0);

    void RemoveAnimatedWallet(WalletType walletType, int count, Action? callback, Vector3 screenStartPosition,
        float offsetFactor = 0, Action<float>? incomeProgress = null, int particleCount = 0);

    bool TryBuy(WalletType walletType, int price);

    bool CanBuy(WalletType walletType, int price);

    /// <summary>The class of the pooled icon that flies to this currency's counter.</summary>
    Type GetObjectToBarType(WalletType walletType);

    WalletType RewardToWalletType(RewardType rewardType);

    /// <summary>In a battle, coins and bricks read as the battle's own unless the global count is asked for.</summary>
    int GetWallet(WalletType walletType, bool globalWalletCount = false);
}
