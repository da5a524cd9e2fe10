// The theme, the ambience and the mixer's snapshot follow the game's scenes and screens by themselves.
public partial class AudioService
{
    /// <summary>
    /// A ramp takes this long in real seconds, however far the volume has to move.
    /// </summary>
    private const float VolumeRampTime = 0.5f;
    private const float MenuThemeDelay = 0.025f;

    /// <summary>
    /// The running fades are kept so that a new change can stop the old one; two at once would both
    /// write the same source's volume.
    /// </summary>
    private Routine? _themeChange;
    private Routine? _ambienceChange;
    /// <summary>
    /// -1 stands for no location yet, so the first valid index counts as a change.
    /// </summary>
    private int _currentLocationIndex = -1;
    /// <summary>
    /// Both music sources stay out of _audioSources, so the effects' Mute and Clear pass them by.
    /// They are null until ReloadAudioObject has run.
    /// </summary>
    private SoundSource? _ambientMusicSource;
    private SoundSource? _themeMusicSource;
    private AudioServiceData? _lastThemeData;
    /// <summary>
    /// Because this starts at Menu, a first request for the Menu snapshot is skipped as already
    /// active.
    /// </summary>
    private SnapshotType _lastThemeSnapShot = SnapshotType.Menu;

    private static AudioConfig Config => Configs.Get<AudioConfig>();

    public void InitLevelMusic() => StartRoutine(InitLevelMusicRoutine());

    public void UpdateMainMusicState()
    {
        // ReloadAudioObject calls this after making the sources, because a new source starts with
        // the effects' mute state and needs the music setting applied over it.
        var mute = !Storages.Get<GameStorage>().Data.MusicEnabled;
        _ambientMusicSource?.Mute = mute;
        _themeMusicSource?.Mute = mute;
    }

    public void ChangeMainMusicVolume(float value01)
    {
        StartRoutine(RampVolume(_ambientMusicSource, Maths.Clamp01(value01)));
        StartRoutine(RampVolume(_themeMusicSource, Maths.Clamp01(value01)));
    }

    private static IEnumerator<Wait> RampVolume(SoundSource? source, float target)
    {
        if (source is null)
            yield break;

        var start = source.Volume;
        for (var t = 0f; t < 1;)
        {
            // Progress follows real time. Going from 0.2 to 1, the volume is at 0.6 after 0.25
            // seconds, when t is 0.5.
            t += Time.RealDelta / VolumeRampTime;
            source.Volume = Maths.Lerp(start, target, t);
            yield return Wait.Frame;
        }
    }

    private SoundSource NewMusicSource(string name)
    {
        // NewSource returns null without the container object, so this may be called only once
        // ReloadAudioObject has created it.
        var source = NewSource(name, addToSources: false)!;
        source.Loops = true;
        // The group does more than route the sound: PlayRoutine uses it to recognise a source
        // whose volume it must leave to the fade.
        source.Group = _musicGroup;
        return source;
    }

    /// <summary>
    /// Runs once, after ReloadAudioObject, because the handlers need the theme source to exist. A
    /// second call would subscribe them twice.
    /// </summary>
    private void FollowTheGame()
    {
        GameEvents.OnMatchMakingReturnedToMenu += OnMatchMakingReturnedToMenu;
        GameEvents.OnPopupShowed += OnPopupShowed;
        GameEvents.OnScreenChanged += OnScreenChanged;
        ServicesEvents.OnSceneLoaded += OnSceneLoaded;

        // A theme takes a moment to synthesise, so all are made ahead, the likelier first one leading.
        AudioServiceData[] themes = Services.Locations.IsTutorialLevels()
            ? [Config.TutorialTheme, Config.MenuTheme, Config.BattleTheme]
            : [Config.MenuTheme, Config.BattleTheme];
        Sound.Prepare(themes.SelectMany(theme => theme.clips));
    }

    private void OnMatchMakingReturnedToMenu()
    {
        ChangeTheme(ThemeType.Menu, 0);
        ChangeSnapshot(SnapshotType.Menu);
    }

    private void OnPopupShowed(PopupUI popup)
    {
        if (popup is MatchMakingUI)
        {
            ChangeTheme(ThemeType.Battle, 0);
            ChangeSnapshot(SnapshotType.Battle);
        }
        else if (popup is PowerupsSelectUI)
        {
            // Only the snapshot changes, so the battle theme plays on beneath the popup, and
            // closing it brings the Battle snapshot back.
            ChangeSnapshot(SnapshotType.BattleFreqCut);
            popup.AddEventClose(() => ChangeSnapshot(SnapshotType.Battle));
        }
    }

    private void OnScreenChanged(ScreenUI? previous, ScreenUI? next)
    {
        if (next is MenuUI or CastleBuildingUI)
            ChangeSnapshot(SnapshotType.Menu);
        else if (next is CastleLootingUI or VictoryUI or DefeatUI)
            ChangeSnapshot(SnapshotType.BattleFreqCut);
        else if (!Services.Scene.IsGameScene)
            ChangeSnapshot(SnapshotType.MenuFreqCut);
    }

    private void OnSceneLoaded()
    {
        // The tutorial is tested first, so its theme wins in whichever scene it runs. Other game
        // scenes change nothing here; their battle theme was started by the matchmaking popup.
        if (Services.Locations.IsTutorialLevels())
        {
            ChangeTheme(ThemeType.TutorialBattle, 0);
            ChangeSnapshot(SnapshotType.Battle);
        }
        else if (!Services.Scene.IsGameScene)
        {
            ChangeTheme(ThemeType.Menu, MenuThemeDelay);
        }
    }

    private void ChangeTheme(ThemeType themeType, float delay)
    {
        var theme = themeType switch
        {
            ThemeType.TutorialBattle => Config.TutorialTheme,
            ThemeType.Menu => Config.MenuTheme,
            _ => Config.BattleTheme,
        };
        // Asking for the current theme again must not restart it, for example when the menu is
        // loaded after OnMatchMakingReturnedToMenu has already switched.
        if (theme == _lastThemeData)
            return;

        StopRoutine(_themeChange);
        _themeChange = StartRoutine(ChangeSourceMusic(_themeMusicSource!, theme, delay));
        _lastThemeData = theme;
    }

    private void ChangeSnapshot(SnapshotType snapshot)
    {
        if (snapshot == _lastThemeSnapShot)
            return;

        _lastThemeSnapShot = snapshot;
        SetActiveSnapshot(snapshot.ToString(), Config.ChangeSnapshotsTime);
    }

    private IEnumerator<Wait> InitLevelMusicRoutine()
    {
        // The location is read only after the remote service is ready and one more frame has
        // passed.
        while (!Services.Remote.Inited)
            yield return Wait.Frame;
        yield return Wait.Frame;

        var locationIndex = Services.Locations.GetCurrentLocationIndex();
        // The same location keeps its ambience playing without a new fade.
        if (locationIndex == _currentLocationIndex || _ambientMusicSource is null)
            yield break;

        _currentLocationIndex = locationIndex;
        var location = Services.Locations.GetCurrentLocationData().LocationType;
        var ambience = Array.Find(Config.AmbientSounds, entry => entry.LocationType == location) ?? Config.AmbientSounds[0];
        StopRoutine(_ambienceChange);
        _ambienceChange = StartRoutine(ChangeSourceMusic(_ambientMusicSource, ambience.SoundData, 0));
    }

    private IEnumerator<Wait> ChangeSourceMusic(SoundSource source, AudioServiceData newData, float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        var halfTime = Config.ChangeThemesTime * 0.5f;
        // The fade starts from full volume, whatever the source's volume was.
        var lerp = 1f;
        // The condition does the work: it lowers lerp, writes it to the volume and then tests it.
        // With a half time of 0.5 and frames of 0.1 seconds, each pass takes off 0.2, and the loop
        // ends once the volume has reached zero.
        while ((source.Volume = lerp -= Time.RealDelta / halfTime) > 0)
            yield return Wait.Frame;

        // The clip is swapped while the source is silent, so the cut is not heard. The fade-in
        // below doesn't wait for the set's PlayDelay.
        Play(source, newData, loop: true);
        while (lerp < 1)
        {
            yield return Wait.Frame;
            source.Volume = lerp += Time.RealDelta / halfTime;
        }
    }
}
