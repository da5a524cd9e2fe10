/*
 * Passes a button's clicks to a single stored action, read at each click, so Init replaces the
 * previous action without adding a listener, and null makes clicks do nothing.
 */
namespace Zorlan.UI;

/// <summary>Turns a tap anywhere on the screen into one callback.</summary>
public sealed class ClickHandleUI : PopupUI
{
    internal ZButton _button = null!;
    internal SceneObject _holderGotIt = null!;

    private Action? _onClicked;

    public SceneObject HolderGotIt => _holderGotIt;

    public void Init(Action? onClicked) => _onClicked = onClicked;

    public void SetActiveGotIt(bool active) => _holderGotIt.SetActive(active);

    protected override void OnCreated()
    {
        base.OnCreated();
        _button.Click += () => _onClicked?.Invoke();
    }
}
