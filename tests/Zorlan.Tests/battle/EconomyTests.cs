/*
 * Checks how a battle's resources rise, fall and are paid out. The tests begin a battle in one
 * scene, silence the opponent, and then call the managers directly or strike with an
 * AttackCommand, so that the amounts can be worked out exactly. Enable switches on a powerup for
 * the player, and NewKnight places a unit to read the stats that apply at that moment. Loot is
 * gathered by CastleLootingManager during the battle and reaches the wallet only through a
 * victory.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.Battles;

namespace Zorlan.Tests;

/// <summary>Energy, powerups and bricks.</summary>
public class EconomyTests
{
    private static void Enable<T>() where T : BasePowerup =>
        PowerupsManager.Get<T>(ArmyType.Player).Enable(InventoryManager.ItemFlowReason.Other);

    /// <summary>
    /// Places a new knight on each call, because powerups show in the stats of units that come
    /// after them.
    /// </summary>
    private static MortalEntityStats NewKnight() =>
        Place(ArmyType.Player, MortalEntityType.Knight, 0, -10).EntityData.CurrentStats;

    [Fact]
    public void Overflow_is_spent_first_and_kills_pay_the_killer() => In("Meadow").Run(game =>
    {
        game.BeginBattle().SilenceOpponent();
        // From 100 the overflow goes up to 130. The 5 added without leave to overflow change
        // nothing above the maximum, and spending 80 then leaves 50.
        DrawEnergyManager.AddEnergy(ArmyType.Player, 30, allowOverflow: true);
        DrawEnergyManager.AddEnergy(ArmyType.Player, 5);
        Assert.Equal(130, DrawEnergyManager.GetCurrentEnergy(ArmyType.Player));
        DrawEnergyManager.RemoveEnergy(ArmyType.Player, 80);
        Assert.Equal(50, DrawEnergyManager.GetCurrentEnergy(ArmyType.Player));

        var foe = Place(ArmyType.Enemy, MortalEntityType.Mammoth, 0, 0);
        var reward = foe.EntityData.CurrentStats.EnergyReward(ArmyType.Player);
        foe.Hit(new AttackCommand(Place(ArmyType.Player, MortalEntityType.Knight, 0, -2), ovveridedDamage: 1e6f));

        Assert.Equal(50 + reward, DrawEnergyManager.GetCurrentEnergy(ArmyType.Player), tolerance: 0.01);
        // The cast cuts the fraction off, so a reward of 12.7 is shown as 12.
        Assert.Equal($"{(int)reward}", game.Find<EnergyCloud>().energyText.Text);
    });

    [Fact]
    public void Powerups_boost_what_comes_after_them_and_end_with_the_battle() => In("Meadow").Run(game =>
    {
        game.BeginBattle().SilenceOpponent();
        var plain = NewKnight();
        var trail = ArmyType.Player.GetArmyController().GetArmyDrawSettings();

        Enable<StrongX2Powerup>();
        Enable<SpeedX2Powerup>();
        Enable<DoubleEnergyPowerup>();
        var boosted = NewKnight();
        // Comparing with plain after the powerups are on also shows that the earlier knight's
        // stats were not doubled along with the new one's.
        Assert.Equal((2 * plain.MaxHitPoints, 2 * plain.AttackPower), (boosted.MaxHitPoints, boosted.AttackPower));
        Assert.Equal((2 * plain.MoveSpeed, plain.AttackInfo.AttackTime / 2), (boosted.MoveSpeed, boosted.AttackInfo.AttackTime));
        Assert.Equal(200, DrawEnergyManager.GetMaxEnergy(ArmyType.Player));
        Assert.NotEqual(trail, ArmyType.Player.GetArmyController().GetArmyDrawSettings());

        // Ending the battle must undo every effect: a knight placed now is plain again, and the
        // energy limit is back from 200 to 100.
        Services.Game.Surrender();
        Assert.Equal((plain.MaxHitPoints, 100), (NewKnight().MaxHitPoints, DrawEnergyManager.GetMaxEnergy(ArmyType.Player)));
        Assert.Equal(trail, ArmyType.Player.GetArmyController().GetArmyDrawSettings());
    });

    [Fact]
    public void Meteors_fall_on_groups_and_then_on_the_looted_tower() => In("Meadow").Run(game =>
    {
        game.BeginBattle().SilenceOpponent();
        Enable<MeteorShowerPowerup>();
        game.Seconds(4.5f);
        // The group arrives only after 4.5 seconds of shower, so the meteors must find targets
        // that were not there at the start.
        PlaceRow(ArmyType.Enemy, MortalEntityType.Mammoth, count: 2, z: 10);
        game.WaitFor<Mammoth>(foe => foe.EntityData.CurrentHitPoints < foe.EntityData.MaxHitPoints, seconds: 3);

        var tower = game.Find<Tower>(tower => tower.ArmyType == ArmyType.Enemy);
        var health = tower.GetHitPoints();
        // The blow equals the tower's remaining health and brings a twentieth of it in bricks:
        // 1000 would give 50. Waiting for more than one brick beyond that shows that the meteors
        // go on to loot the tower.
        tower.Hit(new AttackCommand(Place(ArmyType.Player, MortalEntityType.Knight, 0, -22), ovveridedDamage: health));
        Assert.Equal(health / 20, CastleLootingManager.GetEarnedBricks(), tolerance: 0.01);
        game.WaitUntil(() => CastleLootingManager.GetEarnedBricks() > health / 20 + 1, seconds: 4);
    });

    [Fact]
    public void Loot_bars_lengthen_and_a_battle_pays_at_most_its_limit() => In("Meadow").Run(game =>
    {
        game.BeginBattle().SilenceOpponent();
        var tower = game.Find<Tower>();
        var bar = CastleLootingManager.GetCurrentLootingBarBricks();
        var bricks = Services.Wallet.GetWallet(WalletType.Bricks);

        CastleLootingManager.EarnBricks(tower, bar);
        // Filling a bar exactly moves on to the next, which is a quarter longer: after 80 comes
        // 100.
        Assert.Equal(1.25f * bar, CastleLootingManager.GetCurrentLootingBarBricks());

        // Together with the first bar this earns over 750, yet the wallet may grow by no more than
        // 500.
        CastleLootingManager.EarnBricks(tower, 700);
        CastleLootingManager.EarnBricks(tower, 50);
        Services.Game.Victory();
        game.WaitFor<VictoryUI>();
        Assert.Equal(500, Services.Wallet.GetWallet(WalletType.Bricks) - bricks);
    });

    [Theory]
    [InlineData(-4, false)]
    [InlineData(40, true)]
    public void Only_a_random_first_bar_gets_the_victory_reward_and_a_damaged_index_starts_over(int saved, bool random) =>
        In("Meadow", level: 5, Saves.Game(save => save.CurrentLootingDataId = saved)).Run(game =>
        {
            // A last mark at 0.05 tells the bar with the victory reward. Index 40 has it; the
            // damaged index -4 is treated as 0 and does not.
            Assert.Equal(random, CastleLootingManager.GetCurrentLootBarData()[^1].Percentage == 0.05f);

            CastleLootingManager.IncreaseLootDataId();

            // -4 is raised to 0 and then becomes 1, while 40 becomes 41. Even at 41 the reward
            // mark must be gone, as it belongs to the first bar only.
            Assert.Equal(Math.Max(saved, 0) + 1, CastleLootingManager.GetCurrentLootDataId());
            Assert.DoesNotContain(CastleLootingManager.GetCurrentLootBarData(), mark => mark.Percentage == 0.05f);
        });
}
