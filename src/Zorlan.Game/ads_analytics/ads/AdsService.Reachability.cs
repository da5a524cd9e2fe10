// Keeps the advert buttons informed whether a rewarded advert can be shown.
public sealed partial class AdsService
{
    private const float CheckAdsReachabilityTime = 1;
    private const float StoreStatusDelay = 0.1f;

    private readonly Dictionary<AdsPlace, Action<bool>?> _adsReachabilityCallbacks = [];
    private readonly OrderedDictionary<AdsPlace, bool> _currentAdsReachabilityStates = [];
    private Routine? _checkAdsReachability;
    private bool _mockHaveAds;
    private bool _sweeping;

    public bool SubscribeOnAdsUpdateStatus(AdsPlace place, Action<bool> listener)
    {
        _adsReachabilityCallbacks[place] = _adsReachabilityCallbacks.GetValueOrDefault(place) + listener;
        _currentAdsReachabilityStates.TryAdd(place, GetAdsReachability());

        // A listener may subscribe from inside a sweep; starting another there would call that listener again, without end.
        if (!_sweeping)
        {
            StopRoutine(_checkAdsReachability);
            _checkAdsReachability = StartRoutine(CheckAdsReachability());
        }

        return _currentAdsReachabilityStates[place];
    }

    public void UnSubscribeOnAdsUpdateStatus(AdsPlace place, Action<bool> listener)
    {
        if (_adsReachabilityCallbacks.ContainsKey(place))
            _adsReachabilityCallbacks[place] -= listener;
    }

    /// <summary>All places share one answer.</summary>
    private bool GetAdsReachability() => IsDebug ? _mockHaveAds : IsSimulated || Adverts.IsRewardedAvailable;

    private IEnumerator<Wait> CheckAdsReachability()
    {
        while (true)
        {
            Sweep();
            yield return Wait.RealSeconds(CheckAdsReachabilityTime);
        }
    }

    private void Sweep()
    {
        _sweeping = true;
        try
        {
            // By index, up to the present count: a listener may add a place.
            for (int i = 0, count = _currentAdsReachabilityStates.Count; i < count; i++)
            {
                var (place, stored) = _currentAdsReachabilityStates.GetAt(i);
                bool reachable = GetAdsReachability();
                if (reachable == stored)
                    continue;

                _adsReachabilityCallbacks[place]?.Invoke(reachable);
                StartRoutine(DelayedChangeRewardStatus(place, reachable));
            }
        }
        finally
        {
            _sweeping = false;
        }
    }

    private IEnumerator<Wait> DelayedChangeRewardStatus(AdsPlace place, bool reachable)
    {
        yield return Wait.RealSeconds(StoreStatusDelay);
        _currentAdsReachabilityStates[place] = reachable;
    }

    /// <summary>Makes adverts come and go in debug builds, so that both looks of a button get seen.</summary>
    private IEnumerator<Wait> MockAdsReachability()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Dice.Cosmetic.Range(1, 3));
            _mockHaveAds = !_mockHaveAds;
        }
    }
}
