/*
 * Sets up a tab according to its _buttonType. Init picks the badge's condition and the events that
 * refresh it, and being selected opens the matching screen. The extra badge has its own check,
 * which MenuButtonsPanelUI supplies for the inventory tab. That check runs when it is replaced,
 * when the tab is selected, or when UpdateExtraNotification is called from outside.
 */
namespace Zorlan.UI;

/// <summary>One tab of the menu's bar: the screen that it leads to, and the rule of its badge.</summary>
public sealed class MenuPanelButton : PanelButton
{
    /// <summary>The free card offer comes after the two extra offers.</summary>
    private const int FreeOfferIndex = 2;

    internal MenuButtonType _buttonType;

    /// <summary>A second, louder badge.</summary>
    internal SceneObject[] _extraNotifiContainers = [];

    private Func<bool> _extraNotifiCheck = static () => false;

    public MenuButtonType GetButtonType() => _buttonType;

    public override void Init(Action<PanelButton>? onClick, Func<bool>? notification)
    {
        base.Init(onClick, notification);
        // Clears the extra check, so a caller's own check must be set after Init.
        SetExtraNotifiCheck(static () => false);
        switch (_buttonType)
        {
            case MenuButtonType.Inventory:
                // The badge is off while the player is on this tab, where the upgrades can be
                // seen.
                SetTracker(() => !IsSelected() && InventoryManager.HasAnyAvailableUpgrade());
                AddUpdateEvents(GameEvents.OnUnitUpgraded, GameEvents.OnWalletCoinsCountChanged);
                break;
            case MenuButtonType.Shop:
                // Unlike the inventory and season badges, this one stays on while its own tab is
                // selected.
                SetTracker(IsFreeOfferWaiting);
                AddUpdateEvents(GameEvents.OnScreenChanged, GameEvents.OnDailyOfferPurchased);
                break;
            case MenuButtonType.PreludeSeason:
                // The season test comes before the count, so missions are not looked up while the
                // season is shut.
                SetTracker(() => !IsSelected() && PreludeSeasonButtonMenuLock.IsSeasonOpen()
                    && MissionNotificationTracker.GetCompletedMissionsCount() > 0);
                AddUpdateEvents(GameEvents.OnMissionPassed, GameEvents.OnMissionRewarded);
                break;
        }
    }

    public void SetExtraNotifiCheck(Func<bool> check)
    {
        _extraNotifiCheck = check;
        UpdateExtraNotification();
    }

    public void UpdateExtraNotification()
    {
        foreach (var container in _extraNotifiContainers)
            container.SetActive(_extraNotifiCheck());
    }

    protected override void OnSelected()
    {
        if (IsSelected())
            ChangeScreen();

        // The new screen may have sent the player on to another tab already.
        if (IsSelected())
            BuildingSequence.Instance.OrNull()?.SetObjectsActive(_buttonType == MenuButtonType.Battle);
        // Runs even if the player was sent on to another tab. MenuButtonsPanelUI notes the level
        // of an inventory click before passing the click on, so the check can already give a new
        // answer here.
        UpdateExtraNotification();
    }

    /// <summary>
    /// Goes by position in the saved list. ShopSectionDailyOffers frees the first offer of the main
    /// row, so the two agree only while exactly two extra offers are saved ahead of it.
    /// </summary>
    private static bool IsFreeOfferWaiting() =>
        Storages.Get<ShopStorage>().Data.DailyOfferDatas.ElementAtOrDefault(FreeOfferIndex) is { IsPurchased: false };

    private void ChangeScreen()
    {
        switch (_buttonType)
        {
            case MenuButtonType.Battle:
                Services.UI.ChangeScreen<MenuUI>(false);
                break;
            case MenuButtonType.Inventory:
                Services.UI.ChangeScreen<InventoryUI>(false);
                break;
            case MenuButtonType.Leaderboard:
                Services.UI.ChangeScreen<LeaderboardUI>(false);
                break;
            case MenuButtonType.Shop:
                Services.UI.ChangeScreen<ShopUI>(false);
                break;
            case MenuButtonType.PreludeSeason:
                Services.UI.ChangeScreen<PreludeSeasonUI>(false);
                break;
        }
    }
}
