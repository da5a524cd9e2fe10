/*
 * Guides the player through picking the first card. The script locks the interface for a second,
 * waits for cards to appear, then darkens the screen and raises up to two of them.
 * TutorialFinished restores time, touch and overlays from whatever point the script reached.
 */
namespace Zorlan.Tutorial;

/// <summary>Shows how to pick cards into the hand, in a game without decks.</summary>
public sealed class CardSelectedTutorial : BattleTutorial
{
    private const int RaisedCards = 2;

    private static CardsSelectUI selectCards => UI.GetPart<CardsSelectUI>();

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        yield return Wait.Frame;
        UI.DisableControl();
        yield return Wait.Seconds(1);
        UI.EnableControl();
        yield return Wait.While(() => selectCards.GetCards().Count == 0);

        Darken(At(0, 50), NoHole);
        ShowFinger(At(-30, -50)).PlayFlyDoudle();
        ShowTip("Tutorials/CardSelect/Tip1", At(0, 300));
        foreach (var card in selectCards.GetCards().Take(RaisedCards))
            SetClickableAndUplayer(card.SceneObject, RaisedOrder);
        BringToFront(selectCards, Finger);
        // None marks an empty slot, so this waits until the first slot of the hand is filled.
        yield return Wait.Until(() => handCards.GetCards()[0].GetEntityType() != MortalEntityType.None);

        CompleteStep(1);
        Hole.UnFocus();
        Hide(Tips);
        yield return Wait.While(() => selectCards.GetCards().Count > 0);
        // Saved only once no cards are left to select; cut short earlier, the tutorial can start
        // again.
        SaveCompleted();
    }

    public override void TutorialFinished()
    {
        TimeScaleManager.SetTimeScale(1);
        handCards.CanvasGroup.Interactable = true;
        ReleaseScreen();
    }
}
