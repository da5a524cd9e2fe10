using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>Short cuts into a battle, for runs that are about the battle itself.</summary>
public static class Battles
{
    /// <summary>The battlefields that the levels after the tutorial go round, in their order.</summary>
    public static IEnumerable<string> LoopScenes =>
        GameContent.CreateCatalog().Find<LevelsConfig>(nameof(LevelsConfig))!.LoopLevels.Select(level => level.SceneName);

    public static IEnumerable<string> AllScenes =>
        GameContent.CreateCatalog().Scenes.Select(scene => scene.Name).Skip(EngineConstants.START_LEVEL_INDEX);

    /// <summary>A run that starts in the named scene.</summary>
    public static Playthrough In(string scene, int level = 5, params Action[] saves) =>
        Playthrough.From([Saves.AtLevel(level), .. saves]).InScene(scene);

    public static int TypicalLevel(int castle) => Math.Max(castle * 9 - 2, 3);

    /// <summary>A player somewhere in that castle, with the league, card levels and spells to match, and a mixed deck.</summary>
    public static Action Typical(int castle, int seed = 0) => () =>
    {
        const int DeckSize = 4;
        var dice = new Dice(seed);
        var progress = dice.Range(0.1f, 0.95f);
        var cardLevel = Maths.RoundToInt(SmartBotTable.CardLevelByCastle.Evaluate(castle + progress));
        var leagues = Configs.Get<LeaderboardConfig>().Leagues;
        Saves.Wallet(stars: leagues[^Math.Clamp(1 + (int)((cardLevel - 1) / 3.5f), 1, leagues.Length)].Points.X + 1)();

        var castles = Configs.Get<CastlesConfig>();
        Saves.Of<CastlesStorage>(storage => storage.Data.CastleSaves =
        [
            .. castles.TutorialCastleDatas.Concat(castles.LoopCastleDatas).Take(castle + 1).Select((data, i) =>
                new CastlesStorage.CastleSave(data.LocationData.LocationType, i)
                {
                    SpendedBricksCount = (int)(data.BricksCost * (i < castle ? 1 : progress)),
                }),
        ])();

        var meta = Configs.Get<MetaConfig>();
        var units = meta.UnitUnlockDatas
            .Where(unit =>
                unit.UnlockInfo.UnlockBase < castle || unit.UnlockInfo is { UnlockIndex: 0 } first && first.UnlockBase == castle)
            .Select(unit => unit.EntityType)
            .ToList();
        Saves.Of<InventoryStorage>(storage =>
        {
            // Everybody keeps a cheap soldier and a shooter.
            storage.Data.EntitiesDeck = [.. units.Take(2).Concat(units.Skip(2).OrderBy(_ => dice.Next())).Take(DeckSize)];
            storage.Data.EntitySaves = [.. meta.AllUnits.Select(unit => new InventoryStorage.MortalEntitySave(unit)
            {
                IsUnlocked = units.Contains(unit),
                PreviewShowed = true,
                UpgradeLevel = cardLevel,
            })];
            storage.Data.SpellSaves = [new() { EntityType = MortalEntityType.FireballConsumSpell, UsesCount = 1 }];
        })();
    };

    /// <summary>Waits for the battle to start, turning down a powerup if one is offered.</summary>
    public static GameDriver BeginBattle(this GameDriver game)
    {
        game.WaitUntil(() => Services.UI.IsScreen<GameUI>() || game.Shows<PowerupsSelectUI>());
        if (!Services.UI.IsScreen<GameUI>())
            game.Find<PowerupsSelectUI>().StartWithoutPowerup();

        return game.WaitUntil(() => FrontLine.Instance is { IsInit: true });
    }

    /// <summary>Keeps the opponent from drawing and casting.</summary>
    public static GameDriver SilenceOpponent(this GameDriver game)
    {
        BotsManager.GetCurrentBotBrain()?.StopSequences();
        return game;
    }

    public static void PlaceRow(ArmyType army, MortalEntityType type, int count, float z)
    {
        for (var i = 0; i < count; i++)
            Place(army, type, 2 * i - (count - 1), z);
    }

    /// <summary>Stands a unit on the field, for free.</summary>
    public static MortalEntity Place(ArmyType army, MortalEntityType type, float x, float z)
    {
        var unit = CharacterManager.CreateMortalEntity(army, type);
        unit.SceneObject.Position = new Vector3(x, 0, z);
        return unit;
    }
}
