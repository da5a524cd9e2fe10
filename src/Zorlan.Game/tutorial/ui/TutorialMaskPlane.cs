/// <summary>Tells the darkening where its hole is and how large, through two shader globals.</summary>
public sealed class TutorialMaskPlane : BaseUI
{
    private const float UNFOCUS_SIZE = HoleShade.OpenSize;
    private const string TutorialMaskTargetScreenPosition = HoleShade.PositionGlobal;
    private const string TutorialMaskTargetScreenSize = HoleShade.SizeGlobal;

    internal UiRect _target = null!;
    internal float _defaultFocusSize = 0.2f;

    /// <summary>Negative for the default size.</summary>
    private float _targetSize = -1;

    /// <summary>Where the hole is, in pixels from the centre, and the screen's width that its place was worked out for.</summary>
    private Vector3 _holePixels;
    private int _holeScreenWidth;

    public void FocusOnScreenPosition(Vector3 screenPosition, float duration, float targetSize = -1)
    {
        _targetSize = targetSize;
        _target.SetAnchoredScreenPosition3D(screenPosition);
        SetHolePosition(screenPosition);
        Resize(UNFOCUS_SIZE, _targetSize >= 0 ? _targetSize : _defaultFocusSize, duration, blocksTouches: true);
    }

    public void UnFocus(float duration = 1) => Resize(_defaultFocusSize, UNFOCUS_SIZE, duration, blocksTouches: false);

    public void SetHolePosition(Vector3 positionInPixels)
    {
        (_holePixels, _holeScreenWidth) = (positionInPixels, Screen.Width);
        var (x, y) = (positionInPixels.X / UIHelper.GetScreenWidth(), positionInPixels.Y / UIHelper.GetScreenHeight());
        Rendering.Globals.SetVector(TutorialMaskTargetScreenPosition, new Vector4(0.5f + x, 0.5f - y, 0, 0));
    }

    /// <summary>The shader takes the hole's place as a share of the screen's width, which a window's new shape changes.</summary>
    protected override void OnAfterFrame()
    {
        if (_holeScreenWidth != 0 && _holeScreenWidth != Screen.Width)
            SetHolePosition(_holePixels);
    }

    private void Resize(float from, float to, float duration, bool blocksTouches)
    {
        StopAllRoutines();
        CanvasGroup.BlocksTouches = blocksTouches;
        this.TweenTo01(duration, time => Rendering.Globals.SetFloat(TutorialMaskTargetScreenSize, Maths.Lerp(from, to, time)));
    }
}
