namespace Zorlan.UI;

/// <summary>Shows how many adverts of one offer are left, or how long it is until the next.</summary>
public class RvTimer : UIElement
{
    internal Label _adsCounterText = null!;
    internal SceneObject _enabledContainer = null!;
    internal SceneObject _disabledContainer = null!;

    private ChestsManager.RvTimer? _rvTimer;
    private (int Views, long Seconds)? _shown;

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
        var wait = seconds.SecondsToDate();
        _adsCounterText.Text = views > 0
            ? "{0}/{1}".Format(views, _rvTimer.GetMaxRvCount())
            : "{0:00}:{1:00}".Format(wait.Minute, wait.Second);
    }

    protected override void OnFrame() => UpdateTimer();
}
