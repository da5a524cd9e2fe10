public sealed partial class Analytics
{
    /// <summary>The placements reported as offered since the last scene load.</summary>
    private static readonly HashSet<string> _showedRewardOffers = [];

    public void TrackRewardedOffer(AdsService.AdsPlace place, AdsService.AdPlacementType type)
    {
        var placement = Services.Ads.GetAdsPlaceId(place);
        // Add answers false for a placement already in the set, so a repeat goes unreported, even
        // with another type, until ResetAnalyticsTrack clears the set.
        if (!_showedRewardOffers.Add(placement))
            return;
        Note("Ads", "Rewarded_Offer", placement, type);
        Publisher.RewardedSuggested(placement, type.ConvertToPirel());
    }

    private static void ResetAnalyticsTrack() => _showedRewardOffers.Clear();

    private void AdRewardedEvent(RewardCallback reward)
    {
        // The card upgrade case names the unit that UnitUpgraded last remembered. ShowRewarded
        // runs the caller's callback before this event, so an upgrade made there can already
        // count. Places without details add nothing to the note.
        object[] details = reward switch
        {
            MultiplyCoinsCallback multiplied => ["Coins_Before", multiplied.CountBeforeReward],
            { AdsPlace: AdsService.AdsPlace.CardUpgrade } =>
            [
                "Unit_Upgrage", _lastUpgradedUnitType,
                "CardLevel_{0}".Format(InventoryManager.GetUnitCurrentUpgradeLevel(_lastUpgradedUnitType)), LevelText,
            ],
            _ => [],
        };
        Note(["Ads", "Rewarded", reward.AdsPlace, .. details]);
    }
}
