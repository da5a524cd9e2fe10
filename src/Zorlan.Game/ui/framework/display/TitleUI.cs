namespace Zorlan.UI;

/// <summary>The references of a title view.</summary>
public sealed class TitleUI : Entity
{
    public Button SettingsButton = null!;
    public PointerTrigger TapToStartTrigger = null!;
}
