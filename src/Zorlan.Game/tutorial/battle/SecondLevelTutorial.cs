/*
 * Runs the battle lesson in three stages: select the knight and draw, switch to the archer with
 * time braked to zero, then draw again. ArmySize moves the drawing stages on, at 2, 8 and 15.
 * AskForCard and AskForStroke set up the two kinds of prompt.
 */
namespace Zorlan.Tutorial;

/// <summary>Teaches changing cards: knights first, then archers while the game stands still.</summary>
public sealed class SecondLevelTutorial : DrawingTutorial
{
    private const int FewestKnights = 2;
    private const int MostKnights = 8;
    private const int ArmyToDraw = 15;

    protected override string ReminderTextId => "Tutorials/FirstLevel/Tip3";
    protected override int LastStep => 3;

    public override void TutorialFinished()
    {
        base.TutorialFinished();
        handCards.CanvasGroup.Interactable = true;
    }

    protected override IEnumerator<Wait> Lesson()
    {
        yield return Wait.Frame;
        UI.DisableControl();
        yield return Wait.Frame;

        UI.EnableControl();
        BotsManager.GetCurrentBotBrain()?.StopSequences();
        var (knight, archer) = (handCards.GetCards()[0], handCards.GetCards()[1]);
        AskForCard(knight, archer, "Tutorials/SecondLevel/Tip1", At(-300, -650));
        yield return UntilOrEnd(() => IsCardSelected);

        AskForStroke(Vector3.Zero);
        // Locks the hand so that the knight stays selected during the stroke. TutorialFinished
        // unlocks it too, in case the lesson ends before the line below that does.
        handCards.CanvasGroup.Interactable = false;
        yield return UntilOrEnd(() => ArmySize >= FewestKnights);

        CompleteStep(1);
        Finger.HideFinger();
        BotsManager.GetCurrentBotBrain()?.StartSequences();
        // Lifting the finger also moves on, so the stage can end with fewer than eight knights,
        // say three.
        yield return UntilOrEnd(() => ArmySize >= MostKnights || !Services.Input.IsPressed);

        // Input stays off until the archer is selected, so no stroke can be drawn with the knight
        // card meanwhile.
        Services.Input.Enabled = false;
        handCards.CanvasGroup.Interactable = true;
        TimeScaleManager.TweenTimeScale(0, 1);
        AskForCard(archer, knight, "Tutorials/SecondLevel/Tip2", At(-115, -650));
        yield return UntilOrEnd(() => handCards.GetSelectedCard()?.GetEntityType() == MortalEntityType.Archer);

        Services.Input.Enabled = true;
        CompleteStep(2);
        AskForStroke(StrokePlace);

        // Energy does not come back while time stands still.
        yield return UntilOrEnd(() => ArmySize >= ArmyToDraw || !CanAffordSelected);

        PutBack(knight.SceneObject);
        PutBack(archer.SceneObject);
        ClearExtraComponents();
    }

    private static void AskForStroke(Vector3 place)
    {
        Hide(Tips);
        Hole.UnFocus(UnfocusSeconds);
        ShowFinger(place).PlayDrawAnimation();
    }

    private void AskForCard(UnitCard card, UnitCard other, string textId, Vector3 tipPlace)
    {
        AskForTap(card, NoHole, RaisedOrder);
        SetUnclicableAndUnderlayer(other.SceneObject);
        ShowTip(textId, tipPlace);
        BringToFront(handCards, Finger);
    }
}
