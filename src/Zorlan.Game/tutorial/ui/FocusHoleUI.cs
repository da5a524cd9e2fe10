namespace Zorlan.UI;

/// <summary>Darkens the screen around a hole, and catches the touches that miss what a tutorial has raised above it.</summary>
public sealed class FocusHoleUI : PopupUI
{
    internal TutorialMaskPlane _holeImage = null!;
    internal ZButton _zButton = null!;
    internal SceneObject _holderFullBackground = null!;
    internal SceneObject _holderVerticalBackground = null!;

    private OpacityGroup _buttonCanvasGroup = null!;

    public void Init(Action clicked)
    {
        _zButton.RemoveClickListeners();
        _zButton.Click += clicked;
        SetClickable(true);
    }

    public void FocusOnPosition(Vector3 position, float duration = 0, float targetSize = -1)
    {
        EnableDefaultBackground();
        _holeImage.FocusOnScreenPosition(position, duration, targetSize);
        SetClickable(true);
    }

    public void UnFocus(float duration = 0) => _holeImage.UnFocus(duration);

    /// <summary>When not clickable, touches pass through the darkness to what lies behind it.</summary>
    public void SetClickable(bool clickable) => _buttonCanvasGroup.BlocksTouches = clickable;

    public void EnableDefaultBackground() => ShowBackground(vertical: false);

    /// <summary>Call it after focusing, which goes back to the full background.</summary>
    public void EnableVerticalBackground() => ShowBackground(vertical: true);

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttonCanvasGroup = _zButton.Require<OpacityGroup>();
    }

    private void ShowBackground(bool vertical)
    {
        _holderFullBackground.SetActive(!vertical);
        _holderVerticalBackground.SetActive(vertical);
    }
}
