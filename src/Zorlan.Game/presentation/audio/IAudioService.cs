/// <summary>Plays sound sets on sources, addressed by name or by index. A source is made when it is first named.</summary>
public interface IAudioService
{
    /// <summary>Silences the effects. Music and ambience have their own switch.</summary>
    bool Mute { get; set; }

    /// <summary>Changes the ambience if the location has changed.</summary>
    void InitLevelMusic();

    void PlaySource(int id, AudioServiceData data, bool loop);

    /// <summary>Replaces what the source is playing.</summary>
    void PlaySource(string name, AudioServiceData data, bool loop);

    void PlaySourceOnce(int id, AudioServiceData data);

    /// <summary>Plays on top of what the source is playing.</summary>
    void PlaySourceOnce(string name, AudioServiceData data);

    void PlaySourceOnce(string name, AudioServiceData data, float delay);
    void PauseSource(string name);
    void StopSource(string name);
    void StopSource(int id);
    void PlayFX(AudioServiceData data);
    void PlayFX(AudioServiceData data, float delay);
    void SetFloatParam(string name, float val);
    void SetActiveSnapshot(string name, float time);
    void Clear();
    int GetSourceId(SoundSource? source);
    void ReloadAudioObject();
    void UpdateMainMusicState();
    void ChangeMainMusicVolume(float value01);
    SoundSource? GetSource(AudioService.SourceType sourceType);
    SoundSource? GetSource(string name);
}
