namespace Zorlan.Managers;

public static partial class ChestsManager
{
    /// <summary>
    /// Turns a league (the rise index) into reward amounts and a unit's level into upgrade costs. Every step is in single
    /// precision on purpose: wider arithmetic rounds some amounts differently.
    /// </summary>
    public static class PirelCalculator
    {
        private const int ChestColumns = 4;
        private const int ChestCardsInWins = 5;
        private const float ChestCardsRise = 1.5f;
        private const float UpgradeCardsRise = 1.2f;
        private const float UpgradeCoinsRise = 1.18f;
        private const float HalfUpNudge = 0.0001f;

        private static readonly float[] chestFactors = [0.73f, 0.2f, 0.05f, 0.02f];
        private static readonly int[] baseCardsByWin = [15, 20, 35, 60, 120, 300, 700, 2000, 5000, 12000, 30000];

        private static readonly int[] baseGoldInChest =
            [3650, 6000, 12600, 23900, 43500, 77500, 141000, 253000, 453000, 806000, 1434000];

        private static readonly int baseCardsInChest = baseCardsByWin[0] * ChestCardsInWins;
        private static readonly int[] firstUpgradesCards = [3, 5, 7, 9, 10];

        /// <summary>Rounds to a multiple of 10 to the power of the digits, ties upward.</summary>
        public static int RoundHalfUp(float value, int digits = 0)
        {
            int step = Math.Max(MathF.Pow(10, digits).RoundToInt(), 1);
            float steps = value / step + HalfUpNudge;
            return int.CreateSaturating(step * Math.Round((double)steps));
        }

        /// <summary>Compound growth, rounded after every step.</summary>
        public static int GetRiseValue(int value, float multiplier, int count, int digits = 0) =>
            Repeat(value, count, current => RoundHalfUp(current * multiplier, digits));

        public static int GetRiseOfGoldDefault(int riseIndex) => ReadOrExtend(baseGoldInChest, riseIndex);

        public static int GetRiseOfGold(int riseIndex, int chestIndex) => chestIndex switch
        {
            1 or 2 => 4 * GetRiseOfGold(riseIndex, chestIndex - 1),
            3 => 3 * GetRiseOfGold(riseIndex, 2),
            _ => GetRiseOfGoldDefault(riseIndex),
        };

        public static int GetRiseOfCardsDefault(int riseIndex) => GetRiseValue(baseCardsInChest, ChestCardsRise, riseIndex);

        /// <summary>A chest holds as many times more cards as it is rarer. A negative column holds one Knight upgrade.</summary>
        public static int GetRiseCards(int riseIndex, int chestIndex)
        {
            if (chestIndex < 0)
                return InventoryManager.GetUnitCardsNeededCount(MortalEntityType.Knight);

            float share = chestFactors[0] * GetRiseOfCardsDefault(riseIndex);
            int cards = RoundHalfUp(share * (1f / chestFactors[chestIndex]), chestIndex - 1);
            return chestIndex == 1 ? (cards / 5f).RoundToInt() * 5 : cards;
        }

        public static int GetRiseCardsByWin(int riseIndex) => ReadOrExtend(baseCardsByWin, riseIndex);

        public static int GetRiseCardsByLose(int riseIndex) => RoundHalfUp(GetRiseCardsByWin(riseIndex) * 0.5f);

        /// <summary>The cards needed to leave this level. Past the first levels it is always even.</summary>
        public static int GetRiseUnitCardsCost(int level)
        {
            if (level >= 1 && level <= firstUpgradesCards.Length)
                return firstUpgradesCards[level - 1];

            return Repeat(firstUpgradesCards[^1], level - firstUpgradesCards.Length,
                cards => int.CreateSaturating(2L * RoundHalfUp(cards * UpgradeCardsRise * 0.5f)));
        }

        /// <summary>The coins needed to leave this level, before any discount.</summary>
        public static int GetRiceUnitCoinsCost(int level, int baseCost) =>
            GetRiseValue(baseCost, UpgradeCoinsRise, level - 1, digits: 2);

        /// <summary>The chest numbers of a league, in an order that is the same on every call for this player.</summary>
        public static int[] GetChestsQueue(int leagueIndex)
        {
            var queue = Config.GachaChestsByLeague[leagueIndex].ChestsByIndex
                .SelectMany((times, chest) => Enumerable.Repeat(chest, times))
                .ToList();
            queue.Shuffle(leagueIndex + StatisticManager.GetUserRandomID());
            return [.. queue];
        }

        /// <summary>Writes the tables to the debug log, for whoever balances the game.</summary>
        public static void PrintCalculationLog()
        {
            const int SampleBaseCost = 2000;
            const int SampleLevels = 9;
            var leagues = Enumerable.Range(0, baseGoldInChest.Length);
            var columns = Enumerable.Range(0, ChestColumns);

            Print("Gold in chests", leagues.Select(league => Row(columns.Select(chest => GetRiseOfGold(league, chest)))));
            Print("Cards in chests", leagues.Select(league => Row(columns.Select(chest => GetRiseCards(league, chest)))));
            Print("Chest queues", leagues.Select(league => string.Join(' ', GetChestsQueue(league))));
            Print("Cards by win & lose", leagues.Select(league => Row([GetRiseCardsByWin(league), GetRiseCardsByLose(league)])));
            Print("Cards & Cost by unit level", Enumerable.Range(1, SampleLevels)
                .Select(level => Row([GetRiseUnitCardsCost(level), GetRiceUnitCoinsCost(level, SampleBaseCost)])));

            static string Row(IEnumerable<int> cells) => string.Join(" --- ", cells);

            static void Print(string title, IEnumerable<string> rows) => Debug.Log(string.Join('\n', rows.Prepend(title)));
        }

        private static int ReadOrExtend(int[] table, int index) =>
            index < table.Length ? table[index] : table[^1] * 2 * (index - table.Length + 1);

        /// <summary>Stops once the value no longer changes, so an absurd saved level costs no time.</summary>
        private static int Repeat(int value, int count, Func<int, int> step)
        {
            for (int i = 0; i < count; i++)
            {
                int next = step(value);
                if (next == value)
                    break;
                value = next;
            }

            return value;
        }
    }
}
