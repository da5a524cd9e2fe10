namespace Zorlan.UI;

/// <summary>The screen between the opponent search and the battle. Its linked parts form the hand and start the game.</summary>
public sealed class PreGameUI : ScreenUI;
