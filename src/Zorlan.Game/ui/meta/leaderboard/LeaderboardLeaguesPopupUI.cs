namespace Zorlan.UI;

/// <summary>Celebrates a new league.</summary>
public sealed class LeaderboardLeaguesPopupUI : PopupUI;
