/*
 * Puts the clip player into manual mode and advances it from either the frame or the physics
 * callback, as the update type chooses. Enabling the object starts or stops playback by the
 * automatic flag. Time is passed on only for listed clips that are playing, so a clip missing from
 * the names does not move by itself.
 */
namespace Zorlan.Animations;

/// <summary>Drives the clip player on its object by hand, on a chosen clock.</summary>
public class AnimationPlayback : Component
{
    public enum UpdateType
    {
        Default,
        Unscaled,
        Fixed,
    }

    internal string[] _clipNames = [];
    internal UpdateType _updateType = UpdateType.Fixed;
    internal bool _playAutomatically;

    private ClipPlayer _animation = null!;
    private float _deltaTime;

    public void Play() => _animation.Play();
    public void Stop() => _animation.Stop();

    protected override void OnCreated()
    {
        _animation = Require<ClipPlayer>();
        _animation.PlayOnEnable = false;
        _animation.Manual = true;
        // With no names listed, the default clip stands in; otherwise Advance would have nothing
        // to go through.
        if (_clipNames.Length == 0 && _animation.DefaultClip is { } clip)
            _clipNames = [clip.Name];
    }

    protected override void OnEnabled()
    {
        if (_playAutomatically)
            Play();
        else
            Stop();
    }

    protected override void OnFrame()
    {
        if (_updateType != UpdateType.Fixed)
            Advance(_deltaTime = _updateType switch
            {
                UpdateType.Default => Time.Delta,
                UpdateType.Unscaled => Time.RealDelta,
                _ => _deltaTime,
            });
    }

    protected override void OnPhysicsStep()
    {
        if (_updateType == UpdateType.Fixed)
            Advance(_deltaTime = Time.Step);
    }

    private void Advance(float seconds)
    {
        foreach (var name in _clipNames)
            if (_animation.Enabled && _animation.IsPlayingClip(name))
                _animation.Advance(seconds);
    }
}
