namespace Zorlan.UI;

/// <summary>The tooltip cloud. Callers open it through the controller and then place it.</summary>
public class TipsUI : PopupUI
{
    private static readonly Color DEFAULT_COLOR = new(0.23f, 0.23f, 0.23f, 1);

    internal UiRect _cloudBG = null!;
    internal UiRect _balloon = null!;
    internal Image _icon = null!;
    internal Label _tipsText = null!;
    internal UiRect _arrowDown = null!;
    internal UiRect _arrowUp = null!;
    internal SceneObject[] _view = [];

    private bool _autoHide;
    private float? _textWidth;

    private SizeFitter TextFitter => _tipsText.Require<SizeFitter>();

    public override void Show(bool animated)
    {
        // Also when the tip is already open, or it would close in answer to its own showing.
        _autoHide = false;
        base.Show(animated);
    }

    public void ShowOnPosition(Vector3 position, string text) => ShowOnPosition(position, null, text);

    public void ShowOnPosition(Vector3 position, Sprite? icon, string text)
    {
        _icon.SceneObject.SetActive(icon is not null);
        _icon.Sprite = icon;
        _cloudBG.SetAnchoredScreenPosition3D(position);
        _tipsText.Text = text.Replace("\\n", "\n");
        SetActiveBackground(true);
        SetColorText(DEFAULT_COLOR);
        ArrowDown();
        SetArrowOffset(0);
        _textWidth ??= TextFitter.MaxWidth;
        TextFitter.MaxWidth = _textWidth.Value;
    }

    /// <summary>Until the next show, breaks the words into lines no wider than this, for a tip in a narrow place.</summary>
    public TipsUI Narrowed(float textWidth)
    {
        _textWidth ??= TextFitter.MaxWidth;
        TextFitter.MaxWidth = Math.Min(textWidth, _textWidth.Value);
        return this;
    }

    public void SetActiveBackground(bool value)
    {
        foreach (var view in _view)
            view.SetActive(value);
    }

    public void SetColorText(Color color) => _tipsText.Color = color;

    public TipsUI ArrowDown() => ShowArrow(up: false);

    public TipsUI ArrowUp() => ShowArrow(up: true);

    /// <summary>Moves the arrow along the cloud's edge, towards the thing that it points at.</summary>
    public TipsUI SetArrowOffset(float offset)
    {
        _arrowDown.AnchoredPosition = _arrowDown.AnchoredPosition with { X = offset };
        _arrowUp.AnchoredPosition = _arrowUp.AnchoredPosition with { X = offset };
        return this;
    }

    /// <summary>Until its next show, the tip closes when the screen changes or another popup opens or closes.</summary>
    public void SetAutoHide() => _autoHide = true;

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnScreenChanged += OnScreenChanged;
        GameEvents.OnPopupShowed += OnPopupShowed;
        GameEvents.OnPopupHided += OnPopupHided;
    }

    protected virtual void OnScreenChanged() => AutoHide();

    protected virtual void OnPopupShowed() => AutoHide();

    protected virtual void OnPopupHided(PopupUI popupUI)
    {
        if (popupUI != this)
            AutoHide();
    }

    private void AutoHide()
    {
        if (_autoHide)
            Hide(false);
    }

    /// <summary>The balloon stands on its point, or hangs from it when its arrow points up.</summary>
    private TipsUI ShowArrow(bool up)
    {
        var tailLength = MathF.Abs(_balloon.AnchoredPosition.Y);
        _balloon.Pivot = _balloon.Pivot with { Y = up ? 1 : 0 };
        _balloon.AnchoredPosition = new Vector2(0, up ? -tailLength : tailLength);
        _arrowUp.SceneObject.SetActive(up);
        _arrowDown.SceneObject.SetActive(!up);
        return this;
    }
}
