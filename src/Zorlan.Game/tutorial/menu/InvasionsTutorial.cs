namespace Zorlan.Tutorial;

/// <summary>Explains the first raid on the player's castle, and then leads to the list of raids.</summary>
public sealed class InvasionsTutorial : TutorialBase
{
    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        yield return Wait.Frame;
        yield return Wait.Frame;

        ShowTip("RaidUI/CastleAttackText", At(0, 450));
        yield return Wait.Until(UI.IsScreen<MenuUI>);
        yield return Wait.Frame;
        Hide(Tips);

        // The menu may hand over to the building screen in the frame after it has become current.
        yield return Wait.Frame;
        yield return Wait.While(UI.IsScreen<CastleBuildingUI>);

        CompleteStep(1);
        var raids = UI.GetPopup<InvasionsUI>();
        AskForTap(UI.GetPart<ReceivedAttacksPartUI>().GetInvasionsButton(), RowHole, RaisedOrder);
        yield return Wait.Until(raids.IsShowed);
        yield return Wait.Frame;

        Hide(Finger, Hole);
        ClearExtraComponents();
        raids.ShowHints();
        SaveCompleted();
        CompleteStep(2);
        yield return Wait.Frame;
    }

    public override void TutorialFinished() => ClearExtraComponents();
}
