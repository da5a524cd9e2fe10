namespace Zorlan.UI;

/// <summary>The tab bar of the menu screens. Every show starts on the battle tab.</summary>
public sealed class MenuButtonsPanelUI : ButtonsPanelUI<MenuPanelButton>
{
    internal WalletMasterCards _walletMasterCards = null!;

    private readonly Dictionary<MenuButtonType, MenuPanelButton> _buttonsByType = [];
    private int _lastUpgradesClickLevel;

    /// <summary>Where flying cards land.</summary>
    public WalletMasterCards GetCardsMaster() => _walletMasterCards;

    public override MenuPanelButton GetStartSelectedButton() => _buttonsByType[MenuButtonType.Battle];

    /// <summary>Acts as a click on that tab.</summary>
    public void ShowMenuPanel(MenuButtonType menuButtonType)
    {
        if (_buttonsByType.TryGetValue(menuButtonType, out var button))
            OnButtonClicked(button);
    }

    public override void OnButtonClicked(MenuPanelButton button)
    {
        var inventory = Services.UI.GetScreen<InventoryUI>();
        if (inventory.IsSomeUpgradeProgress())
            return;

        if (button.GetButtonType() == MenuButtonType.Inventory)
            _lastUpgradesClickLevel = Services.Game.Level;
        else
            inventory.HideFreeBoosterHint();
        base.OnButtonClicked(button);
    }

    protected override bool ShouldUpdateLayout() => IsShowed() && _selectedButton?.IsUpdateInProgress() == true;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var button in _buttons.Where(button => button.GetButtonType() != MenuButtonType.None))
            _buttonsByType[button.GetButtonType()] = button;

        _lastUpgradesClickLevel = Services.Game.Level;
        _buttonsByType[MenuButtonType.Inventory].SetExtraNotifiCheck(AreUpgradesNeglected);
    }

    /// <summary>An upgrade is affordable, and two battles have passed without a look at the inventory.</summary>
    private bool AreUpgradesNeglected() =>
        InventoryManager.HasAnyAvailableUpgrade() && _lastUpgradesClickLevel + 1 < Services.Game.Level;
}
