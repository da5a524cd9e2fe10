/// <summary>How many units of kind B one unit of kind A is worth.</summary>
public record UnitRatioInfo(MortalEntityType AUnitType, MortalEntityType BUnitType, float ABRatio = 1)
{
    public bool HasUnits(MortalEntityType a, MortalEntityType b) =>
        (AUnitType == a && BUnitType == b) || (AUnitType == b && BUnitType == a);
}
