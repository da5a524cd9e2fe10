namespace Zorlan.Tutorial;

/// <summary>Shows how to swap a card of the deck, whenever the deck is open, until the player has tried.</summary>
public sealed class DeckSelectionSecondTutorial : DeckSelectionTutorial
{
    private const float OpeningDelay = 0.5f;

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
            ShowTip("Tutorials/DeckSelectionSecond/Tip1", At(0, -180));
        if (Finger.ActiveSelf)
            return;
        ShowFinger(At(-30, -290)).PlayFlyDoudle();
        Finger.SetFingerOverrideSorting(false);
    }
}
