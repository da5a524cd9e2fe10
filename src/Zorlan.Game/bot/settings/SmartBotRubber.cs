/// <summary>The rubber band: defeats and upgrades stretch it, which weakens the bot, and wins slacken it.</summary>
public class SmartBotRubber
{
    public bool Enabled = true;
    public float AddRubberByUpgrade = 1;
    public float RemoveRubberBySession = 5;
    public int MaxRubberIndex = 30;
    public float BotDecreaseCardLevelByStep = 0.5f;
    public float EffectivenessDecreaseByStep = 1;
    public int SetEffectivenessByPowerup = 50;
}
