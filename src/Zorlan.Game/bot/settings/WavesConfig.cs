/// <summary>The bots' waves, by how many unit cards the player has unlocked.</summary>
public class WavesConfig : Config
{
    public DefaultWaves Default = new();
    public JourneyWaves Journey = new();

    private const int RepeatAllWaves = 999;

    public static int GetCurrentCardsCount() =>
        Configs.Get<MetaConfig>().UnitUnlockDatas.Count(data => InventoryManager.IsUnitAvailable(data.EntityType));

    public static List<SpawnSettings> GetAvailableSpawnSettings(
        List<DefaultWaves.WaveOption> options, int cardsCount, bool ignoreSmartSelect)
    {
        if (ignoreSmartSelect || Services.Locations.IsTutorialLevels()
            || !Configs.Get<SmartBotConfig>().BotCardEffectiveness.Enabled)
            return (options.FindLast(option => option.CardsCount <= cardsCount) ?? options[0]).Waves;

        var waves = BotsManager.PredictSmartBotCards().Select(card => new WaveSettings(card, 1));
        return [new SpawnSettings { RepeatLastWaves = RepeatAllWaves, Waves = [.. waves] }];
    }

    /// <summary>The levels after a card's unlock walk through the wave sets from the first.</summary>
    public SpawnSettings GetCurrentLevelSpawnSettings()
    {
        var sets = GetAvailableSpawnSettings(Default.Options, GetCurrentCardsCount(), ignoreSmartSelect: false);
        var sinceUnlock = Services.Game.Level - Storages.Get<StatisticStorage>().Statistic.LastCardUnlockLevel;
        return sets[Math.Max(sinceUnlock, 0) % sets.Count];
    }

    public List<SpawnSettings> GetCurrentJourneyLevelSettingsList() =>
        GetAvailableSpawnSettings(Journey.Options, GetCurrentCardsCount(), ignoreSmartSelect: true);

    public List<SpawnSettings> GetCurrentJourneyLevelPrespawnSettingsList() =>
        GetAvailableSpawnSettings(Journey.PrespawnOptions, GetCurrentCardsCount(), ignoreSmartSelect: true);

    public class DefaultWaves
    {
        public List<WaveOption> Options = [];

        /// <summary>The wave sets that apply from a number of unlocked cards on.</summary>
        public record WaveOption(int CardsCount, List<SpawnSettings> Waves);
    }

    public class JourneyWaves : DefaultWaves
    {
        /// <summary>The guards that stand on the field before the start.</summary>
        public List<WaveOption> PrespawnOptions = [];
    }
}
