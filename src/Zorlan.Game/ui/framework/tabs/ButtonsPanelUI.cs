/*
 * Gathers the child tabs on creation and routes their clicks through OnButtonClicked to
 * SelectButton, which selects one tab, deselects the others and then raises OnButtonSelected.
 * Every showing starts again from the start tab, without animation. After each frame the bar
 * refits its tabs if the screen's width changed, and rebuilds the row while it is shown.
 */
namespace Zorlan.UI;

/// <summary>A bar of tabs of which exactly one is selected.</summary>
public class ButtonsPanelUI<T> : ScreenPartUI where T : PanelButton
{
    protected readonly List<T> _buttons = [];
    protected T? _selectedButton;
    protected RowLayout layoutGroup = null!;

    /// <summary>The screen's width that the tabs were last sized for.</summary>
    private int _fittedScreenWidth;

    public event Action<T>? OnButtonSelected;

    public List<T> GetButtons() => _buttons;

    public T? GetSelectedButton() => _selectedButton;

    /// <summary>
    /// Needs at least one child tab: with an empty list this throws as soon as the bar is shown.
    /// </summary>
    public virtual T GetStartSelectedButton() => _buttons[0];

    public virtual void OnButtonClicked(T button)
    {
        // Only clicks are filtered here. A direct call to SelectButton can select an unavailable
        // tab or select the current one again.
        if (button != _selectedButton && button.IsAvailable())
            SelectButton(button, false);
    }

    public virtual void SelectButton(T menuButton, bool instant)
    {
        _selectedButton = menuButton;
        menuButton.SetSelected(true, instant);
        foreach (var other in _buttons)
        {
            if (other != menuButton)
                other.SetSelected(false, instant);
        }

        // Raised last, so listeners find every tab already in its new state.
        OnButtonSelected?.Invoke(menuButton);
    }

    protected virtual bool ShouldUpdateLayout() => IsShowed();

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttons.AddRange(GetAllInChildren<T>());
        layoutGroup = GetInChildren<RowLayout>()!;
        foreach (var button in _buttons)
            button.Init(clicked => OnButtonClicked((T)clicked), null);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        SelectButton(GetStartSelectedButton(), true);
        // The instant selection above has just sized every tab for this width, so the next frame
        // need not refit them.
        _fittedScreenWidth = Screen.Width;
    }

    protected override void OnAfterFrame()
    {
        // The tabs' widths are shares of the screen's: a window that changes its shape sizes them again.
        var refitted = _fittedScreenWidth != Screen.Width;
        if (refitted)
        {
            _fittedScreenWidth = Screen.Width;
            foreach (var button in _buttons)
                button.FitToScreen();
        }

        // Tab widths change over several frames during a selection, so the row is laid out again
        // each frame to keep the neighbours in place.
        if (refitted || ShouldUpdateLayout())
            UIHelper.ForceUpdateLayout(layoutGroup);
    }
}
