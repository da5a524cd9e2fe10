namespace Zorlan.Battle;

/// <summary>A number of units of one kind, and how long the drawing side rests after it.</summary>
public class WaveSettings(MortalEntityType unitType = MortalEntityType.None, int unitsCount = 5)
{
    public MortalEntityType UnitType = unitType;
    public int UnitsCount = unitsCount;
    public float WaveCooldown = 10;
}
