/*
 * Waits until the selected card costs more than the player has, then freezes input, darkens the
 * field and draws an arrow from the energy bar to each card's cost. StartTutorial runs the
 * sequence and saves completion at its end. It never turns input back on itself: TutorialFinished
 * does that, and also resets the time scale.
 */
namespace Zorlan.Tutorial;

/// <summary>The first time that a card is too dear, draws arrows from the energy bar to the cost of every card.</summary>
public sealed class NoEnergyTutorial : BattleTutorial
{
    private const float ReadingSeconds = 2;

    public override IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => !IsCardSelected || CanAffordSelected);

        UI.DisableControl();
        Services.Input.Enabled = false;
        var dismissed = false;
        Darken(Vector3.Zero, NoHole);
        Hole.Init(() => dismissed = true);
        var arrows = UI.ShowPopup<ArrowUI>();
        var icon = Configs.Get<UIConfig>().NoEnergyTutorialTipsIcon;
        ShowTip("Tutorials/NoEnergy/Tip1", PlaceOf(drawUI.FillParent) + At(0, 100), icon);
        BringToFront(Hole, drawUI, arrows, Tips);
        // Cards of type None get no arrow.
        foreach (var card in handCards.GetCards().Where(card => card.GetEntityType() != MortalEntityType.None))
        {
            SetOverLayer(card.EnergyContainer);
            arrows.CreateAndSetPosition(PlaceOf(drawUI.EnergyImage), PlaceOf(card.EnergyContainer.UiRect!) + At(-35, 0));
        }
        yield return Wait.RealSeconds(FocusSeconds);

        UI.EnableControl();
        // The deadline is in real time, so a slowed game does not stretch it: shown at 10, the
        // hint goes at 12, or sooner on a tap.
        var closingTime = Time.RealNow + ReadingSeconds;
        yield return Wait.Until(() => dismissed || Time.RealNow >= closingTime);

        Hole.UnFocus(FocusSeconds);
        Hide(arrows, Tips);
        ClearExtraComponents();
        yield return Wait.Seconds(FocusSeconds);
        SaveCompleted();
    }

    public override void TutorialFinished()
    {
        Services.Input.Enabled = true;
        TimeScaleManager.SetTimeScale(1);
        Hide(Hole);
        ClearExtraComponents();
    }

    private void SetOverLayer(SceneObject cost) => SetUplayer(cost, TopOrder);
}
