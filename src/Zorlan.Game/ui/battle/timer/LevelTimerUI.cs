/*
 * Counts a level down in whole seconds and announces each one through GameEvents, so listeners and
 * the label follow one clock. Showing the part resets it and hides the panel. The first
 * OnMortalEntityCreated after that starts the CountDown routine, which calls SetTime for the text,
 * the colour and the warnings.
 */
namespace Zorlan.UI;

/// <summary>Shows the time left, and is the battle's clock. It starts with the first entity created after it is shown.</summary>
public class LevelTimerUI : ScreenPartUI
{
    private const int FirstTimedLevel = 3;
    private const int WarningSeconds = 30;
    private const int LastWarningSeconds = 10;
    private const int EndingSeconds = 20;

    internal SceneObject _timerPanel = null!;
    internal Label _timerText = null!;
    internal Label _timerHeaderText = null!;
    internal SceneObject _extraNotifiContainer = null!;
    internal Label _extraNotifiText = null!;
    internal float _extraNotifiDuration = 1.5f;

    /// <summary>
    /// Keeps later entities from starting a second countdown. OnMortalEntityCreated checks it,
    /// StartTimer does not, and OnShowed clears it for the next battle.
    /// </summary>
    private bool _timerStarted;

    public override bool IsShowAvailable() => LevelsManager.IsBonusLevel()
        || (Services.Game.Level >= FirstTimedLevel && LevelsManager.IsDefaultLevel()
            && Configs.Get<LevelsConfig>().DefaultLevelDuration > 0);

    public void StartTimer(float duration)
    {
        _timerStarted = true;
        ShowTimerPanel();
        StartRoutine(CountDown(duration.RoundToInt()));
    }

    public void ShowTimerPanel() => _timerPanel.SetActive(true);

    public void HideTimerPanel() => _timerPanel.SetActive(false);

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnMortalEntityCreated += OnMortalEntityCreated;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _extraNotifiContainer.SetActive(false);
        _timerStarted = false;
        HideTimerPanel();
        SetTimerColor(Color.White);
    }

    private void OnMortalEntityCreated()
    {
        if (IsActiveAndEnabled && !_timerStarted)
            StartTimer(LevelsManager.GetLevelDuration());
    }

    /// <summary>
    /// Ticks at least once, because the test follows the body. From 3 it shows 0:03 at once, then
    /// ticks 2, 1 and 0, and OnLevelTimerEnded comes right after the tick of 0.
    /// </summary>
    private IEnumerator<Wait> CountDown(int seconds)
    {
        SetTime(seconds);
        do
        {
            yield return Wait.Seconds(1);
            SetTime(--seconds);
            GameEvents.OnLevelTimerTick.Invoke(seconds);
        }
        while (seconds >= 1);

        GameEvents.OnLevelTimerEnded.Invoke();
    }

    private void SetTime(int seconds)
    {
        _timerText.Text = "{0}:{1:00}".Format(seconds / 60, seconds % 60);
        if (LevelsManager.IsBonusLevel())
            return;

        // Below 30 the colour alternates each second: 30 and 29 are white, 28 is red, 27 white
        // again.
        SetTimerColor(seconds < WarningSeconds && seconds % 2 == 0 ? Color.Red : Color.White);
        // An exact match is enough, since the countdown passes through each whole second once.
        if (seconds is WarningSeconds or LastWarningSeconds)
            ActivateExtraNotifi(seconds);
        _timerHeaderText.Text = (seconds > EndingSeconds ? "LevelTimerUI/TimeLeftText" : "LevelTimerUI/BattleEndIn").Localised();
    }

    private void SetTimerColor(Color color) => _timerHeaderText.Color = _timerText.Color = color;

    private void ActivateExtraNotifi(int seconds)
    {
        _extraNotifiContainer.SetActive(true);
        _extraNotifiText.Text = "OtherUI/SecondsLeft".Localised().Format(seconds);
        this.TweenDelay(_extraNotifiDuration).OnComplete(() => _extraNotifiContainer.SetActive(false));
    }
}
