/// <summary>
/// Sorts unit kinds into the two classes whose numbers on the field the smart bot compares when
/// choosing a cheap wave.
/// </summary>
public enum BotUnitClass
{
    Melee = 0,
    Range = 1,
}
