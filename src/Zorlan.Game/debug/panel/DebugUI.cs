/*
 * Runs the debug panel's life cycle and its switches. In debug builds OnInit wires the console,
 * switches, values and cheats once; in other builds it returns before any of that. On each showing
 * OnShowed closes the panel's windows and repaints the buttons, while SetActive refreshes the
 * storage figures and value fields. The switches come in two kinds: windows, whose state is their
 * own ActiveSelf, and flags kept in the game save and changed through Flip. UpdateButtonViews
 * reads both kinds afresh, so it has to run after a change.
 */
namespace Zorlan.UI;

/// <summary>The debug panel: a log console, switches, cheats and scene pickers. It does nothing outside debug builds.</summary>
public sealed partial class DebugUI : PopupUI
{
    internal Color _defaultButtonColor;
    internal Color _activeButtonColor;

    internal Button _logButton = null!;
    internal Button _configLevelsButton = null!;
    internal Button _buildLevelButton = null!;
    internal Button _fpsButton = null!;
    internal Button _hapticTester = null!;
    internal Button _hideInfoButton = null!;
    internal Button _hideInGameDebugUIButton = null!;
    internal Button _enableFingerButton = null!;

    internal UiRect _versionParent = null!;
    internal Label _versionText = null!;
    internal Label _storageTotalText = null!;
    internal Label _storageAvaibleText = null!;
    internal Label _themeName = null!;

    internal SceneObject _logUI = null!;
    internal SceneObject _configLevelsUI = null!;
    internal SceneObject _buildLevelsUI = null!;
    internal SceneObject _fpsUI = null!;
    internal SceneObject _hapticTesterWindow = null!;

    /// <summary>
    /// Looked up in the storage on each use, so no reference to older data is held here.
    /// </summary>
    private static GameStorageData Save => Storages.Get<GameStorage>().Data;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (!active)
            return;
        _storageTotalText.Text = "{0}mb".Format(Storages.StorageUtils.TotalSpace());
        _storageAvaibleText.Text = "{0}mb".Format(Storages.StorageUtils.AvailableSpace());
        ShowValues();
    }

    public void SetThemeName(string clipName) => _themeName.Text = "Theme name: " + clipName;

    /// <summary>
    /// Colours are worked out from the windows and saved flags alone; no button remembers its own
    /// state.
    /// </summary>
    public void UpdateButtonViews()
    {
        Paint(_configLevelsButton, _configLevelsUI.ActiveSelf);
        Paint(_buildLevelButton, _buildLevelsUI.ActiveSelf);
        Paint(_logButton, _logUI.ActiveSelf);
        Paint(_fpsButton, _fpsUI.ActiveSelf);
        Paint(_hapticTester, _hapticTesterWindow.ActiveSelf);
        Paint(_hideInfoButton, Save.HideInfo);
        Paint(_hideInGameDebugUIButton, Save.HideInGameDebugUI);
        Paint(_enableFingerButton, Save.EnableFinger);

        void Paint(Button button, bool on) => button.GetInChildren<Graphic>()!.Color = ButtonColor(on);
    }

    public Color ButtonColor(bool on) => on ? _activeButtonColor : _defaultButtonColor;

    protected override void OnInit()
    {
        // The information line must stay in view while the panel is hidden.
        _versionParent.SceneObject.SetActive(Configs.Get<GameConfig>().IsDebug && !Save.HideInfo);
        // Without the debug flag no handler is attached, so the buttons, the log and scene loads
        // have no effect here.
        if (!Configs.Get<GameConfig>().IsDebug)
            return;

        _fpsUI.SetActive(false);
        InitConsole();
        WireSwitches();
        WireValues();
        WireCheats();
        // Moved beside the panel, the line is no longer switched off along with its former parent.
        // It then needs its own switching, here, in OnShowed and in the hide button.
        _versionParent.SceneObject.SetParent(SceneObject.Parent, keepWorldPose: false);
        Scenes.SceneLoaded += ShowVersion;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SceneObject.MoveToLast();

        // The panel is first active now. Made while hidden, the frame-rate display hears the log before its window opens.
        if (!_fpsUI.ActiveSelf)
        {
            _fpsUI.SetActive(true);
            _fpsUI.SetActive(false);
        }
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // The frame-rate window is not in the list, so it stays open when the panel is shown
        // again. The detail window belongs to the log and is closed with it.
        foreach (var window in (SceneObject[])[_configLevelsUI, _buildLevelsUI, _logUI, _detailDebugUI, _hapticTesterWindow])
            window.SetActive(false);
        _versionParent.SceneObject.SetActive(!Save.HideInfo);
        UpdateButtonViews();
    }

    /// <summary>
    /// Rewritten at each scene load, so the level shown is the one in the save at that moment.
    /// </summary>
    private void ShowVersion(Scene scene) => _versionText.Text =
        "config:({0}); scene:({1}); level: ({2});".Format(Platform.Get<IApplicationFacts>().Version, scene.Name, Save.Level);

    private void WireSwitches()
    {
        WireWindow(_logButton, _logUI);
        WireWindow(_configLevelsButton, _configLevelsUI);
        WireWindow(_buildLevelButton, _buildLevelsUI);
        WireWindow(_fpsButton, _fpsUI);
        _hapticTester.Click += () => _hapticTesterWindow.ActiveSelf ^= true;
        // Flip returns the new value of HideInfo, so the line is shown exactly when the flag has
        // become false.
        _hideInfoButton.Click += () => _versionParent.SceneObject.SetActive(!Flip(ref Save.HideInfo));
        _hideInGameDebugUIButton.Click += () => Flip(ref Save.HideInGameDebugUI);
        _enableFingerButton.Click += () =>
        {
            Flip(ref Save.EnableFinger);
            // This flag takes a restart, which comes after Flip has saved it.
            Services.Game.Restart();
        };
    }

    /// <summary>
    /// The window's state is inverted first and the buttons painted after, as the colour is read
    /// from that state.
    /// </summary>
    private void WireWindow(Button button, SceneObject window) => button.Click += () =>
    {
        window.ActiveSelf ^= true;
        UpdateButtonViews();
    };

    /// <summary>
    /// The flag is passed by reference, so the field inside the save data itself changes. It must
    /// change before the save and the repaint, which both read it.
    /// </summary>
    private bool Flip(ref bool savedFlag)
    {
        savedFlag = !savedFlag;
        Storages.Save<GameStorage>();
        UpdateButtonViews();
        return savedFlag;
    }
}
