/*
 * Drives a countdown bar from times its callers pass in: SetupTime fixes the range and fills the
 * bar, UpdateTime moves it, and each showing starts with the panel hidden until ShowTimerPanel is
 * called.
 */
namespace Zorlan.UI;

/// <summary>The countdown bar of a defense level.</summary>
public sealed class DefenseLevelUI : ScreenPartUI
{
    internal SceneObject _timerPanel = null!;
    internal UIFillBase _timerBar = null!;

    public override bool IsShowAvailable() => LevelsManager.IsDefenseLevel();

    public void ShowTimerPanel() => _timerPanel.SetActive(true);

    public void HideTimerPanel() => _timerPanel.SetActive(false);

    public void SetupTime(float maxTime)
    {
        _timerBar.SetMinMaxValue(0, maxTime);
        UpdateTime(maxTime);
    }

    public void UpdateTime(float time) => _timerBar.UpdateFill(time);

    protected override void OnShowed()
    {
        base.OnShowed();
        HideTimerPanel();
    }
}
