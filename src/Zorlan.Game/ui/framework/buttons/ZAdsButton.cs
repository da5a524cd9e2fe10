namespace Zorlan.UI;

/// <summary>A button that stands for watching a rewarded advert. It spends a skipit instead when the player has one.</summary>
public class ZAdsButton : ZButton
{
    private const int SkipitPrice = 1;

    internal AdsService.AdsPlace _adPlace;
    internal ZAdsButtonState? _adsButtonState;

    private AdsButtonState _currentState;
    private bool _rewardedLoaded;
    private bool _adsEnabled = true;

    /// <summary>Raised at the start of every request, with whether it can be served.</summary>
    public event Action<bool>? OnAdsShowRequestOrSkipItAvailable;

    /// <summary>Raised with the outcome of a request, however it was paid for.</summary>
    public event Action<bool>? OnAdsShowOrSkipItUsedCallback;

    /// <summary>Raised only when an advert closed, with whether it rewarded.</summary>
    public event Action<bool>? OnAdsShowCallback;

    public enum AdsButtonState
    {
        RewardedReady,
        RewardedLoading,
        SkipItAvailable,
    }

    private bool PaysByAdvert => _adsEnabled && _currentState != AdsButtonState.SkipItAvailable;

    /// <summary>With adverts off the button is free: no advert, no skipit.</summary>
    public void SetAdsEnabled(bool enabled) => _adsEnabled = enabled;

    public WalletService.ResourceFlowReason GetCurrentResourceFlowReason() =>
        PaysByAdvert ? WalletService.ResourceFlowReason.RewardedVideoAd : WalletService.ResourceFlowReason.Other;

    public InventoryManager.ItemFlowReason GetCurrentItemFlowReason() =>
        PaysByAdvert ? InventoryManager.ItemFlowReason.RewardedVideoAd : InventoryManager.ItemFlowReason.Other;

    /// <summary>A plain click says nothing about the reward, so this button does not offer it.</summary>
    public Action? onClick()
    {
        Debug.LogError("You can't subscribe here! Please use only AdsShowCallback() for this button!");
        return null;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        var delayed = ClickDelayInS > 0 && !OnPointerDownClick;
        if (CanInteract && !delayed)
            AdRequest();
    }

    protected override IEnumerator<Wait> DelayClick(PointerEvent eventData, float seconds)
    {
        yield return Wait.For(base.DelayClick(eventData, seconds));
        AdRequest();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateAdsStatus(AdsService.Instance.SubscribeOnAdsUpdateStatus(_adPlace, UpdateAdsStatus));
        StartRoutine(ReportOffer());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AdsService.Instance.UnSubscribeOnAdsUpdateStatus(_adPlace, UpdateAdsStatus);
    }

    private void UpdateAdsStatus(bool loaded)
    {
        _rewardedLoaded = loaded;
        CheckAndUpdateButtonState();
    }

    private void CheckAndUpdateButtonState()
    {
        if (Services.Wallet.GetWallet(WalletType.Skipit, false) > 0)
            _currentState = AdsButtonState.SkipItAvailable;
        else
            _currentState = _rewardedLoaded ? AdsButtonState.RewardedReady : AdsButtonState.RewardedLoading;
        _adsButtonState?.SetState(_currentState);
    }

    private void AdRequest()
    {
        if (!_adsEnabled)
        {
            OnAdsShowRequestOrSkipItAvailable?.Invoke(true);
            OnAdsShowOrSkipItUsedCallback?.Invoke(true);
            return;
        }

        // Another button may have spent the last skipit since this one looked.
        CheckAndUpdateButtonState();
        OnAdsShowRequestOrSkipItAvailable?.Invoke(_currentState != AdsButtonState.RewardedLoading);
        if (Services.Wallet.TryBuy(WalletType.Skipit, SkipitPrice))
        {
            StartRoutine(ReportSkipitUsed());
            _adsButtonState?.SkipitUsed();
        }
        else
        {
            ShowAdvert();
        }
    }

    /// <summary>
    /// A pool fills itself with live copies and parks them again at once, which ends this routine: only a button that is
    /// still there when the frame is drawn was offered to the player.
    /// </summary>
    private IEnumerator<Wait> ReportOffer()
    {
        yield return Wait.EndOfFrame;
        Analytics.Track.TrackRewardedOffer(_adPlace, AdsService.AdPlacementType.Default);
    }

    private IEnumerator<Wait> ReportSkipitUsed()
    {
        yield return Wait.Frame;

        // Listeners ask for the flow reason, so the state changes only after them.
        OnAdsShowOrSkipItUsedCallback?.Invoke(true);
        CheckAndUpdateButtonState();
    }

    private void ShowAdvert()
    {
        // Locked beforehand, because an advert may close before the call returns.
        Interactable = false;
        if (!AdsService.Instance.ShowRewarded(_adPlace, OnAdvertClosed))
            Interactable = true;
    }

    private void OnAdvertClosed(bool rewarded)
    {
        Interactable = true;
        OnAdsShowOrSkipItUsedCallback?.Invoke(rewarded);
        OnAdsShowCallback?.Invoke(rewarded);
    }
}
