namespace Zorlan.Tutorial;

/// <summary>Leads to the first upgrade and back, and then points at the battle button until it is pressed.</summary>
public sealed class InventoryTutorial : TabTutorial
{
    private const MortalEntityType Unit = MortalEntityType.Knight;
    private const float UpgradeSeconds = 3;

    /// <summary>The hand taps the upgrade button's right end, beside its price.</summary>
    private const float PriceClearance = 90;

    /// <summary>How far the first tip's tail reaches into the card's box, whose upper edge lies above the card's frame.</summary>
    private const float IntoCard = 40;

    /// <summary>How far under the battle button the last tip's tail ends.</summary>
    private const float UnderButton = 12;

    /// <summary>
    /// The last tip hangs from the battle button's right part over the tab bar's locked end, clear of the chests above the
    /// button: its tail this far right of the button's middle, its bubble narrow and further right still.
    /// </summary>
    private const float BattleTailAcross = 180, BattleBubbleAcross = 100, BattleTextWidth = 420;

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

        var card = (InventoryCard)_inventoryUI.GetCards()[0];
        var upgrade = card.GetActiveBuyButton();
        Darken(PlaceOf(upgrade), ButtonHole);
        UI.EnableControl();
        yield return Wait.Seconds(FocusSeconds);

        // Standing on the card, over its section's heading: the booster above stays in sight.
        ShowTip("Tutorials/Inventory/Tip1", EdgeOf(card, top: true) + At(0, -IntoCard));
        yield return Wait.For(AskForClick(upgrade, upgrade.SceneObject, PriceClearance));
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
        {
            var battle = UI.GetPart<BattleStartUI>().StartButton;
            var tail = EdgeOf(battle, top: false) + At(BattleTailAcross, -UnderButton);
            ShowTip("Tutorials/Inventory/Tip3", tail + At(BattleBubbleAcross, 0)).ArrowUp().Narrowed(BattleTextWidth)
                .SetArrowOffset(-BattleBubbleAcross);
        }
    }
}
