/*
 * Pins the numbers of the reward and price formulas. The formulas are static and need no running
 * game, so the tests call them directly with leagues, chest indexes and levels, including values
 * past the end of the tables.
 */
using static Zorlan.Managers.ChestsManager.PirelCalculator;

namespace Zorlan.Tests;

public class RewardFormulaTests
{
    /// <summary>
    /// Digits counts the zeros to round to, so 25 with 1 gives 30 and 249.9 with 2 gives 200, while
    /// -1 acts like 0 here. Math.Round would by default turn 2.5 into 2.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 3)]
    [InlineData(3.5f, 0, 4)]
    [InlineData(112.5f, 0, 113)]
    [InlineData(25f, 1, 30)]
    [InlineData(249.9f, 2, 200)]
    [InlineData(7.4f, -1, 7)]
    public void Halves_round_upward(float value, int digits, int expected) => Assert.Equal(expected, RoundHalfUp(value, digits));

    /// <summary>
    /// From league 10 to 11 each amount doubles.
    /// </summary>
    [Theory]
    [InlineData(0, 3650, 15, 8)]
    [InlineData(10, 1_434_000, 30_000, 15_000)]
    [InlineData(11, 2_868_000, 60_000, 30_000)]
    public void Gold_and_battle_cards_follow_the_league_also_past_the_tables(int league, int gold, int win, int lose)
    {
        Assert.Equal([gold, 4 * gold, 16 * gold, 48 * gold],
            Enumerable.Range(0, 4).Select(chest => GetRiseOfGold(league, chest)));
        Assert.Equal((win, lose), (GetRiseCardsByWin(league), GetRiseCardsByLose(league)));
    }

    [Fact]
    public void Chest_cards_grow_by_half_a_league_and_rarer_chests_round_coarser()
    {
        // Each league multiplies the rounded result before it by 1.5: 112.5 becomes 113, and 169.5
        // becomes 170. Rounding only at the end would give 169.
        Assert.Equal([75, 113, 170, 255, 383], Enumerable.Range(0, 5).Select(league => GetRiseCards(league, 0)));
        Assert.Equal([75, 275, 1100, 2700], Enumerable.Range(0, 4).Select(chest => GetRiseCards(0, chest)));
        Assert.All(Enumerable.Range(0, 12), league =>
            Assert.Equal((0, 0, 0), (GetRiseCards(league, 1) % 5, GetRiseCards(league, 2) % 10, GetRiseCards(league, 3) % 100)));
    }

    [Fact]
    public void Upgrades_cost_more_with_each_level()
    {
        // Level 0 costs 10 cards, more than levels 1 to 4, so the rise begins at level 1.
        Assert.Equal([10, 3, 5, 7, 9, 10, 12, 20, 34], new[] { 0, 1, 2, 3, 4, 5, 6, 9, 12 }.Select(GetRiseUnitCardsCost));
        Assert.Equal([2000, 2400, 2800, 3300, 3900, 4600],
            Enumerable.Range(1, 6).Select(level => GetRiceUnitCoinsCost(level, 2000)));
        // A base of 100 has not moved by level 30, so not every base price grows.
        Assert.Equal(100, GetRiceUnitCoinsCost(30, 100));
    }

    /// <summary>
    /// An overflow could give a negative or tiny price, so both costs must stop at int.MaxValue.
    /// </summary>
    [Fact]
    public void An_absurd_level_is_unaffordable_rather_than_free() =>
        Assert.Equal((int.MaxValue, int.MaxValue),
            (GetRiseUnitCardsCost(int.MaxValue), GetRiceUnitCoinsCost(int.MaxValue, 2000)));
}
