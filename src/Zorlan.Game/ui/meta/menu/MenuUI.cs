namespace Zorlan.UI;

/// <summary>The main menu. Showing it presents whatever piled up while the player was away or in battle.</summary>
public sealed class MenuUI : ScreenUI
{
    private const float RateUsDelay = 0.3f;

    internal ZButton _settingsButton = null!;

    /// <summary>Only debug builds show it.</summary>
    internal ZButton _restartButton = null!;

    public void TryShowInvasionsUI()
    {
        if (InvasionsManager.HasNotCollectedInvasion())
            StartRoutine(ShowInvasionsAfterOtherPopups());
    }

    public void TryShowRateUs() => this.TweenDelay(RateUsDelay).OnComplete(AskForRatingOnce);

    /// <summary>Unlocks the available units up to the first that needs its popup; the rest wait for the next show.</summary>
    public bool TryShowNewUnitPreviewScreen()
    {
        foreach (var unit in InventoryManager.AvailableUnits)
        {
            if (!InventoryManager.IsUnitUnlocked(unit))
                InventoryManager.UnlockUnit(unit);
            if (!InventoryManager.ShouldShowPreview(unit))
                continue;

            Services.UI.ShowPopup<CardsOpenUI>().Init(unit);
            InventoryManager.UnitPreviewShowed(unit);
            StartRoutine(OfferPlaceInDeck(unit));
            return true;
        }

        return false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _settingsButton.Click += () => Services.UI.ShowPopup<SettingsUI>();
        _restartButton.Click += () => Services.Game.Restart();
        _restartButton.SceneObject.SetActive(Configs.Get<GameConfig>().IsDebug);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        RewardsManager.TryApplyMissingRewards(() =>
        {
            // Rewards that began before this show may end after the player has left the menu.
            if (!IsShowed())
                return;

            TryShowInvasionsUI();
            TryShowRateUs();
            BuildingSequence.Instance.OrNull()?.UpdateProgression();
            TryShowNewUnitPreviewScreen();
        });
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        PreviewManager.Utils.Free();
    }

    /// <summary>The castle takes the rotator whenever no unit preview is using it.</summary>
    protected override void OnFrame()
    {
        if (BuildingSequence.Instance.OrNull()?.GetActiveCastle is { } castle && PreviewManager.Utils.GetRotateObject() is null)
            PreviewManager.Utils.Play(castle.CastleParent);
    }

    private static IEnumerator<Wait> ShowInvasionsAfterOtherPopups()
    {
        // One popup often opens the next a frame after it has closed.
        do
        {
            yield return Wait.Frame;
            yield return Wait.While(Services.UI.IsAnyPopupShowed);
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        while (Services.UI.IsAnyPopupShowed());

        Services.UI.ShowPopup<InvasionsUI>();
    }

    /// <summary>A new unit that finds the deck full may take the place of one of its cards, once it has been presented.</summary>
    private static IEnumerator<Wait> OfferPlaceInDeck(MortalEntityType unit)
    {
        yield return Wait.While(() => IsPopupActive<CardsOpenUI>() || IsPopupActive<UnitPreviewUI>());
        InventoryManager.UpdateAvailableUnits();
        if (!InventoryManager.ShouldShowDeckSelectUI() || InventoryManager.GetDeckUnits().Contains(unit))
            yield break;

        Services.UI.ShowPopup<CardsDeckOpenUI>().Init(unit);
        yield return Wait.While(IsPopupActive<CardsDeckOpenUI>);

        // Here the deck is not the way into a battle: the offer ends with it.
        if (Services.UI.IsScreen<MenuUI>() && IsPopupActive<DeckSelectUI>())
            Services.UI.HidePopup<DeckSelectUI>();
    }

    private static bool IsPopupActive<T>() where T : PopupUI => Services.UI.FindPopup<T>() is { ActiveSelf: true };

    private static void AskForRatingOnce()
    {
        var save = Storages.Get<GameStorage>().Data;
        int level = Services.Remote.RemoteVariables.GetIntValue(
            RemoteIntValue.RateUsLevel, Configs.Get<MetaConfig>().RateUsLevelDefault);
        // Asked over a new unit or a reward, it would be covered by the next popup; the next visit asks again.
        bool busy = Services.Tutorial.HasActiveTutorial || Services.UI.IsAnyPopupShowed();
        if (busy || save.RateUsShown || Services.Game.Level < level)
            return;

        save.RateUsShown = RateUsHelper.Show();
        Storages.Save<GameStorage>();
    }
}
