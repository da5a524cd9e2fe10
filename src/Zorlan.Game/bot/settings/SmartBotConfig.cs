/// <summary>Every number of the smart bot, and of the system that decides how strong its cards are.</summary>
public class SmartBotConfig : Config
{
    public UnitsRatioSettings UnitsRatioSettings = null!;
    public BotUnitsSettings BotUnitsSettings = new();
    public SmartBotDifficulty BotDifficulty = new();
    public SmartBotCardEffectiveness BotCardEffectiveness = new();
    public SmartBotRubber BotRubber = new();
    public SmartBotTrophies BotTrophies = new();
    public SmartBotCardFixedDifficulty BotFixedDifficulty = new();

    /// <summary>Kinds that the bot draws only under rules of their own, never as a counter or a cheap wave.</summary>
    public List<MortalEntityType> CustomUnitRules = [];
}
