/// <summary>How strong each kind of unit is against each other kind.</summary>
public class UnitsRatioSettings : Asset
{
    public List<UnitRatioInfo> UnitRatioInfos = [];

    private readonly Dictionary<MortalEntityType, float> _unitsPower = [];

    public bool HasRatio(MortalEntityType from, MortalEntityType to, [NotNullWhen(true)] out UnitRatioInfo? info)
    {
        info = UnitRatioInfos.Find(entry => entry.HasUnits(from, to));
        return info != null;
    }

    public float GetRatio(MortalEntityType from, MortalEntityType to) =>
        !HasRatio(from, to, out var info) ? 1 : info.AUnitType == from ? info.ABRatio : 1 / info.ABRatio;

    /// <summary>The kind's mean ratio against the ordinary units that it is listed with; 1 for a kind listed with none.</summary>
    public float GetUnitPower(MortalEntityType type)
    {
        if (!_unitsPower.TryGetValue(type, out var power))
            _unitsPower[type] = power = MeanRatio(type);
        return power;
    }

    private float MeanRatio(MortalEntityType type) => Enumerable.Range(0, Enum.GetValues<MortalEntityType>().Length)
        .Select(value => (MortalEntityType)value)
        .Where(other => HasRatio(type, other, out _))
        .Select(other => GetRatio(type, other))
        .DefaultIfEmpty(1)
        .Average();
}
