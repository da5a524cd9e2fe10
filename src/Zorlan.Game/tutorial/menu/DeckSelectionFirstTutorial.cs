namespace Zorlan.Tutorial;

/// <summary>Teaches swapping a new card into the deck.</summary>
public abstract class DeckSelectionFirstTutorial : TutorialBase;
