namespace Zorlan.Tutorial;

/// <summary>Explains the first choice of a powerup.</summary>
public sealed class PowerUpTutorial : TutorialBase
{
    private const float TipDelay = 0.5f;

    private bool _ended;

    private static PowerupsSelectUI Choice => UI.GetPopup<PowerupsSelectUI>();

    public override IEnumerator<Wait> StartTutorial()
    {
        _ended = false;
        UI.DisableControl();
        yield return Wait.Frame;

        Darken(Vector3.Zero, NoHole);
        Hole.SceneObject.MoveToFirst();
        Choice.AddEventClose(End);
        GameEvents.OnPowerupCardSelected += OnCardSelected;
        DifficultyManager.SetDifficultyIndexToDefault(recalculateBotCards: true);
        yield return Wait.Seconds(TipDelay);

        // Under the offered card, pointing up at it.
        ShowTip("Tutorials/PowerUp/Tip1", At(0, -500)).ArrowUp();
        UI.EnableControl();
        yield return Wait.Until(() => _ended);

        CompleteStep(1);
        SaveCompleted();
    }

    // Declining starts the battle at once, and a spell's tutorial may then cut this one short.
    public override void TutorialFinished()
    {
        Hide(Hole, Tips);
        GameEvents.OnPowerupCardSelected -= OnCardSelected;
        Choice.RemoveEventClose(End);
    }

    private void OnCardSelected(PowerupCard card) => End();

    private void End() => _ended = true;
}
