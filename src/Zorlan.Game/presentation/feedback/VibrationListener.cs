/// <summary>Vibrates whenever one of an entry's events is raised.</summary>
public class VibrationListener : ScriptableListener<VibrationListenData>
{
    public override void Invoke(EventListenData data) => Services.Feedback.Haptic(((VibrationListenData)data).HapticData);
}
