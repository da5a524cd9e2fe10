/// <summary>How the smart bot thinks of each kind of unit.</summary>
public class BotUnitsSettings
{
    public List<BotUnitInfo> BotUnitInfos = [];

    /// <summary>
    /// If a type is listed twice, the first entry wins; with no match the result is false and info
    /// is null.
    /// </summary>
    public bool TryGetBotUnitInfo(MortalEntityType type, [NotNullWhen(true)] out BotUnitInfo? info)
    {
        foreach (var entry in BotUnitInfos)
        {
            info = entry;
            if (entry.Type == type)
                return true;
        }

        info = null;
        return false;
    }

    /// <summary>
    /// Kinds without an entry count as melee, so each card has a class to be chosen by.
    /// </summary>
    public BotUnitClass GetBotUnitClass(MortalEntityType type) => TryGetBotUnitInfo(type, out var info)
        ? info.Class
        : BotUnitClass.Melee;
}
