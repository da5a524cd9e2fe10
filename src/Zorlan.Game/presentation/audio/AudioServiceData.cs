/// <summary>
/// A sound set: the variants of one sound. All who play it share it, so its overlap delay holds for a whole crowd.
/// </summary>
public class AudioServiceData : IShared
{
    public bool enabled = true;
    public float volume = 1;
    public float PlayDelay;

    /// <summary>Real seconds after a play during which further plays are dropped.</summary>
    public float MinOverlapDelay;
    public SoundClip[] clips = [];
    public PlaybackMethod Playback;

    private int _lastClip;
    private float _lastPlayTime = float.MinValue;

    /// <summary>The clip to play now, or none when the set is empty or must still rest.</summary>
    public SoundClip? GetClip()
    {
        if (clips.Length == 0 || IsInOverlapDelay())
            return null;

        _lastPlayTime = Time.RealNow;
        return clips[NextIndex()];
    }

    public bool IsInOverlapDelay()
    {
        if (MinOverlapDelay <= 0)
            return false;

        _lastPlayTime = MathF.Min(_lastPlayTime, Time.RealNow);
        return Time.RealNow < _lastPlayTime + MinOverlapDelay;
    }

    public void ResetLastClip() => _lastClip = 0;

    private int NextIndex()
    {
        switch (Playback)
        {
            case PlaybackMethod.DontRepeatLastClip:
                return _lastClip = clips.Length == 1 ? 0 : (_lastClip + Dice.Cosmetic.Range(1, clips.Length)) % clips.Length;
            case PlaybackMethod.OneAfterAnother:
                var index = _lastClip;
                _lastClip = (index + 1) % clips.Length;
                return index;
            default:
                return Dice.Cosmetic.Range(0, clips.Length);
        }
    }
}
