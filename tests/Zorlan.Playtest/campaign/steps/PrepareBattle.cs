/*
 * Answers the choices that come before a battle, one screen a turn: first the deck, then the cards
 * to pick, then the powerups. Each branch looks for its own screen and leaves the turn to others
 * if none is there. On the deck screen, TryEquipForMission gets the first say, so that a mission's
 * unit is in the deck before the battle starts.
 */
using Zorlan.Tutorial;

namespace Zorlan.Playtest;

/// <summary>Settles the deck, the hand and the powerup.</summary>
public sealed class PrepareBattle : ICampaignStep
{
    private const float PowerupChance = 0.5f;

    /// <summary>A spot of the canvas that no powerup card covers.</summary>
    private static readonly Vector2 Outside = new(0, -860);

    public Urgency Urgency => Urgency.Answer;

    public bool TryTake(Campaign campaign)
    {
        var game = campaign.Game;
        if (game.FindAll<DeckSelectUI>() is [var deck])
        {
            // Each attempt runs only if the one before it failed, so an inventory card is tapped
            // only when the start button can't be.
            return TryEquipForMission(campaign, deck)
                || campaign.TryTap(deck.StartButton)
                || campaign.TryTap(deck.InventoryList.GetItems().FirstOrDefault());
        }

        // Exists stops at the first card that takes the tap, so one card is picked a turn.
        if (game.FindAll<CardsSelectUI>() is [var pick])
            return pick.GetCards().Exists(campaign.TryTap);

        var offers = game.FindAll<PowerupCard>(game.CanTap);
        if (offers.Count == 0 || !game.Find<PowerupsSelectUI>().IsShowed())
            return false;
        // Someone new to the game leaves powerups alone until their lesson.
        var known = !campaign.IsNewcomer || Services.Tutorial.IsTutorialShowed<PowerUpTutorial>();
        // An introduction always takes a powerup; otherwise the dice are thrown only for a player
        // who knows powerups.
        if (PowerupsSelectUI.IsIntroduction || (known && campaign.Dice.Range(0f, 1) < PowerupChance))
            return campaign.TryTap(offers[campaign.Dice.Range(0, offers.Count)]);
        game.Seconds(1).TapAt(game.OnCanvas(Outside.X, Outside.Y));
        return true;
    }

    /// <summary>Swaps the deck's last card for the unit that an active mission asks for.</summary>
    private static bool TryEquipForMission(Campaign campaign, DeckSelectUI deck)
    {
        // The unit must be available, or the search for its card in the inventory list below would
        // throw.
        var mission = PreludeSeasonManager.GetFirstMissions(PreludeSeasonUI.ACTIVE_MISSIONS_COUNT).OfType<EquipCard>()
            .FirstOrDefault(equip => !equip.IsPassed && InventoryManager.AvailableUnits.Contains(equip.CardType));
        // The tap on the last card changes the deck, so it stands at the end, after all the checks
        // that may still call the swap off.
        if (mission is null || InventoryManager.GetDeckUnits().Contains(mission.CardType)
            || !campaign.Game.CanTap(deck.StartButton) || !campaign.TryTap(deck.DeckList.GetItems()[^1]))
        {
            return false;
        }

        campaign.Game.Seconds(1).Tap(deck.InventoryList.GetItems().First(card => card.GetEntityType() == mission.CardType))
            .Seconds(1);
        // The mission was chosen because it had not passed, so a pass now shows that the swap
        // counted.
        campaign.Confirm("deck changed", true, mission.IsPassed);
        return true;
    }
}
