using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Saves and steps that the tests of the battle screens share.</summary>
internal static class BattleScreenSteps
{
    /// <summary>A player with more units than a deck holds, and with spells.</summary>
    public static Playthrough Veteran(int level = 6, int skipits = 0) =>
        Playthrough.From(Saves.AtLevel(level), Saves.AtCastle(5), Saves.Wallet(skipits: skipits));

    public static GameDriver Brisk(this GameDriver game)
    {
        game.FrameSeconds = 0.05f;
        return game;
    }

    public static GameDriver BeginQuietBattle(this GameDriver game) => game.Brisk().BeginBattle().SilenceOpponent();

    /// <summary>Taps its way through the reward popups, as a campaign does.</summary>
    public static GameDriver DismissPopupsUntil(this GameDriver game, Func<bool> done)
    {
        var (campaign, step) = (new Campaign(game, seed: 1), new DismissPopups());
        return game.WaitUntil(() =>
        {
            game.Seconds(0.25f);
            if (!done())
                step.TryTake(campaign);
            return done();
        }, seconds: 60);
    }

    public static int Earned(RewardType type) => Services.Wallet.InLevelRewards.GetValueOrDefault(type);

    public static List<MortalEntityType> Units(this IEnumerable<UnitCard> cards) =>
        [.. cards.Select(card => card.GetEntityType())];
}
