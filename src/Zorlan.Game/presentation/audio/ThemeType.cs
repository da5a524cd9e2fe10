/// <summary>
/// Tells the tutorial battle's theme apart from the menu's and the battle's.
/// </summary>
public enum ThemeType
{
    TutorialBattle,
    Menu,
    Battle,
}
