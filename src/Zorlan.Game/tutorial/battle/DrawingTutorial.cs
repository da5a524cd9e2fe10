/*
 * Runs the lesson a subclass supplies, then checks each frame whether to remind the player to
 * draw. WhileBattleLasts drops the rest of the lesson when the battle ends; otherwise
 * UpdateReminder takes over until the game is over.
 */
namespace Zorlan.Tutorial;

/// <summary>One of the first two battles: a lesson, then a reminder to draw whenever the army is nearly gone.</summary>
public abstract class DrawingTutorial : BattleTutorial
{
    protected const float SlowMotion = 0.05f;
    protected const float UnfocusSeconds = 0.5f;

    private const int DwindledArmy = 4;

    protected static readonly Vector3 StrokePlace = At(0, -100);
    protected static readonly Vector3 StrokeTipPlace = At(0, 50);

    protected abstract string ReminderTextId { get; }

    /// <summary>The step that is reported when the battle ends after the lesson.</summary>
    protected abstract int LastStep { get; }

    public sealed override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        yield return Wait.For(WhileBattleLasts(Lesson()));
        // A battle that ends during the lesson gets no reminders and does not report LastStep.
        if (HasBattleEnded)
            yield break;
        // Carries the last frame's answer, so the finger, tip and slowdown start once, when the
        // reminder becomes due.
        for (var reminding = false; !Services.Game.IsGameOver;)
        {
            reminding = UpdateReminder(reminding);
            yield return Wait.Frame;
        }
        CompleteStep(LastStep);
    }

    public override void TutorialFinished()
    {
        TimeScaleManager.SetTimeScale(1);
        ReleaseScreen();
    }

    protected abstract IEnumerator<Wait> Lesson();

    private bool UpdateReminder(bool wasDue)
    {
        // Four characters with an affordable card selected is due; a fifth character, or no
        // selected card, ends it.
        var isDue = ArmySize <= DwindledArmy && CanAffordSelected;
        if (!isDue)
        {
            Hide(Finger, Tips);
            TimeScaleManager.SetTimeScale(1);
        }
        else if (!wasDue)
        {
            ShowFinger(StrokePlace).PlayDrawAnimation();
            ShowTip(ReminderTextId, StrokeTipPlace);
            TimeScaleManager.TweenTimeScale(SlowMotion, 1);
        }
        return isDue;
    }
}
