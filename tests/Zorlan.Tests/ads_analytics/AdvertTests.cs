/*
 * Checks when adverts appear, what they pay and who hears of it. The tests call Services.Ads
 * directly inside Run instead of pressing the game's own buttons, then move game time on so that
 * an advert can run out or a cooldown can pass. Results are read from callbacks, from recorded
 * events and from the AdvertPlacard on screen. Placards appear in the games started with
 * WithAdverts; the one started without it must pay with no placard at all.
 */
using Zorlan.Desktop;
using Zorlan.Playtest;
using static AdsService;

namespace Zorlan.Tests;

public class AdvertTests
{
    [Fact]
    public void Only_an_advert_that_is_watched_out_pays() =>
        Playthrough.From(Saves.AtLevel(4)).WithAdverts().WithLanguage("de").Run(game =>
        {
            var outcomes = new List<bool>();
            var paid = game.Record("OnAdRewarded");

            Assert.True(Services.Ads.ShowRewarded(AdsPlace.GetCards, outcomes.Add));
            Assert.Equal("ad_rewarded_get_cards", game.Find<AdvertPlacard>().Placement);
            Assert.Contains(game.FindAll<Label>(), label => label.Text == "Schließen");
            Assert.False(Services.Ads.ShowRewarded(AdsPlace.GetCoins, outcomes.Add));
            // One second is short of the full run, so this tap breaks the advert off and the
            // callback gets false. The GetCoins request refused above must leave no outcome of its
            // own.
            game.Seconds(1).Tap<AdvertPlacard>();
            Assert.Equal([false], outcomes);

            Services.Ads.ShowRewarded(AdsPlace.GetCards, outcomes.Add);
            game.WaitUntil(() => !game.Shows<AdvertPlacard>());
            Assert.Equal([false, true], outcomes);
            Assert.Single(paid);
        });

    [Fact]
    public void The_shipped_game_grants_rewards_without_an_advert() => Playthrough.From(Saves.AtLevel(20)).Run(game =>
    {
        // Starts as null so that a callback that never comes fails the check below, just as an
        // outcome of false would.
        bool? rewarded = null;
        Services.Ads.ShowRewarded(AdsPlace.MultiplyCoins, outcome => rewarded = outcome);
        Storages.Get<GameStorage>().Data.Level++;
        Services.Ads.ShowAfterVictoryIntersitial();
        Assert.False(game.Shows<AdvertPlacard>());

        game.Frames(4);
        Assert.True(rewarded);
    });

    [Fact]
    public void Interstitials_keep_their_distance_in_levels_and_in_time() => Playthrough.From(Saves.AtLevel(10)).WithAdverts()
        .WithFile("remote.json", """{"I_IS_COOLDOWN":10,"I_IS_RV_COOLDOWN":20,"B_HIGH_VALUE_IS":true}""")
        .Run(game =>
        {
            game.FrameSeconds = 0.1f;
            string? ShownAt(int level, float after)
            {
                game.Seconds(after);
                Storages.Get<GameStorage>().Data.Level = level;
                Services.Ads.ShowAfterBuildingIntersitial();
                Services.Ads.ShowAfterVictoryIntersitial();
                // SingleOrDefault throws when both calls above put up a placard, so it also shows
                // that at most one appears.
                return game.FindAll<AdvertPlacard>().SingleOrDefault()?.Placement;
            }

            Assert.Null(ShownAt(11, after: 1));
            Assert.Equal("ad_interstitial_nextLevel_high_value", ShownAt(12, after: 1));
            Assert.Null(ShownAt(13, after: 5));
            // 5 + 6 = 11 seconds have passed since the last one appeared, more than the cooldown
            // of 10. The next call waits 11 more but stays on level 13, so time alone is not
            // enough.
            Assert.Equal("ad_interstitial_nextLevel", ShownAt(13, after: 6));
            Assert.Null(ShownAt(13, after: 11));

            Services.Ads.ShowRewarded(AdsPlace.GetCoins, null);
            // 18 seconds after the rewarded advert has run is still inside the 20 of
            // I_IS_RV_COOLDOWN; the 3 seconds of the next call make it 21.
            Assert.Null(ShownAt(14, after: PlacardAdverts.RewardedSeconds + 18));
            Assert.NotNull(ShownAt(14, after: 3));
        });

    [Fact]
    public void A_listener_may_subscribe_while_it_is_told() => Playthrough.From(Saves.AtLevel(4)).WithAdverts().Run(game =>
    {
        var told = new List<bool>();
        Assert.True(Services.Ads.SubscribeOnAdsUpdateStatus(AdsPlace.GetRevenge, available =>
        {
            // The subscription made here changes the listeners in the middle of a notification,
            // which would throw if a live list were being enumerated.
            told.Add(available);
            Services.Ads.SubscribeOnAdsUpdateStatus(AdsPlace.GetLosePack, _ => { });
        }));

        Services.Ads.ShowRewarded(AdsPlace.GetCoins, null);
        game.Seconds(PlacardAdverts.RewardedSeconds + 2);
        Assert.Equal([false, true], told);
    });
}
