/*
 * Keeps a text field's focus and a pair of views in step with one edit flag. A click or the
 * field's own selection enters edit mode, the end of editing leaves it one frame later, and
 * enabling starts outside it.
 */
namespace Zorlan.UI;

/// <summary>A button that turns a text field into edit mode.</summary>
public sealed class InputFieldEditButton : BaseUI
{
    internal TextField _targetInputField = null!;
    internal SceneObject _editModeView = null!;
    internal SceneObject _defaultView = null!;

    private ZButton _zButton = null!;
    private bool _isEditMode;

    public void SetMode(bool mode)
    {
        _isEditMode = mode;
        // When the field's selection led here it may already have the focus, and is then not
        // activated again.
        if (mode && !_targetInputField.IsFocused)
            _targetInputField.Activate();
        else if (!mode)
            _targetInputField.Deactivate();
        _editModeView.SetActive(mode);
        _defaultView.SetActive(!mode);
    }

    public void DelayedSetMode(bool mode) => StartRoutine(SetModeNextFrame(mode));

    protected override void OnCreated()
    {
        base.OnCreated();
        _zButton = Get<ZButton>()!;
        _zButton.Click += () =>
        {
            if (!_isEditMode)
                SetMode(true);
        };
        // If a click on the button ends the edit, the flag is still true in that frame, so the
        // click does not reopen it.
        _targetInputField.EditEnded += _ => DelayedSetMode(false);
        _targetInputField.Selected += _ => SetMode(true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetMode(false);
    }

    private IEnumerator<Wait> SetModeNextFrame(bool mode)
    {
        yield return Wait.Frame;
        SetMode(mode);
    }
}
