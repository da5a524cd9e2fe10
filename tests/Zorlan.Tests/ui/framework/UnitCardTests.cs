/*
 * Checks the unit card on the test screen and inside a battle. Cards are taken from the pool as
 * the game's panels do, staged on the current screen and set up by Init, before which they show as
 * empty. The time scale is 0 in both tests, so animations must run on real time.
 */
using Zorlan.Content;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class UnitCardTests
{
    [Fact]
    public void A_card_shows_its_unit_reports_its_upgrade_and_forgets_its_listeners_in_the_pool() =>
        Playthrough.From(Saves.AtLevel(5)).RunUnstarted(static game =>
        {
            game.StartOnTestScreen();
            Time.Scale = 0;
            var card = game.Stage<UnitCard>(Services.Pools.TakeElement<UnitCard>().SceneObject);
            Assert.True(card._emptyCard.ActiveSelf);

            var clicks = 0;
            card.Init(MortalEntityType.Knight, _ => clicks++);
            card.EnableNameInfo();
            // A rarity of 7 must fall back to the last frame in the table instead of failing.
            card.SetRarity((MortalEntityRarity)7);
            game.Tap(card);
            Assert.Contains("Knight", game.Texts());
            Assert.True(game.FindAll<Image>(image => image.Sprite == CardFrames.ByRarity[^1]).Count == 1);

            card.PlayAnimationSelect();
            game.Seconds(0.5f);
            Assert.Equal(18, card.Button.SceneObject.LocalPosition.Y, 0.01f);

            // The clip ends by initialising the card again, which hides its boxes; a second upgrade must play too.
            for (var upgrade = 0; upgrade < 2; upgrade++)
            {
                card.StartFillingAnimation();
                // The first round finishes the filling at once, the second after ten frames, so
                // both an early and a running animation are ended.
                game.Frames(upgrade * 10);
                card.FinishFillingAnimation();
                game.WaitUntil(() => card._levelContainer.ActiveSelf, 1).WaitUntil(() => !card._levelContainer.ActiveSelf, 1);
            }

            card.ReturnToPool();
            // A click after the return must reach nobody. The count stays at the one from the tap
            // above, or the card's next user would trigger an old listener.
            card.Button.PerformClick();
            Assert.Equal(1, clicks);
        });

    [Fact]
    public void In_battle_a_card_is_grey_by_the_share_of_its_cost_that_is_missing() => Playthrough.New().Run(static game =>
    {
        game.WaitFor<GameUI>();
        Time.Scale = 0;
        var card = game.Stage<UnitCard>(Services.Pools.TakeElement<UnitCard>().SceneObject);
        card.Init(MortalEntityType.Knight, null, checkEnergy: true);
        // Empties the energy, so that each pass of the loop brings exactly half the cost.
        DrawEnergyManager.RemoveEnergy(ArmyType.Player, DrawEnergyManager.GetCurrentEnergy(ArmyType.Player));

        // After the first half the card is fully grey with 0.5 still missing; after the second it
        // is coloured and the fill is 0. Grey is thus all or nothing, and only the fill follows
        // the share.
        foreach (var (grey, missing) in new[] { (1f, 0.5f), (0, 0) })
        {
            DrawEnergyManager.AddEnergy(ArmyType.Player, card.EntityStats.EnergyCost / 2);
            game.Frames(1);
            Assert.Equal((grey, missing), (card._avatarImage.Grayscale, card._inactiveFill!.FillAmount));
        }
    });
}
