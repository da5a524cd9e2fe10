/*
 * Checks raids on the player's castle: when they are rolled, what a theft or a shield does, how
 * revenge is paid for, and how the points bar pays out. State passes from one Run to the next
 * through the saves, which lets the tests close the game halfway and move the clock between runs.
 * WithRaid prepares a save with one pending raid, and ShowRaid plays it on the active castle.
 */
using static Zorlan.Tests.MetaSteps;
using static Zorlan.Managers.InvasionsManager;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class RaidTests
{
    private const int Spent = 1000;
    private const int Stolen = 120;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Raids_are_rolled_once_a_day_from_the_third_castle(int castle, bool raided)
    {
        // Carries the raider seen on the first raided day into the later runs. The clock then goes
        // back 400 days, which must not roll again, then to 23 hours after the roll, which is too
        // early, and then to 25 hours after it, when new raids are due.
        int firstRaider = 0;
        InMenu(castle)
            .Run(game => Assert.Empty(GetInvasions()))
            .Later(hours: 25).Run(game =>
            {
                // The popup gets one second to appear, so the case without raids also checks that
                // none turns up late.
                Assert.Equal((raided, raided), (IsInvasionsStarted(), game.Seconds(1).Shows<CastleInvasionsUI>()));
                Assert.Equal(raided ? 1 : 0, GetInvasions().Count(raid => raid.IsPayed));
                firstRaider = FirstRaider();
            })
            .WithSeed(2)
            .Later(days: -400).Run(game => Assert.Equal(firstRaider, FirstRaider()))
            .Later(days: 400, hours: 23).Run(game => Assert.Equal(firstRaider, FirstRaider()))
            .Later(hours: 2).Run(game => Assert.Equal(raided, firstRaider != FirstRaider()));

        // Without raids this gives -1 in each run, so the castle that is not raided compares equal
        // throughout.
        static int FirstRaider() => GetInvasions().FirstOrDefault()?.InvaderAvatarSeed ?? -1;
    }

    [Fact]
    public void The_first_raids_come_after_the_third_castles_first_battle() => InMenu(castle: 2)
        .With(Saves.Game(save => save.LevelIndexInLocation = 1))
        .Run(game =>
        {
            game.WaitFor<CastleInvasionsUI>();
            Assert.InRange(GetNotShowedInvasions().Count, 2, 3);
        });

    [Fact]
    public void A_theft_costs_the_castle_once_even_when_the_game_is_closed_in_the_middle() => WithRaid(shields: 0)
        .Run(game =>
        {
            ShowRaid(game);
            // The theft is first taken from the wallet, which held no bricks and so drops to -120.
            Assert.Equal((-Stolen, true), (Wallet(WalletType.Bricks), CastlesManager.IsDamagedByInvasion()));
        })
        .Run(game =>
        {
            // The raid counts as shown although the first run ended before the debt was settled,
            // so it is not played twice.
            Assert.False(HasNotShowedInvasions());
            // The castle pays the debt back: the wallet returns to 0 and the spent bricks fall
            // from 1000 to 880.
            game.WaitUntil(() => Wallet(WalletType.Bricks) == 0).Frames(2);
            Assert.Equal(Spent - Stolen, CastlesManager.GetCurrentCastleSave().SpendedBricksCount);
            Assert.Single(game.FindAll<InvasionPresentationItem>(item => item.GetInParent<BuildHub>() == Castle));

            // The fire is pooled, so it must survive the castle that it stood on.
            var burning = Castle;
            Services.Game.Restart();
            // The restart builds another castle object, so wait until Castle is neither the old
            // one nor null.
            game.WaitUntil(() => Castle != burning && Castle is not null);
            Assert.Same(Castle, Assert.Single(game.FindAll<CastlePartFireParticle>()).GetInParent<BuildHub>());
        });

    [Fact]
    public void A_shield_stops_the_theft_and_makes_the_revenge_cheaper() => WithRaid(shields: 2)
        .Run(ShowRaid)
        .Run(game =>
        {
            var raid = GetInvasions()[0];
            // The raid was saved as Succeeded. Showing it with 2 shields turns the result into
            // ShieldBroke, uses one shield and takes no bricks.
            Assert.Equal((InvadeResult.ShieldBroke, 1, 0),
                (raid.InvadeResult, GetCurrentShieldsCount(), Wallet(WalletType.Bricks)));

            // One coin less than the price must not start the revenge, and the exact price must
            // start it and empty the wallet.
            Give(WalletType.Coins, Configs.Get<InvasionsConfig>().RevengeFailCost - 1);
            StartRevenge(raid, free: false);
            Assert.False(IsRevengeInProgress());
            Give(WalletType.Coins, 1);
            StartRevenge(raid, free: false);
            Assert.Equal((LevelType.Revenge, 0), (LevelsManager.GetCurrentLevelInfo(), Wallet(WalletType.Coins)));

            // Pending after a back-out from the deck choice, the same revenge is not paid for twice.
            Give(WalletType.Coins, Configs.Get<InvasionsConfig>().RevengeFailCost);
            StartRevenge(raid, free: false);
            Assert.Equal(Configs.Get<InvasionsConfig>().RevengeFailCost, Wallet(WalletType.Coins));
        });

    [Fact]
    public void The_bar_pays_in_order_predicts_strictly_and_restarts_when_its_time_is_up() => InMenu()
        .Run(game =>
        {
            AddInvasionPoints(35);
            RewardCollected(Assert.Single(GetUncollectedRewards()));
            // At 35 points the prediction that includes this revenged raid only reaches the next
            // reward, which is not enough. One more point takes it past.
            GetInvasions().Add(new() { InvadeResult = InvadeResult.Succeeded, InvasionState = InvasionState.Revenged });
            Assert.False(IsRewardsShowPredicted());
            AddInvasionPoints(1);
            Assert.True(IsRewardsShowPredicted());
            // Removes the handmade raid, so the later runs start from the 36 points alone. They
            // are still there after 4 days and gone after 5, together with the mark on the first
            // reward.
            GetInvasions().Clear();
        })
        .Later(days: 4).Run(game => Assert.Equal(36, GetCollectedPointsCount()))
        .Later(days: 1).Run(game =>
            Assert.Equal((0, false), (GetCollectedPointsCount(), IsRewardCollected(GetBarRewardsData()[0]))));

    /// <summary>
    /// Looks up the active castle at each use, so after a restart it gives the new one. A test that
    /// needs the old castle must keep it in a local.
    /// </summary>
    private static BuildHub Castle => BuildingSequence.Instance.GetActiveCastle!;

    private static Playthrough WithRaid(int shields) => InMenu(castle: 2, Spent)
        .With(Saves.Of<InvasionsStorage>(raids =>
        {
            raids.Data = new() { InvasionsStarted = true, ShildsCount = shields };
            raids.Data.Invasions.Add(new() { InvadeResult = InvadeResult.Succeeded, StealAmount = Stolen });
        }));

    /// <summary>
    /// The raid popup must be open before the raid is played on the castle by a direct call.
    /// </summary>
    private static void ShowRaid(GameDriver game)
    {
        game.WaitFor<CastleInvasionsUI>();
        Castle.GetInvasionPresentationsContainer().ShowInvasion(GetInvasions()[0]);
    }
}
