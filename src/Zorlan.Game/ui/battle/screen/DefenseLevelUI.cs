namespace Zorlan.UI;

/// <summary>The countdown bar of a defense level.</summary>
public sealed class DefenseLevelUI : ScreenPartUI
{
    internal SceneObject _timerPanel = null!;
    internal UIFillBase _timerBar = null!;

    private float _maxTime = 1;

    public override bool IsShowAvailable() => LevelsManager.IsDefenseLevel();

    public void ShowTimerPanel() => _timerPanel.SetActive(true);
    public void HideTimerPanel() => _timerPanel.SetActive(false);
    public void SetupTime(float maxTime) => UpdateTime(_maxTime = maxTime);
    public void UpdateTime(float time) => _timerBar.UpdateFill01(time / _maxTime);

    protected override void OnShowed()
    {
        base.OnShowed();
        HideTimerPanel();
    }
}
