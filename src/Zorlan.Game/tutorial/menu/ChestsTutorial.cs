/*
 * Leads the player from tapping a chest, through its details popup, to the cards inside.
 * StartTutorial makes sure there is a chest and follows it until it is started or collected.
 * WaitAndOpen then takes over while it unlocks and asks for the second tap. AskForChest and
 * PointAtStartButton serve both taps.
 */
using static Zorlan.Managers.ChestsManager;

namespace Zorlan.Tutorial;

/// <summary>Opens the first chest. While it runs, every card drawn is a Knight's.</summary>
public sealed class ChestsTutorial : TutorialBase
{
    private const int FirstChestSettings = 0;

    private static ChestItemsList Slots => UI.GetPart<ChestsPanelUI>().GetChestsContainer();
    private static ChestDetailsUI Details => UI.GetPopup<ChestDetailsUI>();
    private static CardsRewardUI Pack => UI.GetPopup<CardsRewardUI>();

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        yield return Wait.Frame;

        var chest = ProvideChest();
        // Collected means gone from the manager's list. It is asked again after the popup closes,
        // to tell a started chest from an opened one.
        bool IsCollected() => !ChestsManager.GetChestDatas().Contains(chest);

        AskForChest("Tutorials/Chests/Tip1", darken: true);
        yield return Wait.Until(() => Details.IsShowed() || IsCollected());

        PointAtStartButton(completedStep: 1);
        yield return Wait.While(Details.IsShowed);

        CompleteStep(2);
        Hide(Finger);

        // A chest that was started before the game was last closed is collected by the first tap.
        if (IsCollected())
            SaveCompleted();
        else
            yield return Wait.For(WaitAndOpen(chest));

        // The frame's pause lets the next popup appear first; otherwise the wait after it could
        // pass at once. The tutorial lasts until both reward screens are closed.
        yield return Wait.Frame;
        yield return Wait.While(Pack.IsShowed);
        yield return Wait.Frame;
        yield return Wait.While(UI.GetPopup<ItemsRewardScreenUI>().IsShowed);
    }

    public override void TutorialFinished() => ReleaseScreen();

    private static ChestData ProvideChest()
    {
        // A player who already has chests keeps them and the win streak; the first in the list is
        // used.
        if (ChestsManager.GetChestDatas().Count == 0)
        {
            ChestsManager.AddNewChest(FirstChestSettings);
            ChestsManager.ResetWinStreak();
        }
        return ChestsManager.GetChestDatas()[0];
    }

    private IEnumerator<Wait> WaitAndOpen(ChestData chest)
    {
        UI.DisableControl();
        Darken(PlaceOf(Slots), RowHole);
        SetUplayer(Slots.SceneObject, RaisedOrder);
        ShowTip("Tutorials/Chests/Tip2", PlaceOf(Slots) + At(-250, 280));
        // Polls with the interface locked. A chest that is already past InProgress skips the loop.
        while (chest.ChestState == ChestState.InProgress)
            yield return Wait.Frame;

        CompleteStep(3);
        AskForChest("Tutorials/Chests/Tip3", darken: false);
        yield return Wait.Until(() => Details.IsShowed() || Pack.IsShowed());

        UI.EnableControl();
        PointAtStartButton(completedStep: 4);
        // Saved before the cards are shown, so leaving the game during the wait below does not
        // undo it.
        SaveCompleted();
        yield return Wait.Until(Pack.IsShowed);

        // The opening covers the button that it pointed at.
        Hide(Finger);
        CompleteStep(5);
    }

    private void AskForChest(string textId, bool darken)
    {
        if (darken)
            Darken(PlaceOf(Slots), RowHole);
        SetClickableAndUplayer(Slots.SceneObject, RaisedOrder);
        ShowTip(textId, PlaceOf(Slots) + At(-180, 280));
        ShowFinger(PlaceOf(Slots.GetItem(0))).PlayClickAnimation();
    }

    /// <summary>A tap on a ready chest may open its cards at once, and then there is no button to point at.</summary>
    private void PointAtStartButton(int completedStep)
    {
        ClearExtraComponents();
        CompleteStep(completedStep);
        Hide(Hole, Tips);
        if (!Details.IsShowed())
        {
            Hide(Finger);
            return;
        }
        ShowFinger(PlaceOf(Details.GetStartButton())).PlayClickAnimation();
        // Without the close button, the player cannot use it to leave the popup with the chest
        // unstarted.
        Details.SetCloseButtonEnabled(false);
    }
}
