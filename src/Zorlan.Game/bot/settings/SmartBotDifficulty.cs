/// <summary>The smart bot's levels of play, easiest first, and how soon it steps down through them in a battle.</summary>
public class SmartBotDifficulty
{
    public DifficultyLevel[] PowerupCustomDifficultyLevels = [];
    public DifficultyLevel[] DifficultyLevels = [];

    /// <summary>A range of seconds for each step down.</summary>
    public Vector2[] PowerupDecreaseDifficultyDelays = [], DecreaseDifficultyDelays = [];

    public DifficultyLevel GetCurrentDifficulty()
    {
        if (PowerupsManager.IsAnyPlayerPowerupActivated())
            return Nearest(PowerupCustomDifficultyLevels,
                PowerupCustomDifficultyLevels.Length - 1 - DifficultyManager.SmartBotDifficultyShift);

        return Nearest(
            DifficultyLevels, DifficultyManager.TryGetCurrentDifficultyLevel(out var index, out var step) ? index - step : 0);
    }

    public float GetCurrentDecreaseDifficultyDelay()
    {
        if (GetCurrentDifficulty().DisableDecreaseDifficulty)
            return float.MaxValue;

        var delays = PowerupsManager.IsAnyPlayerPowerupActivated() ? PowerupDecreaseDifficultyDelays : DecreaseDifficultyDelays;
        return Nearest(delays, DifficultyManager.SmartBotDifficultyShift).RandomMinMax();
    }

    private static T Nearest<T>(T[] entries, int index) => entries[Math.Clamp(index, 0, entries.Length - 1)];

    /// <summary>One level of play. Chances run from 0 to 1; pairs are ranges of seconds.</summary>
    public record DifficultyLevel
    {
        public string DifficultyName = "";

        /// <summary>Not to answer a stronger player.</summary>
        public float CounterSpawnFaultChance;

        /// <summary>To add to the class that it already has more of.</summary>
        public float SpawnClassFaultChance;

        /// <summary>To draw fewer units than it meant to.</summary>
        public float SpawnCountFaultChance;

        /// <summary>To overlook a stroke of the player.</summary>
        public float ReactionFaultChance;

        /// <summary>To pick the worst counter.</summary>
        public float SpawnUnitTypeFaultChance;

        public float PauseBrainOnLastTowerArmyEnergyLessThen = 40;
        public Vector2 CounterSpawnDelay = new(0.3f, 1);
        public Vector2 DefaultSpawnDelay = new(0.5f, 2);
        public Vector2 InactionDelay = new(0.25f, 1);
        public Vector2 ReactionDelay = new(0.1f, 0.35f);
        public Vector2 IgnoreMinEnergyForSpawnDelay = new(0.5f, 1.5f);
        public bool DisableDecreaseDifficulty;
        public float MaxEnergyUseByDefaultWave = 30;
        public Vector2 SpellDelayMinMax = new(0, 4);
        public float SpellSpreading = 1;
        public int MaxUsesBySession = 1;
        public BreadSpawnRule BreadSpawnRule = new();
        public ClericSpawnRule ClericSpawnRule = new();
    }
}
