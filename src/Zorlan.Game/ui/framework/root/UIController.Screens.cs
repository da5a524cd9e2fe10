namespace Zorlan.UI;

public sealed partial class UIController
{
    private readonly List<ScreenPartUI> _currentPanels = [];
    private ScreenUI? _currentScreen;
    private int _screenChanges;

    public ScreenUI? GetCurrentScreen() => _currentScreen;

    public bool IsScreen<T>() where T : ScreenUI => _currentScreen is T;

    public void ChangeScreen<T>(bool clearPrev = true) where T : ScreenUI
    {
        var screen = GetScreen<T>();
        if (_currentScreen == screen)
            return;

        // A panel's hook may change the screen again. That inner change wins, and this one stops where it is.
        var change = ++_screenChanges;
        bool Superseded() => change != _screenChanges;

        var previous = _currentScreen;
        _currentScreen = screen;
        previous?.Hide(false);

        var row = Links.GetScreenData(screen);
        for (var i = 0; i < _currentPanels.Count && !Superseded();)
        {
            var part = _currentPanels[i];
            if (clearPrev || !row.HasPart(part))
            {
                _currentPanels.RemoveAt(i);
                part.Hide(false);
            }
            else
            {
                i++;
            }
        }

        for (var i = 0; i < row.PanelUiLinkedParts.Count && !Superseded(); i++)
            ShowWithScreen(_panels[row.PanelUiLinkedParts[i].GetType()]);

        if (!Superseded())
            RaiseOpenPopups();
        if (!Superseded())
            screen.Show(true);
        if (!Superseded())
            GameEvents.OnScreenChanged.Invoke(previous, screen);
    }

    public void HideCurrentScreen()
    {
        foreach (var part in _currentPanels.ToArray())
            part.Hide(false);
        _currentScreen?.Hide(false);
    }

    public T ShowPart<T>(bool forced = false) where T : ScreenPartUI
    {
        var part = GetPart<T>();
        if (part.IsShowAvailable() || forced)
        {
            part.Show(false);
            part.SceneObject.MoveToLast();
        }

        return part;
    }

    public void AddActivePanel(ScreenPartUI screenPart)
    {
        if (!_currentPanels.Contains(screenPart))
            _currentPanels.Add(screenPart);
    }

    /// <summary>A part that the current screen links stays counted even while it is hidden.</summary>
    public void RemoveActivePanel(ScreenPartUI screenPart)
    {
        if (_currentScreen is null || !Links.GetScreenData(_currentScreen).HasPart(screenPart))
            _currentPanels.Remove(screenPart);
    }

    /// <summary>
    /// The new screen's parts came to the front; popups still open go back above them, in their own order and each
    /// with its own parts, so that a bar of the screen never covers a popup's buttons.
    /// </summary>
    private void RaiseOpenPopups()
    {
        var open = _popups.Values.Where(popup => popup.ActiveSelf).OrderBy(popup => popup.SceneObject.SiblingIndex).ToList();
        foreach (var popup in open)
        {
            popup.SceneObject.MoveToLast();
            foreach (var linked in Links.GetPopupData(popup).PanelUiLinkedParts)
            {
                var part = _panels[linked.GetType()];
                if (part.ActiveSelf)
                    part.SceneObject.MoveToLast();
            }
        }
    }

    private void ShowWithScreen(ScreenPartUI part)
    {
        if (part.IsShowAvailable() && !_currentPanels.Contains(part))
        {
            _currentPanels.Add(part);
            part.Show(false);
        }

        part.SceneObject.MoveToLast();
    }
}
