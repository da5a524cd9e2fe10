namespace Zorlan.Tutorial;

/// <summary>Explains the preview of the first new unit.</summary>
public abstract class FirstCardUnlockTutorial : TutorialBase;
