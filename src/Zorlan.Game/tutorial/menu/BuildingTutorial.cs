namespace Zorlan.Tutorial;

/// <summary>Teaches holding a finger on the castle to build it.</summary>
public abstract class BuildingTutorial : TutorialBase;
