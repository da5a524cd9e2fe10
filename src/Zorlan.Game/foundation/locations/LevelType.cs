/// <summary>
/// Lets LevelsManager tell the kinds of level apart; its scene lookup gives None for a scene
/// outside the special lists.
/// </summary>
public enum LevelType
{
    None = 0,
    Default = 1,
    Bonus = 2,
    Defense = 3,
    Journey = 4,
    Revenge = 5,
}
