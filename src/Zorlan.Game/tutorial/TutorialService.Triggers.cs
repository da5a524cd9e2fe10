// What starts each tutorial. A start that is refused is not tried again.
public sealed partial class TutorialService
{
    private const int FirstLevel = 1;
    private const int SecondLevel = 2;
    private const int FirstMenuLevel = 3;
    private const int LastNoEnergyLevel = 5;
    private const int FirstGetCardsLevel = 10;
    private const int UnitsThatNeedPicking = 5;

    private static int Level => Services.Game.Level;

    protected override void GameInitEvent()
    {
        base.GameInitEvent();
        // The first two levels have their own lessons. Any other level teaches card picking once
        // at least 5 units are available and there is no deck selection. Completed tutorials need
        // no check here, as StartTutorial refuses them.
        if (Level == FirstLevel)
            StartTutorial<FirstLevelTutorial>();
        else if (Level == SecondLevel)
            StartTutorial<SecondLevelTutorial>();
        else if (InventoryManager.AvailableUnits.Count >= UnitsThatNeedPicking && !InventoryManager.DeckSelectAvailable)
            StartTutorial<CardSelectedTutorial>();
    }

    protected override void GameStartedEvent(bool initial)
    {
        base.GameStartedEvent(initial);
        // Levels 3, 4 and 5.
        if (Level is > SecondLevel and <= LastNoEnergyLevel)
            StartTutorial<NoEnergyTutorial>();
    }

    protected override void GameDeInitEvent()
    {
        base.GameDeInitEvent();
        // Stopping here also runs the tutorial's cleanup and frees the slot, so the next level can
        // start its own.
        CutShort();
    }

    private void Subsctibe()
    {
        GameEvents.OnScreenChanged += OnScreenChanged;
        GameEvents.OnUnitPreviewShowed += OnUnitPreviewShowed;
    }

    private void OnScreenChanged(ScreenUI? prevScreen, ScreenUI newScreen)
    {
        switch (newScreen)
        {
            case MenuUI:
                OnMenuShown();
                break;
            case GameUI:
                // The order is the priority: the first spell that is due ends the chain, and the
                // others wait for the game screen to be shown again.
                _ = TryIntroduce<MeteorTutorial>() || TryIntroduce<ArrowsHailTutorial>() || TryIntroduce<RageTutorial>();
                break;
            case VictoryUI when Level == SecondLevel:
                StartTutorial<WinStreakTutorial>();
                break;
            case CastleInvasionsUI:
                StartTutorial<InvasionsTutorial>();
                break;
        }
    }

    private void OnMenuShown()
    {
        // FinishTutorial already starts the inventory tutorial after the chests one. The branch
        // here catches a player who completed chests but not inventory, for instance after leaving
        // in between.
        if (Level == FirstMenuLevel)
        {
            if (IsTutorialShowed<ChestsTutorial>())
                StartTutorial<InventoryTutorial>();
            else
                StartTutorial<ChestsTutorial>();
        }
        else if (Level >= FirstGetCardsLevel && Services.Game.LastGameOverResult == GameService.GameOverResult.Defeat
            && Services.Wallet.GetWallet(WalletType.Bricks) <= 0)
        {
            // StartTutorial refuses while anything is running, so this one tutorial is made to
            // give way. Any other keeps its place, and the cards tutorial is not started this
            // time.
            if (_currentTutorial is DeckSelectionSecondTutorial)
                CutShort();
            StartTutorial<GetCardsTutorial>();
        }
    }

    /// <summary>A spell that is due takes the place of whatever tutorial is running.</summary>
    private bool TryIntroduce<T>() where T : SpellTutorial
    {
        // These checks must come before CutShort, or a spell that is not due would still end the
        // running tutorial.
        if (IsTutorialShowed<T>() || Find<T>() is not T tutorial || !SpellsManager.IsSpellAvailable(tutorial.Spell))
            return false;
        CutShort();
        StartTutorial<T>();
        return true;
    }

    /// <summary>
    /// Reacts only to the call with isPreview false, whatever the unit type.
    /// </summary>
    private void OnUnitPreviewShowed(MortalEntityType unitType, bool isPreview)
    {
        if (!isPreview)
            StartTutorial<FirstCardUnlockTutorial>();
    }
}
