/*
 * Runs two separate games: a new one, pictured while it loads and at its first level, and a
 * prepared one at level 4, pictured at its menu and under a rewarded advert.
 */
namespace Zorlan.Playtest;

/// <summary>The way into the game, and the advert that can cover it.</summary>
public sealed class StartUpShots : IShotSet
{
    public string Name => "startup";

    public void Take()
    {
        Playthrough.New().RunUnstarted(game =>
        {
            // Services.Pools may still be null here; the comparison is then false and the wait
            // goes on.
            game.Start().WaitUntil(() => Services.Pools?.PoolsLoadProgress >= 1);
            Shots.Save("splash");
            game.WaitForFirstScreen().Seconds(1);
            Shots.Save("first-level");
        });

        Playthrough.From(Saves.AtLevel(4)).WithAdverts().Run(game =>
        {
            game.Seconds(1);
            Shots.Save("menu");
            Services.Ads.ShowRewarded(AdsService.AdsPlace.GetCoins, null);
            game.Seconds(2);
            Shots.Save("advert");
        });
    }
}
