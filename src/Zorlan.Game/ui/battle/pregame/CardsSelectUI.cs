namespace Zorlan.UI;

/// <summary>Forms the player's hand for the coming battle, and then moves on to the powerups or the battle itself.</summary>
public class CardsSelectUI : ScreenPartUI
{
    protected override void OnShowed()
    {
        base.OnShowed();
        if (InventoryManager.DeckSelectAvailable)
        {
            foreach (var unit in InventoryManager.GetPlayerHandUnits())
                GameEvents.OnCardAddedToHand.Invoke(unit);
        }
        else
        {
            foreach (var unit in InventoryManager.GetReadyUnits().Take(InventoryManager.GetHandCardsMaxCount()))
                InventoryManager.SelectCard(unit);
        }

        Services.Game.StartGame();
    }
}
