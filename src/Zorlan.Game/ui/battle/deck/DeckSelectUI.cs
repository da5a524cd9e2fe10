namespace Zorlan.UI;

/// <summary>Lets the player swap cards between the deck and the collection, once the opponent is known.</summary>
public sealed partial class DeckSelectUI : PopupUI
{
    internal CardsList _deckCardsList = null!;
    internal ZButton _startButton = null!;
    internal ZButton _backButton = null!;
    internal SceneObject _tipsPopup = null!;
    internal SceneObject _popupInventoryCard = null!;
    internal SceneObject _popupDeckCard = null!;

    /// <summary>Explains the good and bad marks; shown only while some card has one.</summary>
    internal SceneObject _qualityLegend = null!;

    private Action? _onClickPlayButton;
    private Action? _onClickBackButton;

    /// <summary>The deck card chosen for a swap, or in a forced swap the new card.</summary>
    private UnitCard? _selectedDeckCard;

    private int _lastAmountLooses;

    public bool IsTipActive { get; private set; }

    /// <summary>Active exactly while the collection is open.</summary>
    public SceneObject InventoryCard => _popupInventoryCard;

    public SceneObject DeckCard => _popupDeckCard;

    public CardsList DeckList => _deckCardsList;

    public CardsList InventoryList => _inventoryCardsList;

    public ZButton StartButton => _startButton;

    /// <summary>Call it after showing the popup, which forgets the actions of the last opener.</summary>
    public void Init(Action onPlay, Action onBack)
    {
        (_onClickPlayButton, _onClickBackButton) = (onPlay, onBack);
        UpdateCardsQuality();
    }

    public void UpdateDeckCardsList() => FillDeckRow(OnDeckCardClicked);

    /// <summary>From now on a tap on a deck card replaces it with this one.</summary>
    public void UpdateDeckForceList(UnitCard forceCard)
    {
        _selectedDeckCard = forceCard;
        _qualityLegend.SetActive(false);
        FillDeckRow(OnForceCardClicked);
    }

    public void SetActiveNotification(bool active)
    {
        _tipsPopup.SetActive(IsTipActive = active);
        if (active)
            Services.UI.FindPart<PreludeSeasonMenuButton>()?.Hide(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _inventoryCloseButton.Click += CloseInventory;
        _startButton.Click += () => Close(byPlayButton: true);
        _backButton.Click += () => Close(byPlayButton: false);
        SetActiveNotification(false);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _onClickPlayButton = _onClickBackButton = null;
        _flyCard.SceneObject.SetActive(false);
        _startButton.SceneObject.SetActive(true);
        _startButton.Interactable = true;
        _selectedDeckCard = null;
        _lockInput = false;
        ForgetQuality();
        UpdateDeckCardsList();
        UpdateNotification();
        ActivateInventoryList(false);
        _deckCardsList.GetItems().ForEach(card => card.StopAllAnimation());
        Services.Tutorial.CallTutorial<DeckSelectionSecondTutorial>();
    }

    private void FillDeckRow(Action<UnitCard> onClick)
    {
        _deckCardsList.ClearItems();
        foreach (var unit in InventoryManager.GetDeckUnits())
            SetCardQuality(CreateCard(_deckCardsList, unit, onClick), isPool: false);
    }

    private static UnitCard CreateCard(CardsList list, MortalEntityType unit, Action<UnitCard> onClick)
    {
        var card = list.CreateCard(unit, onClick);
        card.EnableLevelInfo();
        card.DisableDefaultAnimation();
        return card;
    }

    /// <summary>After a fresh defeat that no upgrade can answer, suggests another deck.</summary>
    private void UpdateNotification()
    {
        var defeats = StatisticManager.GetUserLosesCount();
        var changed = _lastAmountLooses != 0 && defeats != _lastAmountLooses;
        _lastAmountLooses = Math.Max(_lastAmountLooses, defeats);
        var otherTip = Services.UI.GetPopup<TipsUI>().ActiveSelf;
        SetActiveNotification(changed && !InventoryManager.HasAnyAvailableUpgrade() && !otherTip);
    }

    private void Close(bool byPlayButton)
    {
        // Closing now would drop the card in flight.
        if (_lockInput)
            return;
        PreviewManager.Utils.Free();
        CloseInventory();
        (byPlayButton ? _onClickPlayButton : _onClickBackButton)?.Invoke();
        Hide(false);
    }
}
