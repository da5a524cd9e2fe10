namespace Zorlan.Tutorial;

/// <summary>Shows how to swap a card of the deck before a battle.</summary>
public abstract class DeckSelectionSecondTutorial : TutorialBase;
