namespace Zorlan.Tutorial;

/// <summary>States the goal, then has the player pick a card and draw an army. It runs whenever the level is played.</summary>
public sealed class FirstLevelTutorial : DrawingTutorial
{
    private const float LookAroundSeconds = 2;
    private const float ReadingSeconds = 3;
    private const int ArmyToDraw = 14;

    protected override string ReminderTextId => "Tutorials/FirstLevelTutorial/Tip3";
    protected override int LastStep => 2;

    public override void TutorialFinished()
    {
        base.TutorialFinished();
        BotsManager.GetCurrentBotBrain()?.StartSequences();
    }

    protected override IEnumerator<Wait> Lesson()
    {
        yield return UntilOrEnd(() => BotsManager.GetCurrentBotBrain() != null);

        UI.DisableControl();
        SetUnclicableAndUnderlayer(handCards.SceneObject).Enabled = false;
        SetUnclicableAndUnderlayer(drawUI.SceneObject).Enabled = false;
        yield return Wait.Seconds(LookAroundSeconds);

        ShowTip("Tutorials/FirstLevel/Tip1", At(0, 300));
        TimeScaleManager.TweenTimeScale(SlowMotion, ReadingSeconds);
        yield return Wait.RealSeconds(ReadingSeconds);

        UI.EnableControl();
        ClearExtraComponents();
        var card = handCards.GetCards()[0];
        // Above the energy bar, with the tail over the card.
        ShowTip("Tutorials/FirstLevel/Tip2", At(PlaceOf(card).X, -550));
        AskForTap(card, NoHole, RaisedOrder);
        BringToFront(drawUI, handCards, Tips, Finger);
        yield return UntilOrEnd(() => IsCardSelected);

        CompleteStep(1);
        Hole.UnFocus(UnfocusSeconds);
        ShowFinger(StrokePlace).PlayDrawAnimation();
        // The tip takes no touches, and stands above the stroke, so it stays while the army is drawn.
        ShowTip("Tutorials/FirstLevel/Tip3", StrokeTipPlace);
        yield return UntilOrEnd(() => ArmySize >= ArmyToDraw);

        PutBack(card.SceneObject);
    }
}
