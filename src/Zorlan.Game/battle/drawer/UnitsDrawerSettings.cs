namespace Zorlan.EnemyDrawer;

/// <summary>Which kinds prefer which row of drawer points. Row 0 is the most forward.</summary>
public class UnitsDrawerSettings : Asset
{
    public FrontLineUnits[] FrontLineUnits = [];

    /// <summary>The first row that names the kind, or else the last that names its group.</summary>
    public int GetUnitFrontLine(MortalEntityType type)
    {
        var own = Array.FindIndex(FrontLineUnits, row => row.UnitTypes.Contains(type));
        if (own >= 0)
            return own;

        var group = type.GetMortalEntityClass().GetMortalEntitySubType();
        return Math.Max(Array.FindLastIndex(FrontLineUnits, row => row.UnitTypes.Contains(group)), 0);
    }
}

/// <summary>The kinds and group kinds of one row.</summary>
public record FrontLineUnits(params MortalEntityType[] UnitTypes);
