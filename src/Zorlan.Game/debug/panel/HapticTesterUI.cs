namespace Zorlan.UI;

/// <summary>A button for each kind of vibration.</summary>
public sealed class HapticTesterUI : ButtonPicker
{
    public void Init() =>
        Fill(Enum.GetValues<FeedbackHapticTypes>()
            .Select(type => (type.ToString(), new Action(() => Services.Feedback.Haptic(type)))));

    protected override void OnCreated() => Init();
}
