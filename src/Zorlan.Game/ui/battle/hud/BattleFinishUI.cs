namespace Zorlan.UI;

/// <summary>The screen of overtime, when the player can only watch.</summary>
public class BattleFinishUI : ScreenUI;
