/*
 * Raises the deck card, shows a flying finger and waits for the click event that sets _cardPicked.
 * TutorialFinished unsubscribes.
 */
namespace Zorlan.Tutorial;

/// <summary>Teaches swapping a new card into the deck.</summary>
public sealed class DeckSelectionFirstTutorial : DeckSelectionTutorial
{
    private bool _cardPicked;

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        yield return Wait.Frame;

        HideSeasonButton();
        Deck.AnimatePanelAlphaToOne(0);
        SetClickableAndUplayer(Deck.DeckCard, RaisedOrder);
        ShowFinger(At(-30, -390)).PlayFlyDoudle();
        // Cleared before subscribing, so a pick from an earlier run cannot end the wait.
        _cardPicked = false;
        GameEvents.OnDeckSelectionClickCard += OnCardPicked;
        yield return Wait.Until(() => _cardPicked);
        SaveCompleted();
    }

    public override void TutorialFinished()
    {
        GameEvents.OnDeckSelectionClickCard -= OnCardPicked;
        base.TutorialFinished();
    }

    private void OnCardPicked() => _cardPicked = true;
}
