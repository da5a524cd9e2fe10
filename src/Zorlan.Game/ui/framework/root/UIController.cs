/*
 * Owns the registries of screens, popups and linked parts, and the state that showing and hiding
 * them relies on. OnCreated publishes the static Instance, instantiates the templates of UIConfig
 * under an inactive container, then activates the container and enables touches. From then on
 * panels are looked up by type, never created again. A Get lookup throws for a type that was not
 * registered, while a Find lookup returns null.
 */
namespace Zorlan.UI;

/// <summary>Builds every screen, popup and linked part once, and is from then on the only place that shows them.</summary>
public sealed partial class UIController : Component, IUIController
{
    internal UiRect _container = null!;
    internal Canvas _canvas = null!;
    internal TransitionController _transition = null!;
    internal Camera _cameraUi = null!;
    internal OpacityGroup _canvasGroup = null!;

    /// <summary>
    /// All three registries are keyed by the instance's runtime type, so a lookup needs the exact
    /// concrete type; asking for a base class does not find a derived panel.
    /// </summary>
    private readonly OrderedDictionary<Type, ScreenUI> _screens = [];
    private readonly OrderedDictionary<Type, PopupUI> _popups = [];
    private readonly OrderedDictionary<Type, ScreenPartUI> _panels = [];

    public static IUIController Instance { get; private set; } = null!;

    public ITransitionController Transition => _transition;

    public UiRect Root => _container;

    public UiRect Container => _container;

    public Canvas Canvas => _canvas;

    public Camera Camera => _cameraUi;

    private static DataUI Links => Configs.Get<UIConfig>().DataUI;

    public T GetScreen<T>() where T : ScreenUI => (T)_screens[typeof(T)];

    public T GetPopup<T>() where T : PopupUI => (T)_popups[typeof(T)];

    public T GetPart<T>() where T : ScreenPartUI => (T)_panels[typeof(T)];

    public T? FindPopup<T>() where T : PopupUI => (T?)_popups.GetValueOrDefault(typeof(T));

    public T? FindPart<T>() where T : ScreenPartUI => (T?)_panels.GetValueOrDefault(typeof(T));

    public void EnableControl() => _canvasGroup.BlocksTouches = true;

    public void DisableControl() => _canvasGroup.BlocksTouches = false;

    public void HideAll()
    {
        foreach (var panel in _screens.Values.Concat<PanelUI>(_popups.Values).Concat(_panels.Values))
        {
            if (panel.DeactivateOnInit)
                panel.Hide(false);
        }

        // The records are cleared after the loop, including those of panels that were not hidden
        // because DeactivateOnInit is false.
        _currentScreen = null;
        _currentPopup = null;
        _currentPanels.Clear();
        // A ChangeScreen that is still running, because one of its hooks led here, sees the new
        // number, counts as superseded and shows nothing more.
        _screenChanges++;
    }

    protected override void OnCreated()
    {
        Instance = this;
        ServicesEvents.OnInit += EnableControl;
        GameEvents.OnPopupHided += OnPopupHided;

        // Under an inactive container, a panel's creation hook waits until the panel is first shown.
        _container.SceneObject.SetActive(false);
        var config = Configs.Get<UIConfig>();
        foreach (var template in config.UiScreens)
        {
            // Each screen goes to the start of the sibling order, beneath what already exists:
            // screens configured as A, B end up as B, A.
            Create(template, _screens, " screen registered.").SceneObject.MoveToFirst();
            CreateParts(Links.GetScreenData(template));
        }

        foreach (var template in config.UiPopups)
        {
            Create(template, _popups, " popup registered.");
            CreateParts(Links.GetPopupData(template));
        }

        _container.SceneObject.SetActive(true);
        EnableControl();
    }

    private void CreateParts(PanelUiData row)
    {
        foreach (var template in row.PanelUiLinkedParts)
        {
            // A part linked by several screens or popups is created for the first of them and
            // shared by the rest.
            if (!_panels.ContainsKey(template.GetType()))
                Create(template, _panels, " panel registered.");
        }
    }

    private T Create<T>(T template, OrderedDictionary<Type, T> registry, string registered) where T : PanelUI
    {
        var panel = template.Instantiate(_container.SceneObject);
        // Deactivated while the container is still inactive, so that activating the container at
        // the end of OnCreated does not make every panel visible.
        panel.SetActive(false);
        panel.Init();
        registry[panel.GetType()] = panel;
        Debug.Log($"UI \"{panel.GetType().Name}\"" + registered);
        return panel;
    }
}
