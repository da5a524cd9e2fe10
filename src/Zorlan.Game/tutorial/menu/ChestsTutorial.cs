namespace Zorlan.Tutorial;

/// <summary>Opens the first chest. While it runs, every card drawn is a Knight's.</summary>
public abstract class ChestsTutorial : TutorialBase;
