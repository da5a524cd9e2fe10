/// <summary>How well, from 0 to 100, the bot's cards counter the player's deck, and the difficulty index that follows.</summary>
public class SmartBotCardEffectiveness
{
    public bool Enabled = true;
    public EffectivenessLevel[] EffectivenessLevels = [];
    public int AddEffectivenessByWin = 5;
    public int RemoveEffectivenessByLose = 25;

    private static SmartBotConfig Config => Configs.Get<SmartBotConfig>();

    public int GetCurrentEffectiveness()
    {
        if (Config.BotFixedDifficulty.Enabled)
            return Config.BotFixedDifficulty.GetCurrentBotEffectivenessByCastle();

        var save = Storages.Get<BotStorage>().Data;
        var slack = Config.BotRubber.Enabled ? save.CurrentRubberIndex * Config.BotRubber.EffectivenessDecreaseByStep : 0;

        // Clamped without the rubber band too: a damaged save may hold anything.
        return Math.Clamp(save.CurrentEffectiveness - slack, 0, 100).FloorToInt();
    }

    public EffectivenessLevel GetCurrentEffectivenessLevel(out Int2 range) =>
        PercentBands.Find(EffectivenessLevels, level => level.StartPercent, GetCurrentEffectiveness(), out range);

    public int GetCurrentDifficultyIndex()
    {
        var (min, max) = GetCurrentEffectivenessLevel(out var range).MinMaxDifficultyIndexes;
        var index = range.Y > range.X ? ((float)GetCurrentEffectiveness()).Map(range.X, range.Y, min, max).FloorToInt() : min;
        var byCastle = Config.BotFixedDifficulty;
        return byCastle.Enabled && CastlesManager.GetCurrentCastleIndex() < byCastle.ClampDifficultyIndexCastle
            ? Math.Min(index, byCastle.ClampDifficultyIndexMaxValue)
            : index;
    }

    /// <summary>A band of effectiveness, with the difficulty indexes at its start and its end.</summary>
    public record EffectivenessLevel(string Name, int StartPercent, Int2 MinMaxDifficultyIndexes);
}
