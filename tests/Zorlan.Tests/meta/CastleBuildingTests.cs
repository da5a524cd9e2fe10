/*
 * Builds castles from the menu and checks the bricks spent, the stars paid and the castle shown
 * afterwards. InMenu sets the castle and the bricks already in it, Saves sets the wallet, and
 * Build holds a press until the building starts, then closes popups until the menu is back.
 * Further tests cover costs that do not divide evenly, a negative wallet, and which castle models
 * stay built.
 */
using static Zorlan.Tests.MetaSteps;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class CastleBuildingTests
{
    private static int Spent => CastlesManager.GetCurrentCastleSave().SpendedBricksCount;

    [Fact]
    public void Building_waits_for_a_press_then_spends_the_bricks_and_pays_for_finished_parts() => InMenu()
        .With(Saves.Wallet(bricks: 180))
        .Run(game =>
        {
            // Three idle seconds show that bricks in the wallet are not spent without a press.
            game.Seconds(3);
            Assert.Equal((0, 180), (Spent, Wallet(WalletType.Bricks)));

            Build(game);
            Assert.Equal((180, 0, 20), (Spent, Wallet(WalletType.Bricks), Wallet(WalletType.Stars)));
            // The progress is read in percent: 180 bricks finish two parts, bring the third to 57
            // and leave the fourth untouched. The 20 stars are for the finished parts only.
            Assert.Equal([100, 100, 57, 0], game.Find<BuildingSequence>().GetActiveCastle!.BuildParts
                .Select(part => (part.BuildPart.Value * 100).RoundToInt()));
            Assert.Contains(MortalEntityType.Mammoth, InventoryManager.AvailableUnits);
        });

    /// <summary>
    /// The first case pays the last 100 bricks of a castle that costs 280, leaving 400 of 500. In
    /// the second all 280 were spent before, so the castle moves on without taking bricks or paying
    /// stars again.
    /// </summary>
    [Theory]
    [InlineData(180, 40, 400)]
    [InlineData(280, 0, 500)]
    public void A_finished_castle_unlocks_its_prize_and_moves_on_also_when_interrupted(int spent, int stars, int bricksLeft) =>
        InMenu(castle: 0, spent).With(Saves.Wallet(bricks: 500)).Run(game =>
        {
            Build(game);
            Assert.Equal((1, 0), (CastlesManager.GetCurrentCastleIndex(), Services.Locations.GetCurrentLevelIndexInLocation()));
            Assert.Equal((stars, bricksLeft), (Wallet(WalletType.Stars), Wallet(WalletType.Bricks)));
            Assert.True(InventoryManager.IsUnitUnlocked(MortalEntityType.Catapult));
            // The screen must show the next castle as well, not only the saved index.
            Assert.Same(CastlesManager.GetCurrentCastleData(), game.Find<BuildingSequence>().GetActiveCastle!.CastleData);
        });

    [Fact]
    public void The_castle_screen_keeps_built_only_the_castles_that_it_shows()
    {
        (SceneObject Past, SceneObject Current, SceneObject Next)? before = null;
        // The roots are taken before the run, while castle 2 is current. Afterwards castle 0
        // yields a new object, so its old one was let go, while the current and the next castle
        // are still the same instances.
        InMenu(castle: 2).With(() => before = (Root(0), Root(2), Root(3))).Run(_ =>
        {
            Assert.NotSame(before!.Value.Past, Root(0));
            Assert.Same(before.Value.Current, Root(2));
            Assert.Same(before.Value.Next, Root(3));
        });

        static SceneObject Root(int castle) => CastlesManager.GetCastleData(castle).Castle.Root;
    }

    [Fact]
    public void Rounded_part_costs_that_use_up_the_bricks_do_not_hang_the_menu() => InMenu(castle: 6)
        .With(Saves.Wallet(bricks: 667), () => CastlesManager.GetCastleData(6).BricksCost = 1000)
        .Run(game =>
        {
            // Build returning at all is half of the test: were the building never to complete, its
            // wait would not be met. All 667 bricks must be used, with none left over from
            // rounding.
            Build(game);
            Assert.Equal((667, 40), (Spent, Wallet(WalletType.Stars)));
        });

    /// <summary>
    /// The changed weight makes the parts' shares of the cost inexact in floating point. The 280
    /// bricks are the full price, so all parts are finished and must pay, 60 stars in all.
    /// </summary>
    [Fact]
    public void The_last_part_pays_though_the_shares_add_up_to_a_hair_over_one() => InMenu()
        .With(Saves.Wallet(bricks: 280), () => CastlesManager.GetCastleData(0).Castle.Prototype.BuildParts[2].Weight = 4)
        .Run(game =>
        {
            Build(game);
            Assert.Equal(60, Wallet(WalletType.Stars));
        });

    [Fact]
    public void A_debt_leaves_the_castle_with_the_menu_showing_also_after_new_shields() => InMenu(castle: 1, spentBricks: 500)
        .With(Saves.Wallet(bricks: -100))
        .RunUnstarted(game =>
        {
            // The shield is added as soon as the wallet exists, while the start is still going on,
            // so that its counter screen comes up before the debt is settled.
            game.Start().WaitUntil(() => Services.Wallet is not null);
            InvasionsManager.AddShield();
            game.WaitFor<ShieldsCounterUI>();
            // The 100 missing bricks are taken back out of the castle: the wallet rises from -100
            // to 0 and the spent bricks fall from 500 to 400.
            game.WaitUntil(() => Wallet(WalletType.Bricks) == 0);
            Assert.Equal(400, Spent);
            Assert.True(Services.UI.IsScreen<MenuUI>());
        });

    private static void Build(GameDriver game)
    {
        var builds = game.Record("OnCastleBuildingCompleted");
        // The press is held until building has begun. The completed event is accepted too, because
        // a castle with nothing left to pay can finish without passing through the building state.
        game.Press(game.OnCanvas(0, 0)).WaitUntil(() => BuildingSequence.IsInBuildingProcess || builds.Count > 0).Release();
        // Both conditions are needed: the event alone may come while a popup still covers the
        // menu.
        game.ClosePopupsUntil(() => builds.Count > 0 && Services.UI.IsScreen<MenuUI>());
    }
}
