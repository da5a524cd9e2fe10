namespace Zorlan.Tutorial;

/// <summary>A one-time tip that stands in a level scene.</summary>
public sealed class LevelTip : TipBase;
