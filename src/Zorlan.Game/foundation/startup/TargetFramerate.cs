/// <summary>
/// Copies its frame rate, 60 unless changed beforehand, into Time on creation.
/// </summary>
public sealed class TargetFramerate : Component
{
    internal int _frameRate = 60;

    protected override void OnCreated() => Time.TargetFrameRate = _frameRate;
}
