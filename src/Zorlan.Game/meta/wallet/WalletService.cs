/// <inheritdoc cref="IWalletService"/>
public sealed partial class WalletService : Component, IWalletService
{
    /// <summary>Why a currency moved, for analytics. The numbers match the publisher's.</summary>
    public enum ResourceFlowReason
    {
        RewardedVideoAd = 0,
        InterstitialAd = 1,
        Progression = 3,
        Obsolete = 4,
        Other = 5,
        Silent = 6,
    }

    public enum ResourceFlowType
    {
        Undefined = 0,
        Source = 1,
        Sink = 2,
    }

    /// <summary>
    /// Null until OnCreated has run.
    /// </summary>
    public static IWalletService Instance { get; private set; } = null!;

    public int AllCoins => GetLevelReward(RewardType.Coins) + GetWallet(WalletType.Coins);

    /// <summary>
    /// Looked up on each use, so reads and writes go to the data the storage holds at that moment.
    /// </summary>
    private static GameStorageData Save => Storages.Get<GameStorage>().Data;

    protected override void OnCreated()
    {
        Instance = this;
        // These handlers form the battle's cycle: OnInit zeroes the in-level amounts, captures and
        // the battle's end add to them, and OnClearScene moves them to the saved totals.
        ServicesEvents.OnInit += OnInit;
        ServicesEvents.OnVictory += OnVictory;
        ServicesEvents.OnDefeat += OnDefeat;
        ServicesEvents.OnClearScene += OnClearScene;
        GameEvents.OnTowerCapturedByPlayer += OnTowerCapturedByPlayer;
        GameEvents.OnVictoryAfterLevelTimerEnd += OnVictoryAfterLevelTimerEnd;
    }

    /// <summary>
    /// Inside a game scene, coins and bricks answer with what the battle has earned so far, unless
    /// globalWalletCount asks for the saved total. Other currencies always answer with the saved
    /// total, and types without a case below answer 0.
    /// </summary>
    public int GetWallet(WalletType walletType, bool globalWalletCount = false)
    {
        if (!globalWalletCount && TryConvertWalletToRewardType(walletType, out var rewardType) && Services.Scene.IsGameScene)
            return GetLevelReward(rewardType);

        return walletType switch
        {
            WalletType.Coins => Save.Coins,
            WalletType.Stars => Save.Stars,
            WalletType.Bricks => Save.Bricks,
            WalletType.Skipit => Save.Skipits,
            WalletType.MissionEnergy => Storages.Get<MissionsStorage>().Data.MissionEnergy,
            _ => 0,
        };
    }

    public void AddWallet(WalletType walletType, ResourceFlowReason flowReason, int count, bool silent = false)
    {
        // The saved total must be asked for explicitly. With 500 coins saved and 20 earned in the
        // running battle, adding 30 has to store 530; the default lookup would return 20 and
        // overwrite the save with 50.
        int oldTotal = GetWallet(walletType, globalWalletCount: true);
        int newTotal = oldTotal.AddUnchecked(count);
        // The leaderboard is given both totals, so the old one has to be read before Store
        // replaces it.
        if (walletType == WalletType.Stars)
            LeaderboardManager.StarsCountChanged(oldTotal, newTotal);

        Store(walletType, newTotal);
        // The new total is already saved at this point. The silent flag, not the flow reason, is
        // what skips analytics, the counter and the added event, so a silent caller refreshes the
        // counter itself where it is on show.
        if (silent)
            return;

        Analytics.Track.TrackCurrencyFlow(walletType, flowReason, walletType.GetCurrencyType(), count, newTotal);
        AddUIWalletCount(walletType, count);
        GetAddedEvent(walletType)?.Invoke(count);
    }

    public bool CanBuy(WalletType walletType, int price) => GetWallet(walletType) >= price;

    /// <summary>
    /// Returns false and changes nothing when the balance is too low; a balance equal to the price
    /// is enough.
    /// </summary>
    public bool TryBuy(WalletType walletType, int price)
    {
        if (!CanBuy(walletType, price))
            return false;

        // The price goes in as a negative count. Being silent keeps it away from the added events,
        // so the counter is refreshed separately below.
        AddWallet(walletType, ResourceFlowReason.Other, -price, silent: true);
        Debug.Log($"Something buyed by {price} {walletType}");
        FeedbackManager.PlayBuySound();
        UpdateUIWalletCount(walletType);
        if (walletType == WalletType.Skipit)
            GameEvents.OnSkipitUsed.Invoke();
        return true;
    }

    /// <summary>
    /// The wallet changes in the ad's callback, so a caller should wait for rewardedCallback before
    /// relying on the new total. OnCoinsAdded is used only together with screenStartRect.
    /// </summary>
    public void AddWalletByReward(WalletType walletType, int count, Action<bool>? rewardedCallback = null,
        Action? OnCoinsAdded = null, UiRect? screenStartRect = null)
    {
        Services.Ads.ShowRewarded(Services.Ads.GetWalletAdsPlace(walletType), rewarded =>
        {
            if (rewarded && screenStartRect is not null)
            {
                AddAnimatedWallet(walletType, ResourceFlowReason.RewardedVideoAd, count, OnCoinsAdded, screenStartRect);
            }
            else if (rewarded)
            {
                // Without a start rectangle there is no animation to move the counter, so it is
                // refreshed right after the silent add.
                AddWallet(walletType, ResourceFlowReason.RewardedVideoAd, count, silent: true);
                UpdateUIWalletCount(walletType);
            }

            // Runs for an unrewarded ad too, with false, so the caller can restore its buttons or
            // screen either way.
            rewardedCallback?.Invoke(rewarded);
        });
    }

    /// <summary>
    /// The wallet of a currency reward. Other kinds are kept elsewhere and refused; packs of coins are turned into coins
    /// before they reach a wallet.
    /// </summary>
    public WalletType RewardToWalletType(RewardType rewardType) => rewardType switch
    {
        RewardType.Coins => WalletType.Coins,
        RewardType.Bricks => WalletType.Bricks,
        RewardType.Skipit => WalletType.Skipit,
        _ => throw new ArgumentOutOfRangeException(
            nameof(rewardType), rewardType, $"Can't convert {rewardType} to WalletType!"),
    };

    /// <summary>
    /// More lenient than RewardToWalletType: it accepts the coin packs and returns false instead of
    /// throwing. On false walletType is still Coins, so check the result before using it.
    /// </summary>
    public static bool ConvertRewardToWalletType(RewardType rewardType, out WalletType walletType)
    {
        (bool converted, walletType) = rewardType switch
        {
            RewardType.Coins or RewardType.CoinsSmallPack or RewardType.CoinsBigPack => (true, WalletType.Coins),
            RewardType.Bricks => (true, WalletType.Bricks),
            RewardType.Skipit => (true, WalletType.Skipit),
            _ => (false, WalletType.Coins),
        };
        return converted;
    }

    /// <summary>Answers for the two currencies that a battle earns.</summary>
    public static bool TryConvertWalletToRewardType(WalletType walletType, out RewardType rewardType)
    {
        // None marks a currency that battles don't keep. Stars, for instance, give false, which
        // sends GetWallet on to the saved total.
        rewardType = walletType switch
        {
            WalletType.Coins => RewardType.Coins,
            WalletType.Bricks => RewardType.Bricks,
            _ => RewardType.None,
        };
        return rewardType != RewardType.None;
    }

    private static void Store(WalletType walletType, int total)
    {
        // A type without a case changes no total. Support for a new saved currency needs a case
        // here and a matching one in GetWallet.
        switch (walletType)
        {
            case WalletType.Coins: Save.Coins = total; break;
            case WalletType.Stars: Save.Stars = total; break;
            case WalletType.Bricks: Save.Bricks = total; break;
            case WalletType.Skipit: Save.Skipits = total; break;
            // Mission energy lives in its own storage, so it is saved there and returns before the
            // game storage is written.
            case WalletType.MissionEnergy:
                Storages.Get<MissionsStorage>().Data.MissionEnergy = total;
                Storages.Save<MissionsStorage>();
                return;
        }

        Storages.Save<GameStorage>();
    }

    /// <summary>
    /// Null means the currency has no added event, and AddWallet then skips the call.
    /// </summary>
    private static ZEvent<int>? GetAddedEvent(WalletType walletType) => walletType switch
    {
        WalletType.Coins => GameEvents.OnWalletCoinsAdded,
        WalletType.Stars => GameEvents.OnWalletStarsAdded,
        WalletType.Bricks => GameEvents.OnWalletBricksAdded,
        WalletType.Skipit => GameEvents.OnWalletSkipitsAdded,
        _ => null,
    };
}
