/// <summary>How an opponent's shown rating follows from its strength.</summary>
public class SmartBotTrophies
{
    public bool Enabled = true;
    public Vector2 TrophiesDifference = new(-20, 50);
    public Vector2 TrophiesRandom = new(-10, 10);
    public float TrophiesByCardsLevelDiff = 2;
}
