namespace Zorlan.Tutorial;

/// <summary>Leads a player who has lost to one free booster.</summary>
public sealed class GetCardsTutorial : TabTutorial
{
    /// <summary>
    /// The menu may still send the player on to another screen within these, and one of its popups often opens the next
    /// a frame after it has closed.
    /// </summary>
    private const int SettlingFrames = 4;

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();

        // Whatever the menu presents first, such as a new unit, is seen to its end before the player is led away.
        for (var settled = 0; settled < SettlingFrames; settled = IsMenuClear() ? settled + 1 : 0)
            yield return Wait.Frame;

        yield return Wait.For(LeadToInventory());
        _inventoryUI.ActivateBoosterFreeButton();
        yield return Wait.Seconds(FocusSeconds);

        UI.EnableControl();
        var booster = _inventoryUI.GetActiveBoosterButton();
        Darken(PlaceOf(booster), ButtonHole);
        ShowTip("Tutorials/GetCards/Tip1", At(-250, 320)).ArrowUp();
        yield return Wait.For(AskForClick(booster, _inventoryUI.FreeBoosterPanel));

        _inventoryUI.ActivateBoosterAdsButton();
        SaveCompleted();
    }

    private static bool IsMenuClear() => UI.IsScreen<MenuUI>() && !UI.IsAnyPopupShowed();
}
