namespace Zorlan.Tutorial;

/// <summary>Explains the cups on the second victory screen, and then points at the way on.</summary>
public sealed class WinStreakTutorial : TutorialBase
{
    private bool _multiplierClaimed;

    private static FinishUI Finish => UI.GetPart<FinishUI>();
    private static ClickHandleUI Catcher => UI.GetPopup<ClickHandleUI>();

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        UI.DisableControl();
        yield return Wait.Seconds(1);

        UI.EnableControl();
        var cups = Finish.GetWinStreakCupsContainer();
        Darken(PlaceOf(cups), RowHole);
        ShowTip("Tutorials/WinStreak/Tip1", PlaceOf(cups) + At(0, -270)).ArrowUp();
        UI.ShowPopup<ClickHandleUI>().SetActiveGotIt(false);
        Catcher.Init(UI.HidePopup<ClickHandleUI>);
        SetClickableAndUplayer(cups.SceneObject, RaisedOrder);
        SetClickableAndUplayer(Tips.SceneObject, RaisedOrder);
        CompleteStep(1);
        yield return Wait.While(Catcher.IsShowed);

        _multiplierClaimed = false;
        GameEvents.OnFinishMultiplierClaimed += OnMultiplierClaimed;
        Hide(Tips);
        Hole.UnFocus(FocusSeconds);
        var next = Finish.GetActiveNextButton();
        if (next is not null)
            ShowFinger(PlaceOf(next)).PlayClickAnimation();
        CompleteStep(2);

        // Next hides its own button at once, but the finish part stays until the level flow has ended the battle, and this
        // script with it: leaving by Next counts too.
        yield return Wait.Until(() => _multiplierClaimed || !Finish.IsShowed() || next is { IsActiveAndEnabled: false });
        SaveCompleted();
    }

    public override void TutorialFinished()
    {
        GameEvents.OnFinishMultiplierClaimed -= OnMultiplierClaimed;
        Hide(Catcher);
        ReleaseScreen();
    }

    private void OnMultiplierClaimed() => _multiplierClaimed = true;
}
