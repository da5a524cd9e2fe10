namespace Zorlan.UI;

/// <summary>A vibration that any interface event can be bound to.</summary>
public class HapticUI : Component
{
    internal FeedbackHapticTypes _type;

    public void Haptic() => Services.Feedback.Haptic(_type);
}
