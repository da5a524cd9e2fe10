namespace Zorlan.Tutorial;

/// <summary>Leads a player who has lost to one free booster.</summary>
public abstract class GetCardsTutorial : TutorialBase;
