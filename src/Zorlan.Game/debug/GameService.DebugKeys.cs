// The debug keys: D the panel, R restart, S victory, F defeat, E energy, Q spend mission energy.
public sealed partial class GameService
{
    private const int DebugPanelTouches = 5;
    private const int DebugCoins = 300;
    private const int DebugBricks = 160;
    private const int DebugSpecialLevelCoins = 500;
    private const int DebugEnergy = 100;
    private const int DebugMissionEnergy = 5;

    private static bool DebugPanelAsked => Pointer.TouchCount >= DebugPanelTouches || Keyboard.IsHeld(Key.D);

    private IEnumerator<Wait> DebugCoroutine()
    {
        while (true)
        {
            // Letters typed into a text field are not commands.
            if (!Keyboard.WantsText)
                ReadDebugKeys();

            // Holds the loop until the panel gesture and R are released, so one long press toggles
            // the panel or restarts once, not on every frame.
            while (DebugPanelAsked || Keyboard.IsHeld(Key.R))
                yield return Wait.Frame;
            // Needed when no key is held: without it the loop would never give the frame back.
            yield return Wait.Frame;
        }
    }

    private void ReadDebugKeys()
    {
        // The first match wins: the panel and restart work in any scene, while Q is read only
        // outside the game scene.
        if (DebugPanelAsked)
            ToggleDebugPanel();
        else if (Keyboard.IsHeld(Key.R))
            Restart();
        else if (Services.Scene.IsGameScene)
            ReadDebugBattleKeys();
        else if (Keyboard.WasPressed(Key.Q))
            MissionEnergyManager.TryBuy(DebugMissionEnergy);
    }

    private void ReadDebugBattleKeys()
    {
        // Victory and defeat need a started level whose battle is not over; energy can be added
        // without either.
        bool fighting = _levelStarted && !_battleOver;
        if (Keyboard.WasPressed(Key.S))
        {
            if (fighting)
                DebugVictory();
        }
        else if (Keyboard.IsHeld(Key.F))
        {
            if (fighting)
                Defeat();
        }
        else if (Keyboard.IsHeld(Key.E))
        {
            // IsHeld is true on every frame while E stays down, so three frames ask for 300
            // energy, not 100.
            DrawEnergyManager.AddEnergy(ArmyType.Player, DebugEnergy, false);
        }
    }

    private static void ToggleDebugPanel()
    {
        var panel = Services.UI.GetPopup<DebugUI>();
        if (panel.IsShowed())
            panel.Hide(false);
        else
            Services.UI.ShowPopup<DebugUI>();
    }

    private void DebugVictory()
    {
        if (LevelsManager.IsDefaultLevel())
        {
            Services.Wallet.AddLevelReward(RewardType.Coins, DebugCoins);
            Services.Wallet.AddLevelReward(RewardType.Bricks, DebugBricks);
            CardPacksHelper.AddLevelCardPack(InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE);
        }
        else
        {
            Services.Wallet.AddLevelReward(RewardType.Coins, DebugSpecialLevelCoins);
        }

        // Comes after the rewards, so they are already recorded when the victory is handled.
        Victory();
    }
}
