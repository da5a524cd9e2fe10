namespace Zorlan.Tutorial;

/// <summary>Leads a player who has lost to one free booster.</summary>
public sealed class GetCardsTutorial : TabTutorial
{
    /// <summary>The menu may still send the player on to another screen within these.</summary>
    private const int SettlingFrames = 4;

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        for (var frame = 0; frame < SettlingFrames || !UI.IsScreen<MenuUI>(); frame++)
            yield return Wait.Frame;

        yield return Wait.For(LeadToInventory());
        _inventoryUI.ActivateBoosterFreeButton();
        yield return Wait.Seconds(FocusSeconds);

        UI.EnableControl();
        var booster = _inventoryUI.GetActiveBoosterButton();
        Darken(PlaceOf(booster), ButtonHole);
        // Hanging from the button's left end, clear of the hand, which hangs to the right of the fingertip.
        ShowTip("Tutorials/GetCards/Tip1", PlaceOf(booster) + At(-80, -164)).ArrowUp();
        yield return Wait.For(AskForClick(booster, _inventoryUI.FreeBoosterPanel));

        _inventoryUI.ActivateBoosterAdsButton();
        SaveCompleted();
    }
}
