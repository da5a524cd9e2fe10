/// <summary>Plays a sound whenever one of an entry's events is raised.</summary>
public class SoundsListener : ScriptableListener<SoundListenData>
{
    public override void Invoke(EventListenData data)
    {
        var entry = (SoundListenData)data;
        var audio = Services.Audio;
        audio.PlaySourceOnce(audio.GetSourceId(audio.GetSource(entry.SourceType)), entry.SoundData);
    }
}
