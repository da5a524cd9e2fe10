namespace Zorlan.Managers;

/// <summary>Which castle is being built and how far it has come. Its index is also the game's location index.</summary>
public static class CastlesManager
{
    private static CastlesConfig Config => Configs.Get<CastlesConfig>();

    private static List<CastlesStorage.CastleSave> Saves => Storages.Get<CastlesStorage>().Data.CastleSaves;

    private static BuildHub.BuildPartWeight[] CurrentParts => GetCurrentCastleData().Castle.Prototype.BuildParts;

    public static int GetCurrentCastleIndex()
    {
        if (Saves.Count == 0)
            CreateCastleSave(0);
        return Saves.Count - 1;
    }

    public static CastlesStorage.CastleSave GetCastleSave(int index) => Saves[index];

    public static CastlesStorage.CastleSave GetCurrentCastleSave() => GetCastleSave(GetCurrentCastleIndex());

    public static CastleData GetCastleData(int index)
    {
        var (first, loop) = (Config.TutorialCastleDatas, Config.LoopCastleDatas);
        return index < first.Length ? first[index] : loop[(index - first.Length) % loop.Length];
    }

    public static CastleData GetCurrentCastleData() => GetCastleData(GetCurrentCastleIndex());

    /// <summary>
    /// Lets go of the built templates of all castles but the one at the index and the next, which the castle screen shows:
    /// those already built are not seen again until their location comes back round.
    /// </summary>
    public static void ForgetCastlesAround(int index)
    {
        var (current, next) = (GetCastleData(index), GetCastleData(index + 1));
        foreach (var data in Config.TutorialCastleDatas.Concat(Config.LoopCastleDatas))
        {
            if (data != current && data != next)
                data.Castle.Forget();
        }
    }

    public static CastleData GetNextCastleData() => GetCastleData(GetCurrentCastleIndex() + 1);

    public static void CreateCastleSave(int dataIndex)
    {
        Saves.Add(new CastlesStorage.CastleSave(GetCastleData(dataIndex).LocationData.LocationType, dataIndex));
        Storages.Save<CastlesStorage>();

        // Another manager's start-up can ask for the first castle before any service exists.
        Services.Locations?.ResetLevelInLocation();
    }

    public static void CreateNextCastleSave() => CreateCastleSave(GetCurrentCastleIndex() + 1);

    public static int GetCurrentCastleBricksCost() => GetCurrentCastleData().BricksCost;

    public static float GetCurrentBuildPartsWeightSum()
    {
        float sum = 0;
        foreach (var part in CurrentParts)
            sum += part.Weight;
        return sum;
    }

    /// <summary>Rounded, so the costs of the parts need not add up to the castle's.</summary>
    public static int GetCurrentBuildPartCost(BuildHub.BuildPartWeight part) =>
        (part.Weight / GetCurrentBuildPartsWeightSum() * GetCurrentCastleBricksCost()).RoundToInt();

    public static float GetCurrentBuildPartsCostSum() => CurrentParts.Sum(GetCurrentBuildPartCost);

    /// <summary>The part that the last spent brick went into.</summary>
    public static int GetCurrentCastlePartId() => CountPartsPaidBy(GetCurrentCastleSave().SpendedBricksCount - 1);

    /// <summary>The number of parts that are fully paid.</summary>
    public static int GetCurrentCastleBuildingIndex() => CountPartsPaidBy(GetCurrentCastleSave().SpendedBricksCount);

    /// <summary>The progress, from 0 to 1, that the castle would have with that many more bricks.</summary>
    public static float GetCastleBuildProgress(int additiveBricks = 0)
    {
        int cost = GetCurrentCastleBricksCost();
        return cost == 0 ? 0 : ((float)GetCurrentCastleSave().SpendedBricksCount.AddUnchecked(additiveBricks) / cost).Clamp01();
    }

    /// <summary>Moves bricks from the wallet into the castle. A negative count takes them out, to settle a raid's debt.</summary>
    public static void SpendBricks(int bricksCount)
    {
        var save = GetCurrentCastleSave();
        save.SpendedBricksCount = Math.Max(save.SpendedBricksCount.AddUnchecked(bricksCount), 1);
        if (bricksCount >= 1)
        {
            save.BuildAttempts++;
            save.IsDamagedByInvasion = false;
        }

        Storages.Save<CastlesStorage>();
        Services.Wallet.AddWallet(WalletType.Bricks, WalletService.ResourceFlowReason.Progression, -bricksCount);
    }

    public static void SetIsDamagedByInvasion(bool isDamaged)
    {
        GetCurrentCastleSave().IsDamagedByInvasion = isDamaged;
        Storages.Save<CastlesStorage>();
    }

    public static bool IsDamagedByInvasion() => GetCurrentCastleSave().IsDamagedByInvasion;

    /// <summary>The stars for finishing a part.</summary>
    public static int GetCurrentBuildPartReward(BuildHub buildHub, int partId) =>
        Config.RewardByPartCompleted + (partId + 1 == buildHub.BuildParts.Length ? Config.RewardByCastleCompleted : 0);

    private static int CountPartsPaidBy(int bricks)
    {
        int paid = 0;
        foreach (var part in CurrentParts)
        {
            int cost = GetCurrentBuildPartCost(part);
            if (cost > bricks)
                break;
            bricks -= cost;
            paid++;
        }

        return paid;
    }
}
