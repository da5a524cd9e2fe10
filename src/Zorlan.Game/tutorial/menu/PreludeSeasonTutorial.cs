namespace Zorlan.Tutorial;

/// <summary>Introduces the season screen. Nothing starts it, but it holds its place among the saved indices.</summary>
public sealed class PreludeSeasonTutorial : TabTutorial
{
    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        yield return Wait.Frame;

        UI.ShowPopup<FocusHoleUI>().FocusOnPosition(Vector3.Zero, 0, NoHole);
        UI.ShowPopup<PreludeSeasonTutorialUI>();
        SetClickableAndUplayer(SeasonTab.SceneObject, LiftedOrder);
        yield return Wait.Until(UI.IsScreen<PreludeSeasonUI>);
        SaveCompleted();
    }

    public override void TutorialFinished()
    {
        base.TutorialFinished();
        UI.HidePopup<PreludeSeasonTutorialUI>();
    }
}
