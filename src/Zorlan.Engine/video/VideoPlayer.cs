namespace Zorlan.Engine;

/// <summary>Loops a clip into a texture for as long as it is enabled.</summary>
public sealed class VideoPlayer : Component
{
    [NotCopied] private IFrameSource? _source;

    /// <summary>The clip that the source plays, which may differ from <see cref="Clip"/> once that has been changed.</summary>
    [NotCopied] private VideoClip? _opened;
    private bool _isWanted = true;
    private float _time;

    /// <summary>A change counts from the next <see cref="Play"/> or loop.</summary>
    public VideoClip? Clip { get; set; }

    public RenderTexture? Target { get; set; }

    public bool IsPlaying => _source is not null;

    /// <summary>
    /// Starts the clip from its beginning, now or when the player is next enabled. Without a clip it only stops.
    /// </summary>
    public void Play()
    {
        var previous = _opened;
        Close();
        (_isWanted, _time) = (true, 0);
        if (IsActiveAndEnabled && Target is not null && Clip is not null)
            (_source, _opened) = (Clip.Open(Target), Clip);

        // A new loop of the same clip keeps what it built; another clip lets the old one's go.
        if (previous != _opened)
            previous?.LetGo();
    }

    public void Stop()
    {
        CloseForGood();
        _isWanted = false;
    }

    protected override void OnEnabled()
    {
        if (_isWanted)
            Play();
    }

    protected override void OnFrame()
    {
        if (_source is not null && !((_time += Time.Delta) < Clip?.Length))
            Play();
        _source?.Show(_time);
    }

    protected override void OnDisabled() => CloseForGood();

    private void CloseForGood()
    {
        var opened = _opened;
        Close();
        opened?.LetGo();
    }

    private void Close()
    {
        _source?.Dispose();
        (_source, _opened) = (null, null);
    }
}
