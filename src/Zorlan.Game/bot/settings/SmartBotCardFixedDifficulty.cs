/// <summary>Ties the bot's strength to how far the player's castle is built, in place of the player's results.</summary>
public class SmartBotCardFixedDifficulty
{
    public bool Enabled = true;
    public bool UseTrophiesPirelFormula = true;
    public DifficultyByCastleProgression[] Levels = [];
    public CardsLevelByCastleProgression CardsProgression = new();

    /// <summary>Before this castle the difficulty index stays at or below <see cref="ClampDifficultyIndexMaxValue"/>.</summary>
    public int ClampDifficultyIndexCastle = 2;

    public int ClampDifficultyIndexMaxValue = 13;

    private static float CastlePercent => CastlesManager.GetCastleBuildProgress(0) * 100;

    public DifficultyByCastleProgression GetCurrentDifficultyByCaslte(out Int2 range) =>
        PercentBands.Find(Levels, level => level.StartCastlePercent, CastlePercent, out range);

    public int GetCurrentBotEffectivenessByCastle() =>
        GetCurrentDifficultyByCaslte(out var range).GetEffectiveness(Maths.InverseLerp(range.X, range.Y, CastlePercent));

    /// <summary>A stretch of a castle's building, and how the bot's effectiveness runs over it.</summary>
    public record DifficultyByCastleProgression(
        int StartCastlePercent, params DifficultyByCastleProgression.RangeEffectiveness[] RangeEffectivenesses)
    {
        /// <summary>The effectiveness at a place, 0 to 1, in the stretch.</summary>
        public int GetEffectiveness(float place)
        {
            var reached = RangeEffectivenesses.TakeWhile(step => place >= step.StepPercent).Count();
            if (reached == 0)
                return 0;

            var from = RangeEffectivenesses[reached - 1];
            if (reached == RangeEffectivenesses.Length)
                return from.BotEffectiveness;

            var to = RangeEffectivenesses[reached];
            return place.Map(from.StepPercent, to.StepPercent, from.BotEffectiveness, to.BotEffectiveness).FloorToInt();
        }

        public record RangeEffectiveness(float StepPercent, int BotEffectiveness);
    }

    /// <summary>The levels of the bot's cards, by third of a castle or by journey mission.</summary>
    public class CardsLevelByCastleProgression
    {
        public CardsLevelData[] Datas = [];
        public int ExtraSectorIncreaseLevel = 1;
        public int ExtraSectorIncreaseSumLevel = 4;
        public int BasicJourneyMediana = 4;
        public int JourneyIncreaseStep = 3;

        private const int SectorsPerCastle = 3;
        private const int MaxBalancingPasses = 50;

        /// <summary>Random levels within the bounds, nudged toward the sum for as long as that seems possible.</summary>
        public static List<int> GetCardLevels(CardsLevelData data, int count)
        {
            var levels = Enumerable.Range(0, count).Select(_ => Dice.Shared.Range(data.MinCardLevel, data.MaxCardLevel + 1))
                .ToList();
            var sum = levels.Sum();
            for (var pick = 0; pick < MaxBalancingPasses * count && sum != data.SumCardLevel; pick++)
            {
                var index = Dice.Shared.Range(0, count);
                var nudged =
                    Maths.Clamp(levels[index] + Math.Sign(data.SumCardLevel - sum), data.MinCardLevel, data.MaxCardLevel);
                sum += nudged - levels[index];
                levels[index] = nudged;
            }

            return levels;
        }

        public List<int> GetCardsLevels(List<MortalEntityType> types) =>
            GetCardLevels(GetCurrentCardsLevelData(types.Count), types.Count);

        public CardsLevelData GetCurrentCardsLevelData(int cardsCount)
        {
            if (LevelsManager.IsJourneyLevel())
                return GetJourneyCardsLevelData(JourneyManager.GetCurrentJourneyIndex());

            var third = Math.Clamp(CastlesManager.GetCastleBuildProgress(0) * SectorsPerCastle, 0, SectorsPerCastle - 1)
                .FloorToInt();
            var sector = CastlesManager.GetCurrentCastleIndex() * SectorsPerCastle + third;
            var data = sector < Datas.Length ? Datas[sector] : Raise(Datas[^1], sector - (Datas.Length - 1));
            return ApplyFixedIndex(data, cardsCount);
        }

        public CardsLevelData GetJourneyCardsLevelData(int journeyIndex)
        {
            var middle = BasicJourneyMediana + Math.Max(journeyIndex, 0) * JourneyIncreaseStep;
            return journeyIndex switch
            {
                0 => new CardsLevelData(3, 8, 16),
                1 => new CardsLevelData(4, 11, 28),
                _ => new CardsLevelData(middle - 2, middle + 2, 4 * middle),
            };
        }

        public CardsLevelData ApplyFixedIndex(CardsLevelData data, int cardsCount)
        {
            var (min, max, sum) = Raise(data, Storages.Get<StatisticStorage>().Statistic.UserFixedDifficultyIndex);
            min = Math.Max(min, 1);
            return new CardsLevelData(min, Math.Max(max, 1), Math.Max(sum, cardsCount * min));
        }

        private CardsLevelData Raise(CardsLevelData data, int steps) => new(
            data.MinCardLevel + steps * ExtraSectorIncreaseLevel,
            data.MaxCardLevel + steps * ExtraSectorIncreaseLevel,
            data.SumCardLevel + steps * ExtraSectorIncreaseSumLevel);

        /// <summary>The bounds of each card's level, and what the levels of all cards should add up to.</summary>
        public record CardsLevelData(int MinCardLevel, int MaxCardLevel, int SumCardLevel);
    }
}
