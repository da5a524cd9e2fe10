namespace Zorlan.Content;

/// <summary>
/// Stars come from building and, far more, from upgrades. The bands are sized so that a player's cards stand about three and
/// a half levels higher in each league, and the towers grow faster than the cards' damage, so that one wave seldom fells them.
/// </summary>
internal static class LeagueTable
{
    private const int Members = 25;

    /// <summary>The damage that earns one brick: a loot bar is as long as one tower is worth.</summary>
    private const int HealthPerBrick = 20;

    /// <summary>From the lowest up. The names are ids in analytics and must not change.</summary>
    private static readonly (string Name, int UpToStars, int TowerCoins, int TowerHealth, string Players, int Color)[] Rows =
    [
        ("Wood",        150,    150,   1_600, "2.4M", 0xE0B080),
        ("Stone",       400,    250,   3_000, "1.1M", 0xC3CCDE),
        ("Bronze",      850,    500,   5_400, "520K", 0xF0A468),
        ("Silver",    1_600,  1_000,   9_000, "240K", 0xE4EEFA),
        ("Gold",      2_700,  1_800,  14_000, "110K", 0xFFD23F),
        ("Emerald",   4_200,  3_200,  21_000,  "48K", 0x62E08A),
        ("Sapphire",  6_200,  5_900,  31_000,  "19K", 0x6CB8FF),
        ("Ruby",      8_800, 10_500,  45_000, "7.2K", 0xFF7A7A),
        ("Amethyst", 12_000, 19_000,  66_000, "2.5K", 0xC99BFF),
        ("Diamond",  16_000, 34_000,  96_000,  "640", 0x9CF2F0),
        ("Legend",   30_000, 60_000, 140_000,  "100", 0xFFB347),
    ];

    public static LeaderboardConfig Build() => new() { Leagues = [.. Enumerable.Range(0, Rows.Length).Reverse().Select(League)] };

    private static LeaderboardConfig.League League(int index)
    {
        var row = Rows[index];
        return new()
        {
            Name = row.Name,
            NameId = $"Leagues/{row.Name}",
            UsersCount = Members,
            VisualUsersCount = row.Players,
            Points = (index == 0 ? 0 : Rows[index - 1].UpToStars, row.UpToStars),
            Icon = Icons.Medal(index),
            TextColor = Color.Hex(row.Color),
            Rewards = new(
                CoinsTower: row.TowerCoins,
                CoinsSmallBunch: row.TowerCoins * 3 / 5,
                CoinsBigBunch: row.TowerCoins * 2,
                CoinsByDefenceLevel: row.TowerCoins * 3),
            TowerHealth = row.TowerHealth,
            BasicLootBarBricks = row.TowerHealth / HealthPerBrick,
        };
    }
}
