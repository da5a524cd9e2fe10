namespace Zorlan.Engine;

/// <summary>One clip on its way through the output. Its gain always glides, so that no start, stop or fade clicks.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float scale, bool isOneShot)
{
    /// <summary>The most that the gain changes in one frame: all the way in about 6 ms.</summary>
    private const float GainStep = 1f / 256;

    /// <summary>A one-shot whose clip takes longer than this many frames to make would come too late, and is dropped.</summary>
    private const int Patience = Sound.SampleRate / 3;

    private readonly int _stopCount = source.StopCount;
    private readonly bool _loops = source.Loops && !isOneShot;
    private bool _isHeard;
    private bool _isPaused;
    private float _wantedGain;
    private float _gain;
    private int _position;
    private int _waited;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool IsReleased { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>Fades out at once and ends.</summary>
    public void Release() => IsReleased = true;

    public void FollowSource()
    {
        IsReleased |= source.StopCount != _stopCount;
        _isPaused = source.IsPaused;
        _wantedGain = source.Mute ? 0 : source.Volume * scale;
        if (!_isHeard)
            (_isHeard, _gain) = (true, IsReleased || _isPaused ? 0 : _wantedGain);
    }

    public void AddTo(Span<Vector2> mix)
    {
        if (!_isHeard)
            return;
        if (clip.ReadyFrames is not { Length: > 0 } frames)
        {
            HasEnded = IsReleased || (isOneShot && (_waited += mix.Length) > Patience);
            return;
        }

        var isHeld = IsReleased || _isPaused;
        var wanted = isHeld ? 0 : _wantedGain;
        for (var i = 0; i < mix.Length && !HasEnded && !(isHeld && _gain == 0); i++)
        {
            _gain += Math.Clamp(wanted - _gain, -GainStep, GainStep);
            mix[i] += frames[_position] * _gain;
            if (++_position == frames.Length)
                (_position, HasEnded) = (0, !_loops);
        }

        HasEnded |= IsReleased && _gain == 0;
    }
}
