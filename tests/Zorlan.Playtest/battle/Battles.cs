namespace Zorlan.Playtest;

/// <summary>Short cuts into a battle, for runs that are about the battle itself.</summary>
public static class Battles
{
    /// <summary>A run that starts in the named scene, with the cards that the player would have at that level.</summary>
    public static Playthrough In(string scene, int level = 5, params Action[] saves) =>
        Playthrough.From([Saves.AtLevel(level), .. saves]).InScene(scene);

    /// <summary>Unlocks the units, at that card level, and makes them the deck.</summary>
    public static Action WithDeck(int cardLevel, params MortalEntityType[] units) => Saves.Of<InventoryStorage>(storage =>
    {
        storage.Data.EntitiesDeck = [.. units];
        storage.Data.EntitySaves.RemoveAll(save => units.Contains(save.EntityType));
        storage.Data.EntitySaves.AddRange(units.Select(unit => new InventoryStorage.MortalEntitySave(unit) { IsUnlocked = true, PreviewShowed = true, UpgradeLevel = cardLevel }));
    });

    /// <summary>Waits for the battle to start, turning down a powerup if one is offered.</summary>
    public static GameDriver BeginBattle(this GameDriver game)
    {
        game.WaitUntil(() => Services.UI.IsScreen<GameUI>() || game.Shows<PowerupsSelectUI>());
        if (!Services.UI.IsScreen<GameUI>())
        {
            game.Find<PowerupsSelectUI>().Hide(false);
            Services.Game.StartGame();
        }

        return game.WaitUntil(() => FrontLine.Instance.IsInit);
    }

    /// <summary>Keeps the opponent from drawing and casting.</summary>
    public static GameDriver SilenceOpponent(this GameDriver game)
    {
        BotsManager.GetCurrentBotBrain()!.StopSequences();
        return game;
    }

    /// <summary>Stands a unit on the field, for free.</summary>
    public static MortalEntity Place(ArmyType army, MortalEntityType type, float x, float z)
    {
        var unit = CharacterManager.CreateMortalEntity(army, type);
        unit.SceneObject.Position = new Vector3(x, 0, z);
        return unit;
    }
}
