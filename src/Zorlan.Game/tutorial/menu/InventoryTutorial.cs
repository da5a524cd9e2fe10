namespace Zorlan.Tutorial;

/// <summary>Leads to the first upgrade and back, and then points at the battle button until it is pressed.</summary>
public sealed class InventoryTutorial : TabTutorial
{
    private const MortalEntityType Unit = MortalEntityType.Knight;
    private const float UpgradeSeconds = 3;

    public override IEnumerator<Wait> StartTutorial()
    {
        ClearExtraComponents();
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (UI.GetPopup<ItemsRewardScreenUI>().IsShowed())
            yield return Wait.Frame;

        MakeUpgradeAffordable();
        yield return Wait.For(LeadToInventory());
        yield return Wait.Seconds(FocusSeconds);

        var upgrade = ((InventoryCard)_inventoryUI.GetCards()[0]).GetActiveBuyButton();
        Darken(PlaceOf(upgrade), ButtonHole);
        UI.EnableControl();
        yield return Wait.Seconds(FocusSeconds);

        ShowTip("Tutorials/Inventory/Tip1", At(-200, 420));
        yield return Wait.For(AskForClick(upgrade, upgrade.SceneObject));
        UI.DisableControl();
        yield return Wait.Seconds(UpgradeSeconds);

        AskForTap(BattleTab, ButtonHole, LiftedOrder);
        ShowTip("Tutorials/Inventory/Tip2", At(40, -700));
        UI.EnableControl();
        SaveCompleted();
        yield return Wait.Until(UI.IsScreen<MenuUI>);

        Hide(Tips, Finger, Hole);
        CompleteStep(3);
        ClearExtraComponents();
        Platform.Get<IPublisher>().EnablePushNotifications();
        do
        {
            UpdateBattleHint();
            yield return Wait.Frame;
        }
        while (!UI.GetPopup<MatchMakingUI>().IsShowed());
    }

    private static void MakeUpgradeAffordable()
    {
        var cards = InventoryManager.GetUnitCardsNeededCount(Unit);
        if (InventoryManager.GetUnitCardsCurrentCount(Unit) < cards)
            InventoryManager.AddCards(Unit, cards);
        var cost = InventoryManager.GetUnitUpgradeCost(Unit);
        if (Services.Wallet.GetWallet(WalletType.Coins) < cost)
            Services.Wallet.AddWallet(WalletType.Coins, WalletService.ResourceFlowReason.Silent, cost, silent: true);
    }

    private static void UpdateBattleHint()
    {
        if (!UI.IsScreen<MenuUI>())
            Hide(Tips);
        else if (!Tips.IsShowed())
            ShowTip("Tutorials/Inventory/Tip3", At(0, -570));
    }
}
