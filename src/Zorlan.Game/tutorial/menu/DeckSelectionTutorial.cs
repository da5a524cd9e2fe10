namespace Zorlan.Tutorial;

/// <summary>A tutorial on the popup in which the deck is changed.</summary>
public abstract class DeckSelectionTutorial : TutorialBase
{
    protected static DeckSelectUI Deck => UI.GetPopup<DeckSelectUI>();

    public override void TutorialFinished() => ReleaseScreen();

    protected static void HideSeasonButton() => UI.FindPart<PreludeSeasonMenuButton>()?.Hide(false);
}
