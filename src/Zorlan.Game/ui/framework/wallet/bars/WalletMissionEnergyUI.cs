/*
 * Adds a refill countdown to the energy counter. The remaining seconds are polled from
 * MissionEnergyManager after each frame, and the countdown is visible only while they are above
 * zero.
 */
namespace Zorlan.UI;

/// <summary>The mission-energy bar, with the countdown to the next point.</summary>
public sealed class WalletMissionEnergyUI : WalletBarUI<WalletMasterMissionEnergy>
{
    private const int RefillAmount = 1;

    internal SceneObject _refillContainer = null!;
    internal Label _refillTime = null!;
    internal Label _refillAmount = null!;

    private long _shownSeconds;

    protected override void OnShowed()
    {
        base.OnShowed();
        _refillAmount.Text = "+{0}".Format(RefillAmount);
    }

    protected override void OnAfterFrame()
    {
        var seconds = MissionEnergyManager.NextEnergyUpdateSeconds(true);
        _refillContainer.SetActive(seconds > 0);
        // The text is formatted only when the second changes, not on each frame.
        if (seconds > 0 && seconds != _shownSeconds)
            _refillTime.Text = UIHelper.FormateTimeMS(seconds);
        // Zero is stored too, so a new countdown writes its label even if it starts at the second
        // shown last.
        _shownSeconds = seconds;
    }
}
