/// <summary>How the opponent's strength follows the player's results and upgrades.</summary>
public class DifficultyConfig : Config
{
    public bool UseAdaptiveDifficulty;
    public bool UseSmartBotLogic;
    public int StartIndex;
    public int IndexIncreasePerWin;
    public int IndexDecreasePerLose;
    public int MaxIndex;

    /// <summary>Below 0 an upgrade resets the index.</summary>
    public int IndexDecreasePerUpgrade;

    public DifficultyData[] DifficultyDatas = [];
    public bool UseBotProgression;
    public bool ClampBotMinLevelByUserMaxLevel;
    public bool UseRealUpgrades;
    public bool UseFakeUpgrades;
    public int StartOwerpowerLevel;
    public float[] StatsMultipliers = [];
    public bool UseBrickLoseLogic;
    public Vector2 BricksLosePerDefeat;
}
