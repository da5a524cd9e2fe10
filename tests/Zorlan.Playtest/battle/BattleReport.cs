namespace Zorlan.Playtest;

/// <summary>
/// How one battle went. Seconds are game seconds, up to the moment when the fighting stopped or the result stood.
/// </summary>
public readonly record struct BattleReport(bool Won, float Seconds, bool Overtime, int MostUnits);
