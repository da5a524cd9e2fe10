/*
 * Offers the new card beside the deck popup. Init prepares the card and fetches _deckSelect, so it
 * must run before the popup is shown; OnShowed then opens the deck with that card and shakes the
 * deck's cards. Picking a card goes through OnClickCard, which blocks input, and OnFinishCard,
 * which closes the popup and gives input back after a pause. The close button, or the deck closing
 * by itself, ends the offer without a swap.
 */
namespace Zorlan.UI;

/// <summary>Shows a new unit's card with the deck, so that the player can swap it in.</summary>
public sealed class CardsDeckOpenUI : PopupUI
{
    private const float Pause = 1;

    internal UnitCard _card = null!;
    internal ZButton _close = null!;

    private DeckSelectUI _deckSelect = null!;

    public void Init(MortalEntityType mortalEntityType)
    {
        _card.SceneObject.SetActive(true);
        _card.Init(mortalEntityType);
        _card.SetSelected(false);
        _card.EnableEnergyInfo();
        _card.EnableLevelInfo();
        _deckSelect = Services.UI.GetPopup<DeckSelectUI>();
        _deckSelect.Hide(false);
    }

    public void Free()
    {
        _deckSelect.DeckList.GetItems().ForEach(card => card.StopAllAnimation());
        _close.SceneObject.SetActive(false);
    }

    public void OnClickCard()
    {
        // The event is global and may arrive while this popup is inactive. Past this point control
        // is off until OnFinishCard restores it, so a release has to follow each click.
        if (!ActiveSelf)
            return;
        _card.SceneObject.SetActive(false);
        Free();
        Services.UI.DisableControl();
    }

    public void OnFinishCard()
    {
        if (!ActiveSelf)
            return;
        this.TweenDelay(Pause).OnComplete(() =>
        {
            Hide(false);
            Services.UI.EnableControl();
        });
    }

    public override void Hide(bool animated)
    {
        if (!ActiveSelf)
            return;

        // When this progress is 1 the deck closes along with the popup. Otherwise the deck stays
        // open and gets back the start button that OnShowed hid.
        if (CastlesManager.GetCastleBuildProgress(0) == 1)
        {
            if (_deckSelect.ActiveSelf)
                _deckSelect.Hide(false);
        }
        else
            _deckSelect.StartButton.SceneObject.SetActive(true);
        if (Services.UI.GetPart<MenuButtonsPanelUI>() is var tabs && tabs.IsShowed())
        {
            tabs.SceneObject.MoveToLast();

            // A deck selection that stays open keeps its buttons above the bar, which would cover them.
            if (_deckSelect.ActiveSelf)
                _deckSelect.SceneObject.MoveToLast();
        }

        base.Hide(animated);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _close.SceneObject.SetActive(false);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        _close.Click += Decline;
        GameEvents.OnDeckSelectionClickCard += OnClickCard;
        GameEvents.OnDeckSelectionReleasedCard += OnFinishCard;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        _close.RemoveClickListeners();
        GameEvents.OnDeckSelectionClickCard -= OnClickCard;
        GameEvents.OnDeckSelectionReleasedCard -= OnFinishCard;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // OnClickCard hides the card, so a player who picks within the pause gets no close button.
        // The test precedes CallTutorial below, so a tutorial first started there does not bring
        // the button up this time.
        if (Services.Tutorial.IsTutorialShowed<DeckSelectionFirstTutorial>())
            this.TweenDelay(Pause).OnComplete(() => _close.SceneObject.SetActive(_card.SceneObject.ActiveSelf));

        Services.UI.ShowPopup<DeckSelectUI>();
        _deckSelect.UpdateDeckForceList(_card);
        _deckSelect.SetActiveNotification(false);
        _deckSelect.DeckList.GetItems().ForEach(card => card.PlayAnimationLoopShake());
        _deckSelect.StartButton.SceneObject.SetActive(false);
        Services.Tutorial.CallTutorial<DeckSelectionFirstTutorial>();
    }

    /// <summary>The deck's own back button closes it under this popup, whose card then has nowhere to go.</summary>
    protected override void OnFrame()
    {
        // Init hides the deck, so without the IsShowed test the popup could close itself before
        // OnShowed opens the deck.
        if (!IsShowed() || _deckSelect.ActiveSelf)
            return;
        Free();
        Hide(false);
    }

    private void Decline()
    {
        Free();
        Hide(false);
        _deckSelect.UpdateDeckCardsList();
    }
}
