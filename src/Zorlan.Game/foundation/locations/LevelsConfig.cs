public sealed class LevelsConfig : Config
{
    /// <summary>Played once, in order; the loop levels then repeat for ever.</summary>
    public SerializedScene[] TutorialLevels = [];
    public SerializedScene[] LoopLevels = [];
    public SerializedScene[] BonusLevels = [];
    public SerializedScene[] DefenseLevels = [];
    public SerializedScene[] JourneyLevels = [];
    public SerializedScene[] UnusedLevels = [];

    public LocationSettings[] LocationSettings = [];

    /// <summary>Which battle of a location is its bonus level, counted from 0.</summary>
    public int LocationBonusLevelIndex;
    public int LocationDefenseLevelIndex = 2;

    public float DefaultLevelDuration = 120;
    public float BonusLevelDuration = 30;
    public float DefenceLevelDuration = 30;
}
