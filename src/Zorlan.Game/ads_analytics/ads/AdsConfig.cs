/// <summary>Fallbacks for the remote variables that pace the interstitial. Cooldowns are seconds of real time.</summary>
public sealed class AdsConfig : Config
{
    public int InterstitialPlacement;
    public int InterstitialPressure = 1;
    public int InterstitialCooldown = 200;
    public int FirstInterstitialLevel = 10;
    public int InterstitialRVCooldown = 30;
}
