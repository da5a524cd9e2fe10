namespace Zorlan.Playtest;

/// <summary>
/// Prepared saves. They are applied before the game starts, so they may touch records and tables but no service.
/// </summary>
public static class Saves
{
    private const int TutorialCount = 18;

    /// <summary>A player about to play an ordinary battle at this level, with no tutorial, tip or prompt waiting.</summary>
    public static Action AtLevel(int level) => PreviewsSeen() + FirstCastleBegun() + Game(save =>
    {
        save.Level = level;
        save.LevelIndexInLocation = level - 1;
        save.CompletedTutorialsIndexes = [.. Enumerable.Range(0, TutorialCount)];
        save.ShowedTips = [.. Enum.GetValues<TipBase.TipType>()];
        save.RateUsShown = true;
    });

    /// <summary>A player building this castle, who has seen every unit's popup and the avatar offer.</summary>
    public static Action AtCastle(int index, int spentBricks = 0) => Of<CastlesStorage>(castles =>
    {
        castles.Data.CastleSaves = [.. Enumerable.Range(0, index + 1).Select(castle =>
            new CastlesStorage.CastleSave(CastlesManager.GetCastleData(castle).LocationData.LocationType, castle))];
        castles.Data.CastleSaves[^1].SpendedBricksCount = spentBricks;

        Of<AvatarsStorage>(avatars => avatars.Data.AvatarOfferShowed = true)();
        Of<InventoryStorage>(inventory => inventory.Data.EntitySaves = Configs.Get<MetaConfig>().AllUnits
            .ConvertAll(unit => new InventoryStorage.MortalEntitySave(unit) { PreviewShowed = true }))();
    });

    /// <summary>Makes these tutorials due again, by their saved indices.</summary>
    public static Action WithoutTutorials(params int[] indices) =>
        Game(save => save.CompletedTutorialsIndexes.RemoveAll(indices.Contains));

    public static Action Wallet(int coins = 0, int bricks = 0, int stars = 0, int skipits = 0) =>
        Game(save => (save.Coins, save.Bricks, save.Stars, save.Skipits) = (coins, bricks, stars, skipits));

    /// <summary>No unit is waiting to be presented as new.</summary>
    public static Action PreviewsSeen() => Of<InventoryStorage>(storage =>
    {
        foreach (MortalEntityType unit in Configs.Get<MetaConfig>().AllUnits)
        {
            if (!storage.Data.EntitySaves.Exists(save => save.EntityType == unit))
                storage.Data.EntitySaves.Add(new(unit));
        }

        storage.Data.EntitySaves.ForEach(save => save.PreviewShowed = true);
    });

    public static Action Game(Action<GameStorageData> change) => Of<GameStorage>(storage => change(storage.Data));

    public static Action Of<T>(Action<T> change) where T : Storage, new() => () =>
    {
        change(Storages.Get<T>());
        Storages.Save<T>();
        Storages.FlushSaveQueue();
    };

    // Else the game would begin the castle itself, and with it a new location, whose first battle is a bonus level.
    private static Action FirstCastleBegun() => Of<CastlesStorage>(castles =>
    {
        if (castles.Data.CastleSaves.Count == 0)
            castles.Data.CastleSaves.Add(new(Configs.Get<CastlesConfig>().TutorialCastleDatas[0].LocationData.LocationType, 0));
    });
}
