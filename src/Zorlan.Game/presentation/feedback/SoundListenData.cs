/// <summary>
/// Ties an event entry to the sound and source that SoundsListener plays.
/// </summary>
public class SoundListenData : EventListenData
{
    public AudioServiceData SoundData = null!;
    public AudioService.SourceType SourceType = AudioService.SourceType.UI;
}
