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
            return campaign.TryTap(deck.StartButton) || campaign.TryTap(deck.InventoryList.GetItems().FirstOrDefault());
        if (game.FindAll<CardsSelectUI>() is [var pick])
            return pick.GetCards().Exists(campaign.TryTap);

        var offers = game.FindAll<PowerupCard>(game.CanTap);
        if (offers.Count == 0)
            return false;
        if (PowerupsSelectUI.IsIntroduction || campaign.Dice.Range(0f, 1) < PowerupChance)
            return campaign.TryTap(offers[campaign.Dice.Range(0, offers.Count)]);
        game.Seconds(1).TapAt(game.OnCanvas(Outside.X, Outside.Y));
        return true;
    }
}
