namespace Zorlan.Battle;

/// <summary>How an army's strokes look. A powerup replaces it while it lasts.</summary>
public record struct ArmyDrawSettings(Color DrawTrailColor);
