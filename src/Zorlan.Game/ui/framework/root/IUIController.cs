namespace Zorlan.UI;

/// <summary>The root of the interface. Screens, popups and parts exist once each and are named by their class.</summary>
public interface IUIController
{
    ITransitionController Transition { get; }

    UiRect Container { get; }

    Canvas Canvas { get; }

    Camera Camera { get; }

    void HideAll();

    T GetScreen<T>() where T : ScreenUI;

    T GetPopup<T>() where T : PopupUI;

    T GetPart<T>() where T : ScreenPartUI;

    /// <summary>Nothing when the configuration does not list the popup.</summary>
    T? FindPopup<T>() where T : PopupUI;

    /// <summary>Nothing when no screen or popup links the part.</summary>
    T? FindPart<T>() where T : ScreenPartUI;

    /// <summary>Makes T the current screen. Unless <paramref name="clearPrev"/>, shared parts stay untouched.</summary>
    void ChangeScreen<T>(bool clearPrev = true) where T : ScreenUI;

    T ShowPopup<T>(Action? onClosed = null) where T : PopupUI;

    T ShowPart<T>(bool forced = false) where T : ScreenPartUI;

    void HidePopup<T>() where T : PopupUI;

    bool IsScreen<T>() where T : ScreenUI;

    bool IsAnyPopupShowed();

    ScreenUI? GetCurrentScreen();

    void HideCurrentPopup();

    void HideCurrentScreen();

    void AddActivePanel(ScreenPartUI screenPart);

    void RemoveActivePanel(ScreenPartUI screenPart);

    void EnableControl();

    /// <summary>Stops the whole interface from taking touches; everything stays visible.</summary>
    void DisableControl();
}
