/*
 * Opens and closes popups and remembers the latest one. Showing a popup records it as current,
 * fades the shown screens if it is fullscreen, raises its linked parts above it and then announces
 * it through the popup-showed event. The matching hide event is wired to OnPopupHided in OnCreated
 * and clears the record.
 */
namespace Zorlan.UI;

public sealed partial class UIController
{
    private PopupUI? _currentPopup;

    public T ShowPopup<T>(Action? onClosed = null) where T : PopupUI
    {
        var popup = GetPopup<T>();
        _currentPopup = popup;
        popup.Show(onClosed, true);
        popup.SceneObject.MoveToLast();
        if (popup.IsFullscreen)
            FadeScreensUnder(popup);

        // Parts are moved last after the popup has been, so they end up above it. A part that is
        // already shown is only raised, not shown again.
        foreach (var linked in Links.GetPopupData(popup).PanelUiLinkedParts)
        {
            var part = _panels[linked.GetType()];
            if (!part.IsShowed())
                part.Show(false);
            part.SceneObject.MoveToLast();
        }

        GameEvents.OnPopupShowed.Invoke(popup);
        return popup;
    }

    public void HidePopup<T>() where T : PopupUI => GetPopup<T>().Hide(false);

    public void HideCurrentPopup()
    {
        _currentPopup?.Hide(false);
        _currentPopup = null;
    }

    public bool IsAnyPopupShowed()
    {
        foreach (var popup in _popups.Values)
        {
            if (popup.IsShowed())
                return true;
        }

        return false;
    }

    private void FadeScreensUnder(PopupUI popup)
    {
        // ToList freezes the set at opening time. A lazy query would run again at closing and miss
        // a screen hidden in between.
        var faded = _screens.Values.Where(screen => screen.IsShowed()).ToList();
        faded.ForEach(screen => screen.AnimatePanelAlphaToZero(0));

        // A faded screen may be hidden before the popup closes, and must not come back invisible.
        popup.AddEventClose(() =>
        {
            foreach (var screen in _screens.Values.Where(screen => screen.IsShowed() || faded.Contains(screen)))
                screen.AnimatePanelAlphaToOne(0);
        });
    }

    private void OnPopupHided(PopupUI popup)
    {
        // Hiding one popup while another type is current leaves the record alone.
        if (_currentPopup?.GetType() == popup.GetType())
            _currentPopup = null;
    }
}
