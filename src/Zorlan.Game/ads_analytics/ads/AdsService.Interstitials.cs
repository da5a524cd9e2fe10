// The advert between levels, and its pacing.
public sealed partial class AdsService
{
    public const string START_INTERSTITIAL_ID = "ad_interstitial_nextLevel";

    private const int AfterBuildingPlacement = 1;

    /// <summary>
    /// A moment on the clock of Time.RealNow that must have passed before the next interstitial. It
    /// starts at zero, so no cooldown holds until DelayInterstitial sets one.
    /// </summary>
    private float _nextInterstitialTime;
    /// <summary>
    /// Set to the current level in OnFirstFrame and on each request, so the first interstitial of a
    /// session has to wait for the level pressure too.
    /// </summary>
    private int _lastInterstitialLevel;

    private static bool ShowsAfterBuilding =>
        Variables.GetIntValue(RemoteIntValue.InterstitialPlacement, Fallbacks.InterstitialPlacement) == AfterBuildingPlacement;

    public void ShowAfterVictoryIntersitial()
    {
        AdsLog($"Trying show victory inter = {!ShowsAfterBuilding}");
        if (!ShowsAfterBuilding)
            ShowInterstitial(START_INTERSTITIAL_ID);
    }

    public void ShowAfterBuildingIntersitial()
    {
        AdsLog($"Trying show build end inter = {ShowsAfterBuilding}");
        if (ShowsAfterBuilding)
            ShowInterstitial(START_INTERSTITIAL_ID);
    }

    private bool CanShowInterstitial()
    {
        // Simulated builds leave here; unlike rewarded adverts, interstitials have no mock.
        if (IsSimulated)
            return false;

        int level = Services.Game.Level;
        int pressure = Variables.GetIntValue(RemoteIntValue.InterstitialLevelPressure, Fallbacks.InterstitialPressure);
        // With the last one at level 12 and a pressure of 1, level 12 refuses and level 13 passes.
        bool playedEnough = level >= _lastInterstitialLevel + pressure;
        bool farEnough = level >= Variables.GetIntValue(RemoteIntValue.FirstInterstitialLevel, Fallbacks.FirstInterstitialLevel);
        bool cooledDown = Time.RealNow > _nextInterstitialTime;
        AdsLog($"Inter show check status: {playedEnough} / {farEnough} / {cooledDown}");
        return playedEnough && farEnough && cooledDown;
    }

    private void ShowInterstitial(string placement)
    {
        if (!CanShowInterstitial())
            return;

        // Level and cooldown are booked on the request, before the publisher is called; nothing
        // here waits to hear whether the advert appeared.
        _lastInterstitialLevel = Services.Game.Level;
        DelayInterstitial(Variables.GetIntValue(RemoteIntValue.InterstitialCooldown, Fallbacks.InterstitialCooldown));

        if (Adverts.IsHighValueInterstitialAvailable)
        {
            AdsLog("Show high value interstitial " + placement);
            Adverts.ShowHighValueInterstitial(placement + HighValueSuffix);
        }
        else
        {
            AdsLog("Show interstitial " + placement);
            Adverts.ShowInterstitial(placement);
        }
    }

    /// <summary>
    /// The later moment wins. With 150 seconds left, a delay of 30 changes nothing; with 10 left,
    /// it raises the wait to 30.
    /// </summary>
    private void DelayInterstitial(int seconds) =>
        _nextInterstitialTime = Math.Max(Time.RealNow + seconds, _nextInterstitialTime);
}
