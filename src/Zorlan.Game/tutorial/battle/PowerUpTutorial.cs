namespace Zorlan.Tutorial;

/// <summary>Points at the first powerup on offer.</summary>
public abstract class PowerUpTutorial : TutorialBase;
