namespace Zorlan.Playtest;

/// <summary>A player's moves in the collection and in the popups that hand out rewards.</summary>
public static class CollectionSteps
{
    public static InventoryUI OpenInventory(this GameDriver game)
    {
        Services.UI.ChangeScreen<InventoryUI>();
        var inventory = game.WaitFor<InventoryUI>();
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
            game.Press(game.OnCanvas(0, -stroke / 2)).MoveTo(game.OnCanvas(0, -stroke / 2.2f)).MoveTo(game.OnCanvas(0, stroke / 2))
                .Seconds(0.3f).Release().Seconds(0.4f);
        }

        return game;
    }

    public static UnitPreviewUI OpenPreview(this GameDriver game, MortalEntityType unit) =>
        game.ScrollTo(game.CardOf(unit)).Tap(game.CardOf(unit).Button).WaitFor<UnitPreviewUI>();
}
