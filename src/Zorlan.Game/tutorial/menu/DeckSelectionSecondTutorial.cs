namespace Zorlan.Tutorial;

/// <summary>Shows how to swap a card of the deck, whenever the deck is open, until the player has tried.</summary>
public sealed class DeckSelectionSecondTutorial : DeckSelectionTutorial
{
    private const float OpeningDelay = 0.5f;

    /// <summary>Over the second card of the deck, well inside it at any width.</summary>
    private const float CardX = -30;

    public override IEnumerator<Wait> StartTutorial()
    {
        UI.DisableControl();
        HideSeasonButton();
        yield return Wait.Seconds(OpeningDelay);

        UI.EnableControl();
        while (!Deck.InventoryCard.ActiveSelf)
        {
            if (Deck.ActiveSelf)
                KeepHintsUp();
            else
                Hide(Tips, Finger);
            yield return Wait.Frame;
        }

        Hide(Tips, Finger);
        yield return Wait.While(() => Deck.InventoryCard.ActiveSelf);
        SaveCompleted();
    }

    private static void KeepHintsUp()
    {
        Deck.AnimatePanelAlphaToOne(0);
        if (!Tips.ActiveSelf)
            ShowTip("Tutorials/DeckSelectionSecond/Tip1", At(CardX, -180));
        if (Finger.ActiveSelf)
            return;
        ShowFinger(At(CardX, -290)).PlayFlyDoudle();
        Finger.SetFingerOverrideSorting(false);
    }
}
