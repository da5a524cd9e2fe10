namespace Zorlan.UI;

/// <summary>The one-time invitation to set up a profile.</summary>
public sealed class PlayerAvatarOfferUI : PlayerAvatarUI;
