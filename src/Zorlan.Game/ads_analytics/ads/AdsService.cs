/// <summary>
/// The only code that asks the publisher for adverts. Debug builds, and builds without requests, simulate them.
/// </summary>
public sealed partial class AdsService : Component, IAdsService
{
    /// <summary>The names reach analytics.</summary>
    public enum AdsPlace
    {
        /// <summary>
        /// Has no entry in RewardPlaces, so GetAdsPlaceId answers it with an empty id.
        /// </summary>
        None = 0,
        GetCoins = 1,
        MultiplyCoins = 2,
        CardUpgrade = 3,
        GetCards = 4,
        GetPowerup = 5,
        GetDailyOffer = 6,
        ChestSpeedUp = 7,
        SaveWinStreak = 8,
        GetRevenge = 9,
        GetCounterAttack = 10,
        GetLosePack = 11,
        GetJourneyLevel = 12,
        GetFreeSpells = 13,
    }

    /// <summary>
    /// ConvertToPirel casts these by number to PublisherPlacementType, so the values have to stay
    /// in step with that enum.
    /// </summary>
    public enum AdPlacementType
    {
        HighValue = 0,
        Default = 1,
        User = 2,
    }

    private const string HighValueSuffix = "_high_value";

    private static readonly Dictionary<AdsPlace, string> RewardPlaces = new()
    {
        [AdsPlace.GetCoins] = "ad_rewarded_get_coins",
        [AdsPlace.MultiplyCoins] = "ad_rewarded_multiply_coins",
        [AdsPlace.CardUpgrade] = "ad_rewarded_get_card_upgrade",
        [AdsPlace.GetCards] = "ad_rewarded_get_cards",
        [AdsPlace.GetPowerup] = "ad_rewarded_get_powerup",
        [AdsPlace.GetDailyOffer] = "ad_rewarded_get_daily_offer",
        [AdsPlace.ChestSpeedUp] = "ad_rewarded_chest_speed_up",
        [AdsPlace.SaveWinStreak] = "ad_rewarded_get_save_win_streak",
        [AdsPlace.GetRevenge] = "ad_rewarded_get_revenge",
        [AdsPlace.GetCounterAttack] = "ad_rewarded_get_counter_attack",
        [AdsPlace.GetLosePack] = "ad_rewarded_get_lose_pack",
        [AdsPlace.GetJourneyLevel] = "ad_rewarded_get_journey_level",
        [AdsPlace.GetFreeSpells] = "ad_rewarded_get_free_spells",
    };

    /// <summary>
    /// Null until OnCreated has run, whatever the declared type says.
    /// </summary>
    public static IAdsService Instance { get; private set; } = null!;

    private static IPublisherAdverts Adverts => Platform.Get<IPublisher>().Adverts;
    private static RemoteVariables Variables => Services.Remote.RemoteVariables;
    private static AdsConfig Fallbacks => Configs.Get<AdsConfig>();
    private static bool IsDebug => Configs.Get<GameConfig>().IsDebug;
    /// <summary>
    /// Both switches mock the advert itself, but differ in GetAdsReachability: a debug build
    /// follows the coming and going of _mockHaveAds, while a build that only disables requests
    /// always answers true.
    /// </summary>
    private static bool IsSimulated => IsDebug || Configs.Get<GameConfig>().DisableAdsRequest;

    /// <summary>
    /// Stars cannot be earned by an advert; every other wallet type shares the GetCoins place.
    /// </summary>
    public AdsPlace GetWalletAdsPlace(WalletType walletType) =>
        walletType == WalletType.Stars ? AdsPlace.None : AdsPlace.GetCoins;
    public string GetAdsPlaceId(AdsPlace place) => RewardPlaces.GetValueOrDefault(place, "");

    // The game has no banner; the level flow only marks where one would come and go.
    public void ShowBanner() { }
    public void HideBanner() { }

    public bool ShowRewarded(AdsPlace place, Action<bool>? onClosed)
    {
        // Built before the advert opens, because MultiplyCoinsCallback reads the level's coins in
        // its constructor and onClosed may change them.
        RewardCallback reward = AdsCallback.GetRewardAdsCallback(place);
        return ProcessRewarded(place, rewarded =>
        {
            // The caller hears either outcome, and before the listeners of OnAdRewarded do. Only a
            // paid advert goes on to the event and to the interstitial's delay.
            onClosed?.Invoke(rewarded);
            if (!rewarded)
                return;

            GameEvents.OnAdRewarded.Invoke(reward);
            // Keeps an interstitial from following straight after a rewarded advert; a longer wait
            // that already runs is left as it is.
            DelayInterstitial(Variables.GetIntValue(RemoteIntValue.InterstitialRVCooldown, Fallbacks.InterstitialRVCooldown));
        });
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        StartRoutine(MockAdsReachability());
        // The pressure counts from the level the session begins at: begun at level 20 with a
        // pressure of 1, the first interstitial can come at 21.
        _lastInterstitialLevel = Services.Game.Level;
        // The high value adverts are loaded only once the remote configs are in, since the
        // switches that allow them come from there.
        RemoteService.OnRemoteConfigsReloaded += LoadHighValueAdverts;
    }

    private static void LoadHighValueAdverts()
    {
        // The fallback is false, so neither high value kind is loaded unless a remote value turns
        // it on.
        if (Variables.GetBoolValue(RemoteBoolValue.HighItEnabled, false))
            Adverts.LoadHighValueInterstitial();
        if (Variables.GetBoolValue(RemoteBoolValue.HighRvEnabled, false))
            Adverts.LoadHighValueRV();
    }

    private bool ProcessRewarded(AdsPlace place, Action<bool> onClosed)
    {
        // A debug build goes on even while its mock says that no advert is there, so both looks of
        // a button can be pressed.
        if (!GetAdsReachability() && !IsDebug)
        {
            AdsLog($"Rewarded not available {place}");
            return false;
        }

        string placement = GetAdsPlaceId(place);
        AdsLog("Show rewarded " + placement);
        if (IsSimulated)
            StartRoutine(MockCallback(onClosed));
        else
            ShowPirelRewarded(placement, onClosed);
        // True only means that an advert was started; whether it paid out comes later through
        // onClosed.
        return true;
    }

    private static IEnumerator<Wait> MockCallback(Action<bool> onClosed)
    {
        // The wait lets ShowRewarded return true before onClosed runs, so callers meet the same
        // order as with an advert that takes time. The mock always pays out.
        yield return new WaitForFrames(2);
        AdsLog($"Rewarded Closed {true}");
        onClosed(true);
    }

    private static void ShowPirelRewarded(string placement, Action<bool> onClosed)
    {
        // The publisher reports outcomes through shared events that don't name a placement, so the
        // handlers live for one advert only. They are added before the show call, so that an
        // outcome raised during it is heard.
        Adverts.RewardPaid += Paid;
        Adverts.RewardedClosed += Closed;

        if (Adverts.IsHighValueRewardedAvailable)
        {
            AdsLog("Show high value rv " + placement);
            Adverts.ShowHighValueRewarded(placement + HighValueSuffix);
        }
        else
        {
            AdsLog("Show rv " + placement);
            Adverts.ShowRewarded(placement);
        }

        void Paid() => Decide(true);
        void Closed() => Decide(false);

        // The first event decides. If the payment is followed by the closing, onClosed gets true
        // once and the closing finds no handler.
        void Decide(bool rewarded)
        {
            // Both handlers go before onClosed runs; otherwise a callback that opens another
            // advert would leave these listening to its events.
            Adverts.RewardPaid -= Paid;
            Adverts.RewardedClosed -= Closed;
            onClosed(rewarded);
        }
    }

    private static void AdsLog(string text) => Debug.Log("<b><color=#aaff00>Ads:</color></b> " + text);
}
