namespace Zorlan.Tutorial;

/// <summary>A tutorial that leads the player through the menu's tab bar.</summary>
public abstract class TabTutorial : TutorialBase
{
    protected static MenuPanelButton InventoryTab => _menuButtons.GetButtons()[1];
    protected static MenuPanelButton BattleTab => _menuButtons.GetButtons()[2];
    protected static MenuPanelButton SeasonTab => _menuButtons.GetButtons()[3];
    protected static InventoryUI _inventoryUI => UI.GetScreen<InventoryUI>();

    private static MenuButtonsPanelUI _menuButtons => UI.GetPart<MenuButtonsPanelUI>();

    public override void TutorialFinished() => ReleaseScreen();

    /// <summary>Leaves the interface locked, so that the player is still there when the next step begins.</summary>
    protected IEnumerator<Wait> LeadToInventory()
    {
        AskForTap(InventoryTab, ButtonHole, LiftedOrder);
        yield return Wait.Until(UI.IsScreen<InventoryUI>);

        UI.DisableControl();
        ClearExtraComponents();
        CompleteStep(1);
        Hole.UnFocus();
        Finger.HideFinger();
    }

    /// <summary>Taps on a button until the player does, and then lifts the darkening.</summary>
    /// <param name="across">How far right of the button's middle to tap, to leave its words in sight.</param>
    protected IEnumerator<Wait> AskForClick(ZButton button, SceneObject raised, float across = 0)
    {
        var clicked = false;
        void OnClick() => clicked = true;

        ShowFinger(PlaceOf(button) + At(across, -25)).PlayClickAnimation();
        SetClickableAndUplayer(raised, LiftedOrder);
        button.Click += OnClick;
        yield return Wait.Until(() => clicked);

        button.Click -= OnClick;
        Hide(Tips);
        Hole.UnFocus();
        Finger.HideFinger();
        CompleteStep(2);
        ClearExtraComponents();
    }
}
