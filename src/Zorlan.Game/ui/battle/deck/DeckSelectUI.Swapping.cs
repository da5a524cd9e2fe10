/*
 * Swaps a deck card for one from the collection. A tap on a deck card selects it and unfolds the
 * units outside the deck; a tap on one of those sends _flyCard to the deck card's place, and Land
 * changes the deck on arrival. A forced swap uses the same flight with the new card already held
 * in _selectedDeckCard. _lockInput is set from take-off to landing, so that no second flight
 * starts and the popup's buttons cannot close it meanwhile.
 */
namespace Zorlan.UI;

// The collection under the chosen deck card, and the flight of a card from it into the deck.
public sealed partial class DeckSelectUI
{
    private const float InventoryMargin = 100;
    private const float UnfoldSeconds = 0.25f;
    private const float UnfoldStepSeconds = 0.125f;
    private const float AppearStagger = 0.025f;
    private const float TakeOffDelay = 0.005f;
    private const float FlightSeconds = 0.15f;
    private const float ResizeDelay = 0.0125f;
    private const float ResizeSeconds = 0.05f;
    private const float RippleStagger = 0.05f;

    /// <summary>
    /// The sheet opens to 85% of its width, overshoots to 105% and settles at 100%, in three steps
    /// of 0.125 s.
    /// </summary>
    private static readonly float[] UnfoldWidths = [0.85f, 1.05f, 1];

    internal CardsList _inventoryCardsList = null!;
    internal UiRect _inventoryCards = null!;
    internal OpacityGroup _popupCanvas = null!;
    internal UiRect _downArrow = null!;
    internal ZButton _inventoryCloseButton = null!;
    internal UnitCard _flyCard = null!;

    private bool _lockInput;

    private void OnDeckCardClicked(UnitCard card)
    {
        if (_lockInput)
            return;
        if (card == _selectedDeckCard)
        {
            CloseInventory();
            return;
        }

        Unselect();
        // A collection that is already open is kept when the player moves to another deck card,
        // since its content depends on the deck and not on the card selected.
        if (!_inventoryCards.SceneObject.ActiveInHierarchy)
        {
            ActivateInventoryList(true);
            UpdateInventoryCardsList();
        }

        _selectedDeckCard = card;
        card.SetSelected(true);
        card.SetActiveDeckInfo(true);
        card.SetInactiveColor();
        card.PlayAnimationSelect();
        _downArrow.CanvasPosition = _downArrow.CanvasPosition with { X = card.RectTransform.CanvasPosition.X };
    }

    private void OnInventoryCardClicked(UnitCard card) => OnFlyCardClicked(card, _selectedDeckCard);

    /// <summary>
    /// Here _selectedDeckCard is the new card, so it is the source and the tapped deck card is the
    /// one replaced; in an ordinary swap it is the target.
    /// </summary>
    private void OnForceCardClicked(UnitCard card) => OnFlyCardClicked(_selectedDeckCard, card);

    private void CloseInventory()
    {
        ActivateInventoryList(false);
        Unselect();
    }

    private void Unselect()
    {
        _selectedDeckCard?.SetSelected(false);
        _selectedDeckCard?.SetActiveDeckInfo(false);
        _selectedDeckCard?.SetNativeColor();
        _selectedDeckCard?.PlayAnimationDeselect();
        _selectedDeckCard = null;
    }

    private void ActivateInventoryList(bool active)
    {
        _inventoryCards.SceneObject.SetActive(active);
        if (!active)
            return;

        var sheet = _popupCanvas.SceneObject;
        (_popupCanvas.Alpha, sheet.LocalScale) = (0, Vector3.Zero);
        this.TweenTo01(UnfoldSeconds, value => _popupCanvas.Alpha = value);
        // Each update starts from the scale reached so far, not from a fixed start, so a step
        // closes in faster than linearly and still ends exactly on its width when the value
        // reaches 1.
        this.TweenSequence([.. UnfoldWidths.Select(width => this.TweenTo01(UnfoldStepSeconds,
            value => sheet.LocalScale = Vector3.LerpClamped(sheet.LocalScale, new Vector3(width, 1, 1), value)))]);
        SetActiveNotification(false);
    }

    private void UpdateInventoryCardsList()
    {
        _inventoryCardsList.ClearItems();
        InventoryManager.UpdateAvailableUnits();
        // The index is taken after the deck's units are left out, so the stagger has no gaps: the
        // third card shown appears after 2 * 0.025 = 0.05 s.
        foreach (var (i, unit) in InventoryManager.AvailableUnits.Except(InventoryManager.GetDeckUnits()).Index())
        {
            var card = CreateCard(_inventoryCardsList, unit, OnInventoryCardClicked);
            card.PlayAnimationShow(i * AppearStagger);
            SetCardQuality(card, isPool: true);
        }

        // The layout is rebuilt before its minimum height is read, so that the panel is sized for
        // the cards just added.
        _inventoryCardsList.ForceUpdateLayout();
        var height = _inventoryCardsList.GetGridLayoutGroup().MinHeight + InventoryMargin;
        _inventoryCards.SizeDelta = _inventoryCards.SizeDelta with { Y = height };
    }

    private void OnFlyCardClicked(UnitCard? from, UnitCard? to)
    {
        // The selected card is null when nothing is chosen, and a tap then has no swap to make.
        if (_lockInput || from is null || to is null)
            return;

        // Closing the collection returns its cards to their pool, so all that the flight needs is read first.
        var (newUnit, oldUnit) = (from.GetEntityType(), to.GetEntityType());
        var (startSize, endSize) = (from.RectTransform.SizeDelta, to.RectTransform.SizeDelta);
        _lockInput = true;
        _flyCard.SceneObject.SetActive(true);
        _flyCard.Init(newUnit);
        _flyCard.SetSelected(false);
        _flyCard.EnableEnergyInfo();
        _flyCard.EnableLevelInfo();
        _flyCard.SceneObject.Rotation = from.SceneObject.Rotation;
        _flyCard.SceneObject.Position = from.SceneObject.Position;
        _flyCard.RectTransform.SizeDelta = startSize;
        _flyCard.PlayAnimationSelect();
        ActivateInventoryList(false);

        // The flight starts in the first delay's callback, so the sequence does not wait for it:
        // the resize is over after about 0.07 s, well before the landing at about 0.155 s.
        this.TweenSequence(
            this.TweenDelay(TakeOffDelay).OnComplete(() =>
                _flyCard.TweenMove(to.SceneObject.Position, FlightSeconds).OnComplete(() => Land(oldUnit, newUnit))),
            this.TweenDelay(ResizeDelay),
            this.TweenTo01(ResizeSeconds, value => _flyCard.RectTransform.SizeDelta = Vector2.Lerp(startSize, endSize, value)));
        GameEvents.OnDeckSelectionClickCard.Invoke();
    }

    private void Land(MortalEntityType oldUnit, MortalEntityType newUnit)
    {
        _flyCard.SceneObject.SetActive(false);
        InventoryManager.ChangeDeckCard(oldUnit, newUnit);
        // The rebuilt row gets the ordinary tap handler again, which also ends a forced swap.
        UpdateDeckCardsList();
        _selectedDeckCard = null;

        var cards = _deckCardsList.GetItems();
        var landed = cards.FindIndex(card => card.GetEntityType() == newUnit);
        // The ripple spreads from the new card: if it landed at index 2, its neighbours follow
        // after 0.05 s and index 0 after 0.1 s.
        foreach (var (i, card) in cards.Index())
            card.PlayAnimationBubble(Math.Abs(i - landed) * RippleStagger);
        GameEvents.OnDeckSelectionReleasedCard.Invoke();
        _lockInput = false;
    }
}
