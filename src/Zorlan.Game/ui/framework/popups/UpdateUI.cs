namespace Zorlan.UI;

/// <summary>Tells the player that the game was updated, and waits for its next button.</summary>
public sealed class UpdateUI : PopupUI
{
    internal Button _nextButton = null!;

    public void ShowUpdatePanel(Action? OnComplete)
    {
        Show(false);
        StartRoutine(PanelRoutine(OnComplete));
    }

    private IEnumerator<Wait> PanelRoutine(Action? onComplete)
    {
        var waiting = true;
        _nextButton.RemoveClickListeners();
        _nextButton.Click += () => waiting = false;
        while (waiting)
            yield return Wait.Frame;

        Hide(false);
        onComplete?.Invoke();
    }
}
