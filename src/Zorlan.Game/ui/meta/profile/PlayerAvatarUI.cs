namespace Zorlan.UI;

/// <summary>Lets the player pick an avatar and a name.</summary>
public class PlayerAvatarUI : PopupUI;
