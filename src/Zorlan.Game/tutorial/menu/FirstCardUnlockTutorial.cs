namespace Zorlan.Tutorial;

/// <summary>Explains the preview of the first new unit. It is recorded at its start, so it never runs twice.</summary>
public sealed class FirstCardUnlockTutorial : TutorialBase
{
    private const int ExplainedPage = 3;
    private const float ReadingSeconds = 2.5f;

    private bool _previewClosed;

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        SaveCompleted();
        yield return Wait.Frame;

        UI.DisableControl();
        var preview = UI.GetPopup<UnitPreviewUI>();
        preview.SetActiveCloseButton(false);
        yield return Wait.Seconds(1);

        // With their pager, which clips them and takes the swipes.
        var description = preview.GetFullDescriptionCard();
        SetClickableAndUplayer(description.FullDescriptionContainer.Parent!, RaisedOrder);
        SetUplayer(Tips.SceneObject, TopOrder);
        yield return Wait.Frame;

        // The pages lie side by side, so all but the open one are off the screen.
        var page = PlaceOf(description.GetDescriptionRect(ExplainedPage));
        var x = MathF.Abs(page.X) > UIHelper.GetScreenWidth() / 2 ? 0 : page.X;
        ShowTip("Tutorials/FirstCardUnlock/Tip1", At(x, page.Y + 75), Configs.Get<UIConfig>().CardUnlockTutorialTipsIcon);
        yield return Wait.Seconds(ReadingSeconds);

        UI.EnableControl();
        var catcher = UI.ShowPopup<ClickHandleUI>();
        catcher.SetActiveGotIt(true);
        catcher.Init(UI.HidePopup<ClickHandleUI>);
        SetClickableAndUplayer(catcher.HolderGotIt, TopOrder);
        yield return Wait.While(catcher.IsShowed);

        catcher.SetActiveGotIt(false);
        Hide(Tips);
        preview.SetActiveCloseButton(true);
        SetClickableAndUplayer(preview.OkButton.SceneObject, TopOrder);
        _previewClosed = false;
        preview.AddEventClose(OnPreviewClosed);
        yield return Wait.Until(() => _previewClosed);
    }

    public override void TutorialFinished()
    {
        UI.GetPopup<UnitPreviewUI>().RemoveEventClose(OnPreviewClosed);
        Hide(Hole, Finger, Tips);
        ClearExtraComponents();
    }

    private void OnPreviewClosed() => _previewClosed = true;
}
