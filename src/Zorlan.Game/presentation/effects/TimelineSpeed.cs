namespace Zorlan.Animations;

/// <summary>Sets the speed of one root of the timeline on its object.</summary>
public class TimelineSpeed : Component
{
    internal float _speed = 1;
    internal int _layer;

    public void UpdateSpeed() => Require<Timeline>().Roots[_layer].Speed = _speed;

    protected override void OnFirstFrame() => UpdateSpeed();
}
