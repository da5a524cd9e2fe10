using static Zorlan.Managers.ChestsManager;

namespace Zorlan.UI;

/// <summary>How the slots and the chest popup read a chest's time.</summary>
public static class ChestTimes
{
    /// <summary>Its opening was started, but begins only after the ones before it.</summary>
    public static bool IsQueued(this ChestData chest) => chest.GetSettings().OpenTime < chest.GetOpenTime();

    public static string GetTimeText(this ChestData chest) =>
        chest.ChestState == ChestState.InQueue ? UIHelper.FormateTimeDominate(chest.GetOpenTime())
        : chest.IsQueued() ? "ChestDetailsUI/InQueue".Localised()
        : UIHelper.FormateTime(chest.GetOpenTime());
}
