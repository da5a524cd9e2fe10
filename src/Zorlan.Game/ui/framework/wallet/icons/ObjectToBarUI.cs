namespace Zorlan.UI;

/// <summary>One currency icon that flies to or from a wallet counter, on real time.</summary>
public abstract class ObjectToBarUI : Element
{
    /// <summary>How long an arrived icon stays out of its pool, hidden.</summary>
    protected const float LingerTime = 1;

    internal Image _graphic = null!;
    internal Sprite[] _sprites = [];
    internal Curve _moveCurve = null!;
    internal Curve _scaleCurve = null!;

    /// <summary>The flight time over half the screen's height, and the shortest that a flight takes.</summary>
    internal float _time = 1;
    internal float _maxScale = 1.2f;
    internal Vector2 _rotateOverTimeAngles = new(20, 90);

    private UiRect? _targetRect;

    /// <summary>Raised once, when the icon is back in its pool.</summary>
    public event Action<ObjectToBarUI>? Returned;

    public UiRect Rect => SceneObject.UiRect!;

    public Image Graphic => _graphic;

    public override int GetPoolStartElementsCount() => 1;

    /// <summary>Launches the icon. Positions are in canvas units, and <paramref name="OnCheck"/> reports the arrival.</summary>
    public void Init(Action? OnCheck, Vector2 startPosition, Color color, Vector3 endPosition, float timeOffset)
    {
        _targetRect = null;
        Rect.SetAnchoredScreenPosition3D(new Vector3(startPosition, 0));
        SceneObject.LocalRotation = Quaternion.Identity;
        SceneObject.LocalScale = new Vector3(_scaleCurve.Evaluate(0) * _maxScale);
        _graphic.Color = color;
        _graphic.Sprite = Dice.Cosmetic.Pick(_sprites);
        _graphic.Enabled = true;
        Move(endPosition, _time + timeOffset, OnCheck);
    }

    /// <summary>Makes the flight home on the rect's live position.</summary>
    public void SetTargetRect(UiRect? rect) => _targetRect = rect;

    public virtual void BackToPool() => Linger(Wait.Seconds(LingerTime));

    protected override void OnCreated()
    {
        base.OnCreated();
        this.GetData().UpdateType = UpdateType.Unscaled;
    }

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        var listeners = Returned;
        Returned = null;
        listeners?.Invoke(this);
    }

    protected void Linger(Wait wait)
    {
        _graphic.Enabled = false;
        StartRoutine(ReturnAfter(wait));
    }

    private IEnumerator<Wait> ReturnAfter(Wait wait)
    {
        yield return wait;
        ReturnToPool();
    }

    private void Move(Vector3 endPosition, float time, Action? onArrived)
    {
        var start = Rect.GetAnchoredScreenPosition3D();
        var spin = Dice.Cosmetic.Range(_rotateOverTimeAngles.X, _rotateOverTimeAngles.Y) * (Dice.Cosmetic.Chance(0.5f) ? -1 : 1);
        var halfScreens = Vector2.Distance(start.XY, endPosition.XY) / (Screen.Height / 2);
        this.TweenTo01(Math.Max(_time, halfScreens * time), Step).OnComplete(() =>
        {
            BackToPool();
            onArrived?.Invoke();
        });

        void Step(float progress)
        {
            var end = _targetRect.Exists() ? _targetRect.GetAnchoredScreenPosition3D() : endPosition;
            Rect.SetAnchoredScreenPosition3D(Vector3.Lerp(start, end, Maths.Clamp01(_moveCurve.Evaluate(progress))));
            SceneObject.LocalScale = new Vector3(_scaleCurve.Evaluate(progress) * _maxScale);
            SceneObject.LocalEulerAngles = new Vector3(0, 0, spin * progress);
        }
    }
}
