namespace Zorlan.UI;

public sealed class SettingsUI : PopupUI;
