/*
 * Play starts a routine that, each frame, adds a decaying speed to a target angle and eases the
 * object towards it. SetInput tells whether the pointer is held: if so, Drag sets the speed; if
 * not, the object coasts until it is slow enough for Sway. Play frees the previous object first,
 * so one routine runs at a time.
 */
namespace Zorlan.Preview;

/// <summary>Turns one object with the player's drag, lets it coast, and sways it while it is left alone.</summary>
public class PreviewUtils : Component
{
    private const float SMOOTH_ROTATE = 15;
    private const float DAMP_ROTATE = 5;
    private const float SPEED_IDLE_ROTATE = 25;
    private const float SPEED_ACCELERATION_ROTATE = 25;
    private const float VELOCITY_LIMIT = 25;
    private const int DEGREE_MIN_MAX = 20;
    private const float CoastDrag = 2;
    private const float SlowestCoast = 1;
    private const float NearSwayFactor = 6;
    private const float FarSwayFactor = 9;

    private SceneObject? _view;
    private Vector2 _angleRotate;
    private Routine? _routine;
    private bool _hasInput;

    /// <summary>
    /// Zero means that no starting point has been taken yet.
    /// </summary>
    private Vector2 _startTouch;
    private float _degreesPerFrame;
    private float _swayAngle;
    private bool _idleInverse;

    public SceneObject? GetRotateObject() => _view;

    public void SetInput(bool hasInput) => _hasInput = hasInput;

    public void Play(SceneObject view)
    {
        Free();
        _view = view;
        // Starts from the object's present angle, so that it does not jump.
        _angleRotate = new Vector2(0, view.LocalEulerAngles.Y);
        _routine = StartRoutine(Rotate(view));
    }

    public void Free()
    {
        StopRoutine(_routine);
        _view = null;
        _hasInput = false;
    }

    private IEnumerator<Wait> Rotate(SceneObject view)
    {
        (_startTouch, _degreesPerFrame, _swayAngle, _idleInverse) = (Pointer.Position, 0, 0, false);
        var rotation = view.LocalRotation;
        yield return Wait.Frame;

        while (view.Exists())
        {
            if (_hasInput)
            {
                // Zero makes the next sway choose its direction afresh.
                _swayAngle = 0;
                Drag();
            }
            else
            {
                _startTouch = Vector2.Zero;
                if (MathF.Abs(_degreesPerFrame) < SlowestCoast)
                    Sway(view);
            }

            // At 60 frames a second this takes off about 3 percent of the speed each frame.
            _degreesPerFrame *= 1 - Maths.Clamp01(CoastDrag * Time.Delta);
            _angleRotate.Y += _degreesPerFrame;
            rotation = Quaternion.Lerp(
                rotation, Quaternion.Euler(0, _angleRotate.Y, 0), Maths.Clamp01(SMOOTH_ROTATE * Time.Delta));
            view.LocalRotation = rotation;
            yield return Wait.Frame;
        }

        Free();
    }

    /// <summary>Measures the finger over one frame, every second frame.</summary>
    private void Drag()
    {
        if (_startTouch == Vector2.Zero)
        {
            _startTouch = Pointer.Position;
            return;
        }

        var moved = (_startTouch.X - Pointer.Position.X) * Screen.Width / Screen.Height;
        // At 60 frames a second a movement of 12 gives 12 * 25 / 60 = 5 degrees per frame.
        _degreesPerFrame = Maths.Clamp(moved * SPEED_ACCELERATION_ROTATE * Time.Delta, -VELOCITY_LIMIT, VELOCITY_LIMIT);
        _startTouch = Vector2.Zero;
    }

    private void Sway(SceneObject view)
    {
        var (forward, right) = view.Parent is { } parent ? (parent.Forward, parent.Right) : (Vector3.UnitZ, Vector3.UnitX);
        // The dot product gives the angle its side and shrinks it: at 30 degrees the result is 30
        // * 0.5 = 15. The limit of 20 is thus reached at about 35 real degrees.
        var angle = Vector3.Angle(view.Forward, forward) * Vector3.Dot(view.Forward, right);
        if (_swayAngle == 0)
            _idleInverse = angle <= 0;

        _swayAngle = angle;
        // Between the limits the direction is kept; it flips only above 20 or below -20.
        _idleInverse = _idleInverse ? angle <= DEGREE_MIN_MAX : angle < -DEGREE_MIN_MAX;

        var factor = MathF.Abs(angle) > 2 * DEGREE_MIN_MAX ? FarSwayFactor : NearSwayFactor;
        // At 60 frames a second the near step is 6 * 25 / 60 * 5 / 60, about 0.2 degrees.
        var step = factor * SPEED_IDLE_ROTATE * Time.Delta * Maths.Clamp01(DAMP_ROTATE * Time.Delta);
        _angleRotate.Y += _idleInverse ? step : -step;
    }
}
