/// <summary>The names of the mixer's volume parameters.</summary>
public static class AudioServiceParams
{
    public const string MASTER_VOLUME_PARAM = "MasterVolume";
    public const string MUSIC_VOLUME_PARAM = "MusicVolume";
    public const string SFX_VOLUME_PARAM = "SFXVolume";
}
