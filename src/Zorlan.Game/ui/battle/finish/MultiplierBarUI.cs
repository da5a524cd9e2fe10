namespace Zorlan.UI;

/// <summary>An arrow that swings over coloured ranges, each of which stands for a multiplier.</summary>
public sealed partial class MultiplierBarUI : BaseUI
{
    public const float MAX_RANGE_VALUE = 50;

    /// <summary>The first is what an arrow between two ranges pays.</summary>
    internal RangeData[] _ranges = [];

    /// <summary>The look of each range, in the same order.</summary>
    internal RangeContainer[] _containers = [];

    /// <summary>Swings the object that it is on, which is the arrow.</summary>
    internal ClipPlayer _animBar = null!;

    internal ClipPlayer _animArrow = null!;

    private float _previousArrowAngle;
    private float _previousArrowDirection;

    public void Play()
    {
        Free();
        _animBar.Enabled = true;
        _animBar.Play();
        (_previousArrowAngle, _previousArrowDirection) = (0, 1);
    }

    /// <summary>Rests the arrow at the start of its swing, so that nothing of the last claim is left.</summary>
    public void Rewind()
    {
        Play();
        _animBar.Sample();
        _animBar.Enabled = false;
    }

    public void Free()
    {
        foreach (var container in _containers)
            container.SetGlowing(false);
    }

    /// <summary>Stops the arrow and lights the range under it.</summary>
    public void Claim(out float multiplier)
    {
        _animBar.Enabled = false;
        multiplier = _ranges[0].OutputMultiplier;
        if (!GetValue(out var range))
            return;
        multiplier = range.OutputMultiplier;
        GetContainer(range)?.SetGlowing(true);
        _animArrow.Play();
    }

    /// <returns>False when the arrow stands exactly between two ranges.</returns>
    public bool GetValue(out RangeData data)
    {
        var value = -ReadArrowAngle();
        foreach (var range in _ranges)
        {
            data = range;
            if (range.MinRange < value && value < range.MaxRange)
                return true;
        }

        data = default;
        return false;
    }

    /// <summary>What a claim would pay now, and its colour.</summary>
    public void GetValue(out float value, out Color color)
    {
        var range = PayingRange();
        (value, color) = (range.OutputMultiplier, range.Color);
    }

    public RangeContainer? GetContainer(RangeData data) => _containers.ElementAtOrDefault(Array.IndexOf(_ranges, data));

    /// <summary>The look of the range that a claim would pay now.</summary>
    public RangeContainer GetContrainer() => GetContainer(PayingRange())!;

    // After the frame's poses, so that the range lit is the one under the arrow as it is drawn, not a frame before.
    protected override void OnAfterFrame()
    {
        if (!GetValue(out var current))
            return;
        for (var i = 0; i < _ranges.Length; i++)
            _containers[i].Approach(_ranges[i] == current, Time.Delta);
    }

    private RangeData PayingRange() => GetValue(out var range) ? range : _ranges[0];

    /// <summary>In degrees, positive to the right. Announces each turn of the swing.</summary>
    private float ReadArrowAngle()
    {
        var up = _animBar.SceneObject.Up;
        var angle = float.RadiansToDegrees(MathF.Atan2(up.X, up.Y));
        if ((angle - _previousArrowAngle) * _previousArrowDirection > 0)
        {
            _previousArrowDirection = -_previousArrowDirection;
            GameEvents.OnFinishMultiplierChangeDirection.Invoke();
        }

        return _previousArrowAngle = angle;
    }
}
