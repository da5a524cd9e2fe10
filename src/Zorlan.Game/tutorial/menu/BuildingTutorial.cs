/*
 * Holds input back until the card reward popup has closed, then shows a tip and a holding finger.
 * The lesson ends when the player presses or building is under way, not when the building is
 * complete.
 */
namespace Zorlan.Tutorial;

/// <summary>Teaches holding a finger on the castle to build it.</summary>
public sealed class BuildingTutorial : TutorialBase
{
    private const float OpeningDelay = 0.125f;
    private const float FingerDelay = 0.5f;
    private const float ReadingSeconds = 2;

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        UI.DisableControl();
        Services.Input.Enabled = false;
        yield return Wait.Seconds(OpeningDelay);
        while (UI.GetPopup<CardsRewardUI>().ActiveSelf)
            yield return Wait.Frame;

        Darken(Vector3.Zero, NoHole);
        Hole.EnableVerticalBackground();
        ShowTip("Tutorials/Building/Tip1", At(0, 540));
        SetClickableAndUplayer(Hole.SceneObject, LiftedOrder);
        // One order above the hole, so the darkening does not cover the tip.
        SetClickableAndUplayer(Tips.SceneObject, LiftedOrder + 1);
        yield return Wait.Seconds(FingerDelay);

        // Input returns before the interface does: UI control stays locked until the reading time
        // is over.
        Services.Input.Enabled = true;
        ShowFinger(Vector3.Zero).PlayHoldAnimation();
        yield return Wait.Seconds(ReadingSeconds);

        UI.EnableControl();
        while (!Pointer.IsDown && !BuildingSequence.IsInBuildingProcess)
            yield return Wait.Frame;

        CompleteStep(1);
        Hide(Hole, Tips, Finger);
        SaveCompleted();
    }

    public override void TutorialFinished() => ClearExtraComponents();
}
