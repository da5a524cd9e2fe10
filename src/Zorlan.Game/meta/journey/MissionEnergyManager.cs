namespace Zorlan.Managers;

/// <summary>The energy that journey levels cost. It comes back with time, also while the game is closed.</summary>
public static class MissionEnergyManager
{
    public const int ENERGY_MAX_VALUE = 10;
    public const int ENERGY_REFILL_VALUE = 1;
    public const int ENERGY_REFILL_TIME_IN_S = 1800;

    static MissionEnergyManager() => ServicesEvents.OnInit += UpdateMissionEnergy;

    private static int Energy => Services.Wallet.GetWallet(WalletType.MissionEnergy);

    private static MissionsStorage.MissionsStorageData Save => Storages.Get<MissionsStorage>().Data;

    /// <summary>Negative after the clock was set back: nothing is granted until it has caught up.</summary>
    private static long Elapsed => TimesManager.SecondsSince(Save.LastMissionEnergyUpdateTime);

    public static void UpdateMissionEnergy()
    {
        long elapsed = Elapsed;
        if (Energy >= ENERGY_MAX_VALUE || elapsed < ENERGY_REFILL_TIME_IN_S)
            return;

        for (; Energy < ENERGY_MAX_VALUE && elapsed >= ENERGY_REFILL_TIME_IN_S; elapsed -= ENERGY_REFILL_TIME_IN_S)
            Add(Math.Min(ENERGY_REFILL_VALUE, ENERGY_MAX_VALUE - Energy));

        // The seconds left over count towards the next point.
        StampMissionEnergyTime(-elapsed);
    }

    public static void StampMissionEnergyTime(long offset = 0)
    {
        Save.LastMissionEnergyUpdateTime = TimesManager.TotalSecondsNow().AddUnchecked(offset);
        Storages.Save<MissionsStorage>();
    }

    public static bool CanBuy(int cost) => Services.Wallet.CanBuy(WalletType.MissionEnergy, cost);

    public static bool TryBuy(int cost)
    {
        if (!CanBuy(cost))
            return false;

        Add(-cost);

        // Time that passed while the energy sat full must not refill it at once.
        if (NextEnergyUpdateSeconds(update: false) < 0)
            StampMissionEnergyTime();
        return true;
    }

    /// <summary>Seconds until the next point, or -1 when the energy is full.</summary>
    /// <param name="update">Grants the points that are due first.</param>
    public static long NextEnergyUpdateSeconds(bool update)
    {
        if (update)
            UpdateMissionEnergy();
        return Energy < ENERGY_MAX_VALUE ? ((long)ENERGY_REFILL_TIME_IN_S).SubtractUnchecked(Elapsed) : -1;
    }

    private static void Add(int points) =>
        Services.Wallet.AddWallet(WalletType.MissionEnergy, WalletService.ResourceFlowReason.Progression, points);
}
