namespace Zorlan.UI;

/// <summary>The player's place among the rivals.</summary>
public sealed class LeaderboardUI : ScreenUI;
