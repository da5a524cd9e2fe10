namespace Zorlan.Content;

internal static class ChestTable
{
    private const int Minutes = 60;
    private const int Hours = 60 * Minutes;

    /// <summary>Holds just the cards for the Knight's next upgrade.</summary>
    private const int KnightColumn = -1;

    public static ChestsConfig Build() => new()
    {
        ChestsEnabled = true,
        SpeedUpTipDelay = 10 * Minutes,

        // Saves hold these places. Times are whole speed-ups, but for the first: the tutorial waits for it with input locked.
        ChestsSettings =
        [
            Kind(PackTable.TrainingChest, KnightColumn, openTime: 5,            boosters: 0),
            Kind(PackTable.WoodenChest,   column: 0,    openTime: 30 * Minutes, boosters: 0),
            Kind(PackTable.HuntersChest,  column: 0,    openTime: 1 * Hours,    boosters: 1),
            Kind(PackTable.SilverChest,   column: 1,    openTime: 2 * Hours,    boosters: 1),
            Kind(PackTable.GoldenChest,   column: 1,    openTime: 3 * Hours,    boosters: 3),
            Kind(PackTable.MagicChest,    column: 2,    openTime: 4 * Hours,    boosters: 4),
            Kind(PackTable.RoyalChest,    column: 3,    openTime: 8 * Hours,    boosters: 6),
            Kind(PackTable.ComebackChest, column: 0,    openTime: 30 * Minutes, boosters: 1),
        ],

        // Of 50 chests, from the lowest league up. The columns keep the shares that their rewards are sized for; higher
        // leagues get more of the kinds that hold boosters.
        GachaChestsByLeague =
        [
            //  wooden, hunter's, silver, golden, magic, royal
            new(30, 7, 8, 2, 2, 1),
            new(28, 9, 8, 2, 2, 1),
            new(26, 11, 7, 3, 2, 1),
            new(24, 13, 7, 3, 2, 1),
            new(22, 14, 6, 4, 3, 1),
            new(21, 15, 6, 4, 3, 1),
            new(20, 16, 5, 5, 3, 1),
            new(19, 17, 5, 5, 3, 1),
            new(18, 18, 4, 6, 3, 1),
            new(17, 19, 4, 6, 3, 1),
            new(16, 20, 3, 7, 3, 1),
        ],

        // The counters show no hours, so a reload stays below one.
        ChestSpeedUpRvTimer = new(MaxRvStreak: 3, RvReloadTime: 10 * Minutes),
        LoseBonusRvTimer = new(MaxRvStreak: 2, RvReloadTime: 45 * Minutes),
        SpellsOfferRvTimer = new(MaxRvStreak: 3, RvReloadTime: 20 * Minutes),
    };

    private static ChestsConfig.ChestSettings Kind(int packCode, int column, int openTime, int boosters) =>
        new(packCode, column, openTime, boosters, BoostersChances: [0.375f, 0.375f, 0.25f]);
}
