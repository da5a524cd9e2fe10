/*
 * Builds the menu's tab bar and the hidden wallet that sends flying cards to the inventory tab.
 * Tabs are passed to the bar in a fixed order, with battle in the middle, and that order must stay
 * as it is. Three of the tabs go through LockedTab, which pairs an open look with a locked one;
 * the inventory gets its own builder for its extra reminder.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The five tabs. The tutorials know them by their places.</summary>
internal static class TabBarLayout
{
    private const float IconSize = 120;

    public static MenuButtonsPanelUI Build() => Layout(new MenuButtonsPanelUI(), ui =>
    {
        // Built ahead of the bar because the wallet below needs this very tab's rectangle as its
        // target.
        var inventory = InventoryTab();
        var missions = new MissionNotificationTracker();
        return
        [
            TabBar(
                LockedTab(MenuButtonType.Shop, new ShopMenuButtonLock(), Icons.Shop, Badge()),
                inventory,
                Tab(new MenuPanelButton { _buttonType = MenuButtonType.Battle }, Icons.Swords, NameOf(MenuButtonType.Battle)),
                LockedTab(MenuButtonType.PreludeSeason, new PreludeSeasonButtonMenuLock(), Icons.Season,
                    Badge(missions).As(out missions._countText)),
                LockedTab(MenuButtonType.Leaderboard, new LeaderboardMenuButtonLock(), Icons.Leaderboard)),

            // Cards fly into the inventory's tab. Their total means nothing to the player, so it is not shown.
            Widget(new WalletMasterCards { _walletIcon = inventory.UiRect! }, cards =>
                    Layer(Value().Hidden().As(out cards._walletCountText)).As(out cards._walletToBarParent))
                .As(out ui._walletMasterCards),
        ];
    });

    /// <summary>
    /// The enum member's name is part of the text key, so Shop gives "MenuUI/Tab/Shop"; renaming a
    /// member changes the key.
    /// </summary>
    private static string NameOf(MenuButtonType type) => $"MenuUI/Tab/{type}";

    private static SceneObject InventoryTab()
    {
        var reminder = Dot(Tone.Green, 64, Icon(Icons.ArrowUp, 46)).At(-50, 62).Bobbing(8, 0.9f).Hidden();
        // The reminder is both drawn on the tab and listed here, so the button can reach it.
        var tab = new MenuPanelButton { _buttonType = MenuButtonType.Inventory, _extraNotifiContainers = [reminder] };
        return Tab(tab, Icons.Cards, NameOf(MenuButtonType.Inventory), Icon(Icons.Cards, IconSize), reminder, Badge());
    }

    /// <summary>
    /// Both looks of the unselected icon go to the lock component, which sits on the tab itself.
    /// The grey one with the padlock starts hidden.
    /// </summary>
    private static SceneObject LockedTab(MenuButtonType type, MenuButtonLock tabLock, Sprite icon, params SceneObject[] badges)
    {
        var unselected = Group(IconSize, IconSize,
            Icon(icon, IconSize).As(out tabLock._unlockIcon),
            Layer(Icon(icon, IconSize).Where<Image>(image => image.Grayscale = 1).Faded(0.45f), Icon(Icons.Lock, 76).At(26, -24))
                .Hidden().As(out tabLock._lockIcon));
        return Tab(new MenuPanelButton { _buttonType = type }, icon, NameOf(type), unselected, badges).With(tabLock);
    }
}
