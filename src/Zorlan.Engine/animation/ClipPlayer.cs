namespace Zorlan.Engine;

/// <summary>Plays one of its clips at a time. Whatever it wrote last stays when it ends, is stopped or is disabled.</summary>
public sealed class ClipPlayer : Animated
{
    [NotCopied] private Clip? _clip;

    public Clip[] Clips { get; set; } = [];

    public Clip? DefaultClip => Clips.Length > 0 ? Clips[0] : null;

    /// <summary>Starts the default clip whenever the player is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Leaves it to its owner to call <see cref="Advance"/>.</summary>
    public bool Manual { get; set; }

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the clip started.</summary>
    public float ClipTime { get; set; }

    public Clip? FindClip(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    public bool IsPlayingClip(string name) => IsPlaying && _clip!.Name == name;

    /// <summary>Plays the named clip, or the default one, from its start. A clip that it lacks changes nothing.</summary>
    public void Play(string? name = null)
    {
        if ((name is null ? DefaultClip : FindClip(name)) is { } clip)
            (_clip, ClipTime, IsPlaying) = (clip, 0, true);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the last pose of the named clip, or the default one, at once and without its events.</summary>
    public void ShowEnd(string? name = null)
    {
        if ((name is null ? DefaultClip : FindClip(name)) is not { } clip)
            return;

        (_clip, ClipTime, IsPlaying) = (clip, clip.Length, false);
        Rig.Show(clip, 1);
    }

    public void Sample()
    {
        if (_clip is not null)
            Rig.Show(_clip, _clip.Wrap(ClipTime / _clip.Length));
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        var clip = _clip!;
        var from = ClipTime / clip.Length;
        ClipTime += seconds;
        var to = ClipTime / clip.Length;
        IsPlaying = clip.Loops || to < 1;
        Sample();
        clip.RaiseEvents(SceneObject, from, to);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => IsPlaying &= SceneObject.ActiveInHierarchy;

    private protected override void Tick(float seconds)
    {
        if (!Manual)
            Advance(seconds);
    }
}
