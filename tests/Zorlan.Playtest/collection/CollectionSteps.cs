namespace Zorlan.Playtest;

/// <summary>A player's moves in the collection and in the popups that hand out rewards.</summary>
public static class CollectionSteps
{
    /// <summary>All the cards that the player holds, of whatever unit.</summary>
    public static int CardsHeld() => InventoryManager.AllUnits.Sum(InventoryManager.GetUnitCardsCurrentCount);

    public static MenuPanelButton Tab(this GameDriver game, MenuButtonType type) =>
        game.WaitFor<MenuPanelButton>(tab => tab.GetButtonType() == type);

    public static InventoryUI OpenInventory(this GameDriver game)
    {
        var inventory = game.Tap(game.Tab(MenuButtonType.Inventory)).WaitFor<InventoryUI>();
        game.WaitUntil(() => inventory.GetCards()[^1].SceneObject.LocalScale == Vector3.One);
        return inventory;
    }

    public static InventoryCard CardOf(this GameDriver game, MortalEntityType unit) =>
        (InventoryCard)game.Find<InventoryUI>().GetCards().First(card => card.GetEntityType() == unit);

    /// <summary>Drags the collection until the card, with its price, is well inside the view.</summary>
    public static GameDriver ScrollTo(this GameDriver game, UnitCard card)
    {
        const float Reach = 520;
        const int MostDrags = 12;
        for (var drags = 0; drags < MostDrags && card.RectTransform.CanvasPosition.Y is var y and (> Reach or < -Reach); drags++)
        {
            var stroke = Math.Clamp(-y, -2 * Reach, 2 * Reach);
            game.Press(game.OnCanvas(0, -stroke / 2)).MoveTo(game.OnCanvas(0, -stroke / 2.2f))
                .MoveTo(game.OnCanvas(0, stroke / 2)).Seconds(0.3f).Release().Seconds(0.4f);
        }

        return game;
    }

    public static UnitPreviewUI OpenPreview(this GameDriver game, MortalEntityType unit) =>
        game.ScrollTo(game.CardOf(unit)).Tap(game.CardOf(unit).Button).WaitFor<UnitPreviewUI>();

    /// <summary>The button that leads on from a pack, a reward or a new unit, if a finger can reach one just now.</summary>
    public static Button? WayThroughRewards(this GameDriver game)
    {
        var rewards = Services.UI.GetPopup<ItemsRewardScreenUI>();
        Button[] ways =
        [
            Services.UI.GetPopup<CardsRewardUI>()._nextButton, rewards._claimButton, rewards._nextButton,
            Services.UI.GetPopup<UnitPreviewUI>().OkButton,
        ];
        return Array.Find(ways, game.CanTap);
    }

    /// <summary>Gets through every pack, reward and new unit, until none is left on screen.</summary>
    public static GameDriver PassRewardPopups(this GameDriver game) => game.WaitUntil(() =>
    {
        if (game.WayThroughRewards() is { } button)
            game.TapAt(button.UiRect.ScreenRect.Center);
        return !game.FindAll<PopupUI>().Exists(popup =>
            popup is CardsRewardUI or ItemsRewardScreenUI or CardsOpenUI or UnitPreviewUI { IsFirstUnlockPopup: true });
    }, seconds: 90, "the reward popups to end");
}
