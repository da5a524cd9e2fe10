/// <summary>Owns the sound sources and the mixer, and plays sound sets on them.</summary>
public partial class AudioService : Component, IAudioService
{
    public enum SourceType
    {
        Battle,
        Ambient,
        Other,
        UI,
        CaslteBuilding,
    }

    /// <summary>
    /// A source's name is also the name of its scene object, by which GetSource finds it. Callers
    /// that spell a name differently get a separate source.
    /// </summary>
    public const string BattleSource = "BattleSource";
    public const string UnitVoiceSource = "Units_VA_Source";
    public const string MoneySource = "MoneySource";
    public const string MoneyLoopSource = "MoneyLoopSource";
    public const string UISource = "UISource";
    public const string CastleBuildingSource = "CastleBuilding";

    private const string ContainerName = "Audio Container";
    private const string AmbientSourceName = "AmbientMusic";
    private const string ThemeSourceName = "ThemeMusic";
    private const string EffectsSourceName = "SFX";

    internal Mixer _master = null!;
    /// <summary>
    /// Both groups must be assigned before ReloadAudioObject, which hands them to the sources it
    /// makes.
    /// </summary>
    internal MixerGroup _musicGroup = null!;
    internal MixerGroup _sfxGroup = null!;

    /// <summary>
    /// A source's position here is its id. Sources are only appended, so ids hold until Clear
    /// empties the list; after that they must be fetched again.
    /// </summary>
    private readonly List<SoundSource> _audioSources = [];

    // A delayed play remembers how often its source had been stopped, and gives up if that has changed.
    private readonly Dictionary<SoundSource, int> _stopCounts = [];
    /// <summary>
    /// Parent of all the sources. While it doesn't exist, no source can be made and the play calls
    /// do nothing.
    /// </summary>
    private SceneObject? _audioObject;
    private SoundSource? _sfxSource;
    private bool _mute;

    public static IAudioService Instance { get; private set; } = null!;

    public bool Mute
    {
        get => _mute;
        set
        {
            // Kept as well as applied, because sources made later take their mute state from it.
            _mute = value;
            foreach (var source in _audioSources)
                source.Mute = value;
        }
    }

    /// <summary>
    /// An id outside the list is ignored, whereas a name without a source gets one made.
    /// </summary>
    public void PlaySource(int id, AudioServiceData data, bool loop) => Play(SourceAt(id), data, loop);
    public void PlaySource(string name, AudioServiceData data, bool loop) => Play(GetSource(name), data, loop);
    public void PlaySourceOnce(int id, AudioServiceData data) => PlayOnce(SourceAt(id), data);
    public void PlaySourceOnce(string name, AudioServiceData data) => PlayOnce(GetSource(name), data);

    /// <summary>
    /// The source and clip are chosen after the delay, so the set's overlap rule is judged at that
    /// moment. The set's own PlayDelay then comes on top: a delay of 1 and a PlayDelay of 0.5 make
    /// 1.5 seconds.
    /// </summary>
    public void PlaySourceOnce(string name, AudioServiceData data, float delay) =>
        StartRoutine(After(Wait.RealSeconds(delay), () => PlaySourceOnce(name, data)));

    public void PlayFX(AudioServiceData data) => PlayOnce(_sfxSource, data);
    public void PlayFX(AudioServiceData data, float delay) => StartRoutine(After(Wait.RealSeconds(delay), () => PlayFX(data)));

    public void PauseSource(string name) => GetSource(name)?.Pause();
    public void StopSource(string name) => Stop(GetSource(name));
    public void StopSource(int id) => Stop(SourceAt(id));

    public void SetFloatParam(string name, float val) => _master.SetParameter(name, val);
    public void SetActiveSnapshot(string name, float time) => _master.TransitionTo(name, time);

    /// <summary>
    /// Gives -1 for null and for sources outside the list, such as the music ones. SourceAt turns
    /// -1 back into null, so passing it on plays nothing.
    /// </summary>
    public int GetSourceId(SoundSource? source) => source is null ? -1 : _audioSources.IndexOf(source);

    public SoundSource? GetSource(SourceType sourceType) => Enum.IsDefined(sourceType) ? GetSource(BattleSource) : _sfxSource;

    public SoundSource? GetSource(string name)
    {
        foreach (var source in _audioSources)
            if (source.SceneObject.Name == name)
                return source;
        // Null while the container doesn't exist, so callers must allow for that.
        return NewSource(name, addToSources: true);
    }

    public void Clear()
    {
        foreach (var source in _audioSources)
            source.SceneObject.Destroy();
        _audioSources.Clear();
        // The counts are keyed by source, so they go along with the sources they belong to.
        _stopCounts.Clear();
    }

    public void ReloadAudioObject()
    {
        if (_audioObject.Exists())
        {
            Clear();
            _audioObject.Destroy();
        }

        // The container has to come first, because NewSource returns null without it. The music
        // sources must exist before UpdateMainMusicState, which would otherwise have nothing to
        // mute.
        _audioObject = SceneObject.Create(ContainerName, SceneObject);
        _ambientMusicSource = NewMusicSource(AmbientSourceName);
        _themeMusicSource = NewMusicSource(ThemeSourceName);
        _sfxSource = NewSource(EffectsSourceName, addToSources: true);
        InitLevelMusic();
        UpdateMainMusicState();
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// Waits one more frame, then builds the sources before subscribing to the game's events, since
    /// a theme change needs its source.
    /// </summary>
    protected override void OnFirstFrame() => StartRoutine(After(Wait.Frame, () =>
    {
        ReloadAudioObject();
        FollowTheGame();
    }));

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private SoundSource? SourceAt(int id) => id >= 0 && id < _audioSources.Count ? _audioSources[id] : null;

    private SoundSource? NewSource(string name, bool addToSources)
    {
        if (!_audioObject.Exists())
            return null;

        // Each source starts in the effects group with the current mute state; NewMusicSource
        // moves its own to the music group afterwards.
        var source = SceneObject.Create(name, _audioObject).Add(new SoundSource { Mute = _mute, Group = _sfxGroup });
        if (addToSources)
            _audioSources.Add(source);
        return source;
    }

    private void Stop(SoundSource? source)
    {
        if (source is null)
            return;

        // Cancels a looped or replacing play that is still waiting. If PlayRoutine noted 2 and
        // this makes it 3, the numbers differ after the delay and the clip doesn't start. One-shot
        // plays don't check the count, so those still waiting go ahead.
        _stopCounts[source] = _stopCounts.GetValueOrDefault(source) + 1;
        source.Stop();
    }

    private void Play(SoundSource? source, AudioServiceData data, bool loop)
    {
        // GetClip records the play time and may advance the variant, so it is called once per
        // play, and not at all for a disabled set.
        if (!data.enabled || data.GetClip() is not { } clip || source is null)
            return;

        source.Loops = loop;
        StartRoutine(PlayRoutine(source, clip, data));
    }

    private void PlayOnce(SoundSource? source, AudioServiceData data)
    {
        if (data.enabled && data.GetClip() is { } clip && source is not null)
            StartRoutine(PlayOnceRoutine(source, clip, data));
    }

    private IEnumerator<Wait> PlayRoutine(SoundSource source, SoundClip clip, AudioServiceData data)
    {
        // Read before the wait, so that a stop during the delay shows up as a difference.
        var stops = _stopCounts.GetValueOrDefault(source);
        yield return Wait.Seconds(data.PlayDelay);
        if (stops != _stopCounts.GetValueOrDefault(source))
            yield break;

        // The debug popup shows the theme's clip name, which is known only once the variant is
        // chosen.
        if (source == _themeMusicSource)
            Services.UI.GetPopup<DebugUI>().SetThemeName(clip.Name);
        source.Clip = clip;

        // A music source's volume belongs to its fade; the set's own would be heard as a click for one frame.
        if (source.Group != _musicGroup)
            source.Volume = data.volume;
        source.Play();
    }

    private static IEnumerator<Wait> PlayOnceRoutine(SoundSource source, SoundClip clip, AudioServiceData data)
    {
        yield return Wait.Seconds(data.PlayDelay);
        // The division cancels the source's own volume, by which a one-shot is scaled: a set at
        // 0.6 on a source at 0.5 passes 1.2, and 1.2 times 0.5 is 0.6 again. At volume zero
        // nothing is played, which also avoids dividing by zero.
        if (source.Volume > 0)
            source.PlayOneShot(clip, data.volume / source.Volume);
    }
}
