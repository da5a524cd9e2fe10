/*
 * Supplies opponents and the trophies shown for them. An opponent is either drawn from the
 * catalogue on request or taken from a list that the static constructor builds once, with dice
 * seeded by the player's random id. In both cases the order of the picks decides what a seed
 * yields, so swapping two picks changes the opponents. GetRating stands apart and works from the
 * player's score and the bot's configuration.
 */
namespace Zorlan.Managers;

public static partial class AvatarsManager
{
    private const int ShuffleKeys = 100;
    private const int RatingJitter = 20;
    private const float EvenEffectiveness = 50;
    private const float FullEffectiveness = 100;

    /// <summary>Every opponent, in an order that is the same on every start for this player.</summary>
    private static readonly List<EnemyAvatarInfo> _enemyAvatarInfos;

    public static EnemyAvatarInfo GetBotAvatar() => Config.BotAvatar;

    /// <summary>
    /// The index wraps round and must not be negative: with 30 opponents, 31 gives entry 1. The
    /// object is shared, so a RatingScore set on it remains for the next caller.
    /// </summary>
    public static EnemyAvatarInfo GetAvatarByIndex(int index) => _enemyAvatarInfos[index % _enemyAvatarInfos.Count];

    public static EnemyAvatarInfo GetAvatarBySeed(int seed) => DrawAvatar(new Dice(seed));

    public static EnemyAvatarInfo GetRandomAvatar() => DrawAvatar(Dice.Shared);

    /// <summary>The trophies shown for an opponent: near the player's own, and higher the harder the bot will play.</summary>
    public static int GetRating()
    {
        int score = LeaderboardManager.GetUserScore();
        var bot = Configs.Get<SmartBotConfig>();
        int rating;
        if (bot.BotFixedDifficulty.UseTrophiesPirelFormula)
        {
            // The upper bound of the draw is excluded, so a ratio of 1.2 and a score of 500 give
            // 580 to 619.
            rating = (DifficultyManager.GetEnemyVSPlayerCardLevelsRatio() * score).FloorToInt()
                .AddUnchecked(Dice.Shared.Range(-RatingJitter, RatingJitter));
        }
        else if (bot.BotTrophies.Enabled)
        {
            var trophies = bot.BotTrophies;
            float effectiveness = bot.BotCardEffectiveness.GetCurrentEffectiveness();
            // Two straight lines meet at 0 for an effectiveness of 50. With differences of -100
            // and 200, 25 gives -50 and 75 gives 100.
            float byEffectiveness = effectiveness < EvenEffectiveness
                ? effectiveness.Map(0, EvenEffectiveness, trophies.TrophiesDifference.X, 0)
                : effectiveness.Map(EvenEffectiveness, FullEffectiveness, 0, trophies.TrophiesDifference.Y);
            float byCards = trophies.TrophiesByCardsLevelDiff * -DifficultyManager.GetPlayerVSEnemyCardsLevelsDiff();
            rating = score.AddUnchecked(
                trophies.TrophiesRandom.RandomMinMax().FloorToInt() + byEffectiveness.FloorToInt() + byCards.FloorToInt());
        }
        else
        {
            rating =
                score.AddUnchecked(DifficultyManager.GetCurrentDifficultyData().MinMaxRatingDiff.RandomMinMax().FloorToInt());
        }

        return Math.Max(rating, 0);
    }

    private static EnemyAvatarInfo DrawAvatar(Dice dice)
    {
        var country = dice.Pick(Config.AvatarsData.Countries);
        var entry = dice.Pick(country.AvatarInfos);
        return new EnemyAvatarInfo(entry.Avatar, dice.Pick(country.CountryFlags), entry.Name);
    }

    private static List<EnemyAvatarInfo> CreateListOfAll()
    {
        var dice = new Dice(StatisticManager.GetUserRandomID());
        var all = Config.AvatarsData.Countries
            .SelectMany(country => country.AvatarInfos,
                (country, entry) => new EnemyAvatarInfo(entry.Avatar, dice.Pick(country.CountryFlags), entry.Name))
            .ToList();
        // Keys can repeat; the sort is stable, so equal keys keep the catalogue's order. The flags
        // above have already used up their draws from the same dice.
        return [.. all.OrderBy(_ => dice.Range(0, ShuffleKeys))];
    }
}
