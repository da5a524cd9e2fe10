namespace Zorlan.UI;

/// <summary>Shows how many adverts of one offer are left, or how long it is until the next.</summary>
public class RvTimer : UIElement
{
    internal Label _adsCounterText = null!;
    internal SceneObject _enabledContainer = null!;
    internal SceneObject _disabledContainer = null!;

    private ChestsManager.RvTimer? _rvTimer;
    private (int Views, long Seconds)? _shown;

    /// <summary>
    /// The adverts left, or else the minutes of the hour and the seconds until the next, which can be overdue for a moment. The
    /// wait is counted, not turned into a date: a stamp far ahead makes it run past the end of the calendar.
    /// </summary>
    public static string Describe(ChestsManager.RvTimer rvTimer)
    {
        long wait = Math.Max(rvTimer.GetRvTimer(), 0);
        return rvTimer.GetAvailableRvCount() > 0
            ? "{0}/{1}".Format(rvTimer.GetAvailableRvCount(), rvTimer.GetMaxRvCount())
            : "{0:00}:{1:00}".Format(wait / 60 % 60, wait % 60);
    }

    public virtual void Init(ChestsManager.RvTimer rvTimer)
    {
        (_rvTimer, _shown) = (rvTimer, null);
        UpdateTimer();
    }

    public virtual void UpdateTimer()
    {
        if (_rvTimer is null)
            return;
        var (views, seconds) = (_rvTimer.GetAvailableRvCount(), _rvTimer.GetRvTimer());
        if (_shown == (views, seconds))
            return;

        _shown = (views, seconds);
        _enabledContainer.SetActive(views > 0);
        _disabledContainer.SetActive(views <= 0);
        _adsCounterText.Text = Describe(_rvTimer);
    }

    protected override void OnFrame() => UpdateTimer();
}
