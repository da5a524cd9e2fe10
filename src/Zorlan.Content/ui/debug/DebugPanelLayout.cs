/*
 * Builds the developer panel: a block of keys and input fields at the top, and a stack of windows
 * below that share one place. Build hands the same DebugUI to Controls and Windows, which fill its
 * fields as they create the widgets. The windows come from Pane and so start hidden. Key and
 * Caption are public because the battle overlay uses them too.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The debug panel. It is for developers, so its captions are not translated.</summary>
internal static class DebugPanelLayout
{
    /// <summary>
    /// Four cells and three gaps of 12 make 4 * 206 + 3 * 12 = 860, the width of the key grid.
    /// </summary>
    private const float CellWidth = 206;
    private const float CellHeight = 96;
    private const float WindowHeight = 760;

    /// <summary>Above whatever a tutorial raises.</summary>
    private const int SortingOrder = 40;

    /// <summary>
    /// The panel and the version text sit on separate canvases with their own sorting. The text is
    /// one step higher, at 41 against 40, so it stays readable over the backdrop and windows. It
    /// must stay outside the Layer, since it has its own field, _versionParent, and can then be
    /// switched apart from the panel.
    /// </summary>
    public static DebugUI Build() => Layout(
        new DebugUI
        {
            _defaultButtonColor = Tone.Navy.Light,
            _activeButtonColor = Tone.Green.Main,
            _logColor = Color.White,
            _warningColor = Ink.Gold,
            _errorColor = Ink.Bad,
        },
        ui =>
        [
            Layer(Backdrop(), Controls(ui).Against(Spot.Top, 0, 60), Windows(ui).Against(Spot.Bottom, 0, 60))
                .With(new SubCanvas { OverrideSorting = true, SortingOrder = SortingOrder }, new HitTester()),
            Caption("", SafeWidth).As(out ui._versionText).Sized(SafeWidth, 34).Against(Spot.Bottom).As(out ui._versionParent)
                .With(new SubCanvas { OverrideSorting = true, SortingOrder = SortingOrder + 1 }),
        ]);

    /// <summary>A key of the overlay over a battle: the game's own button.</summary>
    public static SceneObject Key(string caption, float width = CellWidth, float height = CellHeight) =>
        Panel(Surfaces.Plain(Color.White, 18), width, height, Caption(caption).Wrapped(height).Filling(6))
            .Tinted(Tone.Navy.Light).Tappable();

    /// <summary>
    /// A key of the panel: the engine's plain button, whose caption sinks while it is held. Small components give it the
    /// click sound and, unless it tests vibrations itself, a tick.
    /// </summary>
    private static SceneObject PanelKey(string caption, float width = CellWidth, float height = CellHeight, bool ticks = true)
    {
        // The label is made before the panel because the Button needs its UiRect as the face that
        // moves by PressDepth.
        var label = Caption(caption).Wrapped(height).Filling(6);
        var key = Panel(Surfaces.Plain(Color.White, 18), width, height, label).Tinted(Tone.Navy.Light)
            .With(new Button { Face = label.UiRect, PressDepth = 4 }, new UIButtonSound());
        return ticks ? key.With(new UIButtonHaptic { _type = FeedbackHapticTypes.Selection }) : key;
    }

    /// <summary>
    /// Goes through Value, which shows the string as given, where Text would take a translation
    /// key.
    /// </summary>
    public static SceneObject Caption(string text = "", float width = CellWidth) => Value(TextSize.Small, width, text);

    /// <summary>
    /// Each field stands just before the key that applies it, so the pairs stay side by side only
    /// while an even number of cells comes before them. In the row below, the reset key is bound
    /// twice, once as a button and once as the text it shows. That row is 206 + 12 + 424 + 12 + 206
    /// = 860 wide and so lines up with the grid.
    /// </summary>
    private static SceneObject Controls(DebugUI ui) => Column(12,
        Grid(4, CellWidth, CellHeight, 12,
            PanelKey("Log").As(out ui._logButton), PanelKey("Frame rate").As(out ui._fpsButton),
            PanelKey("Levels").As(out ui._configLevelsButton), PanelKey("Scenes").As(out ui._buildLevelButton),
            PanelKey("Hide info").As(out ui._hideInfoButton), PanelKey("Hide overlay").As(out ui._hideInGameDebugUIButton),
            PanelKey("Finger").As(out ui._enableFingerButton), PanelKey("Haptics").As(out ui._hapticTester),
            PanelKey("+ Coins").As(out ui._addCoinsButton), PanelKey("+ Bricks").As(out ui._addBricksButton),
            PanelKey("Skip castle").As(out ui._skipCastleButton), PanelKey("Win").As(out ui._victoryButton),
            PanelKey("Bonus level").As(out ui._loadBonusLevel), PanelKey("+ 12 hours").As(out ui._localTimeSkip),
            PanelKey("Pass missions").As(out ui._setCurrentMissionsPassed), PanelKey("Update popup").As(out ui._updatePopup),
            Field().As(out ui._targetFpsField), PanelKey("Set FPS").As(out ui._targetFpsButton),
            Field().As(out ui._addChestField), PanelKey("Add chest").As(out ui._addChestButton),
            Field().As(out ui._difficultyLevelField), PanelKey("Set difficulty").As(out ui._difficultyLevelButton),
            Field().As(out ui._configVersionField), PanelKey("Set config, quit").As(out ui._configVersionButton)),
        Row(12,
            PanelKey("", height: 170).As(out ui._resetInvasionsTimerButton).As(out ui._resetInvasionsTimerText),
            Languages().As(out ui._languagesDropDown),
            PanelKey("Clear saves, quit", height: 170).As(out ui._clearStorageButton)),
        Row(12, Caption("Disk"), Caption().As(out ui._storageTotalText), Caption("free"),
            Caption().As(out ui._storageAvaibleText)),
        Caption("", SafeWidth).As(out ui._themeName));

    /// <summary>
    /// The windows lie on top of each other in one group, so showing a second without hiding the
    /// first covers it. The two LevelsUI pickers are separate instances, each with its own field.
    /// Haptic keys get no tick, which would blur the vibration under test.
    /// </summary>
    private static SceneObject Windows(DebugUI ui) => Group(SafeWidth, WindowHeight,
        Pane(Scroller(Column(4, LogLine().As(out ui.LabelObject)).As(out ui._scrollView), height: WindowHeight))
            .As(out ui._logUI),
        Picker(new LevelsUI(), columns: 6).As(out ui._configLevelsUI),
        Picker(new LevelsUI(), columns: 6).As(out ui._buildLevelsUI),
        Picker(new HapticTesterUI(), columns: 3, ticks: false).As(out ui._hapticTesterWindow),
        Pane(FrameRate()).As(out ui._fpsUI),
        Pane(
            Scroller(Column(0, Caption("", 800).Wrapped(3000).Where<Label>(label => label.Alignment = Alignment.UpperLeft))
                .As(out ui._detailDebugScrollView), height: WindowHeight),
            CloseButton()).As(out ui._detailDebugUI));

    private static SceneObject Pane(params SceneObject[] content) =>
        Panel(Surfaces.Plain(Ink.Outline, 24), SafeWidth, WindowHeight, content).Blocking().Hidden();

    /// <summary>
    /// Only one key is built, with an empty caption, and it is handed to the picker as
    /// _originalButton. Cell width comes from the column count: six columns give 800 / 6 - 12,
    /// about 121, and three give about 255. The 800f matters, as whole-number division would drop
    /// the fraction.
    /// </summary>
    private static SceneObject Picker(ButtonPicker picker, int columns, bool ticks = true) => Widget(picker, _ =>
        Pane(Grid(columns, 800f / columns - 12, CellHeight, 12, PanelKey("", ticks: ticks).As(out picker._originalButton))));

    /// <summary>
    /// A pressed scale of 1 keeps the line from shrinking under the finger. The component, its
    /// text, its button and its rectangle are all wired here, as the log has only this one line to
    /// start from.
    /// </summary>
    private static SceneObject LogLine() => Widget(new DebugUILabel { _charsCount = 40 }, line =>
        Group(820, 48, Caption("", 820).LeftAligned().As(out line._textMesh)).Tappable(pressedScale: 1).As(out line._button)
            .As(out line.Rect));

    private static SceneObject Field()
    {
        // The label is kept in a variable because it is both the panel's child and the Label that
        // the TextField writes to. Literal is set since the text is whatever the developer types.
        var typed = Value(TextSize.Body, CellWidth).Flat().Literal();
        return Panel(Surfaces.Paper, CellWidth, CellHeight, typed).With(new TextField { Label = typed.Require<Label>() });
    }

    private static SceneObject Languages()
    {
        var chosen = Value(TextSize.Body, 400).Flat();
        // Two cells and the gap between them, 424, so that the drop-down spans two columns of the
        // grid above.
        return Panel(Surfaces.Paper, 2 * CellWidth + 12, CellHeight, chosen)
            .With(new DropDown { Caption = chosen.Require<Label>() });
    }

    /// <summary>
    /// The captions hold format strings, so the placeholder numbers must match the order in which
    /// FPSDebugUI passes its values. In the first, {4} is the colour inside the tag and {1} the
    /// number it tints, while {0} is the mean. The gradient runs from bad through gold to good.
    /// </summary>
    private static SceneObject FrameRate() =>
        Widget(new FPSDebugUI { _colorGradient = Gradient.Of(Ink.Bad, Ink.Gold, Ink.Good) }, display => Column(6,
            Caption("FPS <color=#{4}>{1}</color>, mean {0}, from {2} to {3}", 800).As(out display._fpsText),
            Graph(Ink.Good).As(out display._fpsLine),
            Caption("Frame {0} ms", 800).As(out display._cpuText), Graph(Ink.Gold).As(out display._cpuLine),
            Caption("Drawing {0} ms", 800).As(out display._gpuText), Graph(Tone.Blue.Light).As(out display._gpuLine),
            Caption("Memory {0} of {1} mb, {2} unused", 800).As(out display._memoryText),
            Caption("", 800).Wrapped(110).As(out display._consoleText)));

    private static SceneObject Graph(Color color) =>
        Well(800, 120, Layer().With(new UILineRenderer { _gridSize = new Int2(2, 2), Color = color }).Filling(8)).Clipping(0);
}
