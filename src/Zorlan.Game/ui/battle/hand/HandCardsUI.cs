/*
 * Keeps the hand's card slots and which of them is selected. Showing the screen part creates empty
 * slots, each OnCardAddedToHand fills the next one, and the start of the game may select a card.
 * Every selection goes through SelectCard, which also clears the spell selection, so that a unit
 * and a spell are not selected together.
 */
namespace Zorlan.UI;

/// <summary>The player's unit cards. The selected one is what the next stroke draws.</summary>
public class HandCardsUI : ScreenPartUI
{
    /// <summary>On the levels before this one the tutorial asks the player to pick a card.</summary>
    private const int FirstAutoSelectLevel = 3;

    internal CardsList _cardsList = null!;

    private UnitCard? _selectedCard;
    /// <summary>
    /// Outlives DeselectCards, so that SelectLastCard can restore the choice; only CreateCards
    /// clears it.
    /// </summary>
    private UnitCard? _lastSelectedCard;
    /// <summary>
    /// The next slot to fill, and so also the number of cards filled so far.
    /// </summary>
    private int _initedCardIndex;

    public List<UnitCard> GetCards() => _cardsList.GetItems();

    public UnitCard? GetSelectedCard() => _selectedCard;

    public void SetClickable(bool clickable) => CanvasGroup.BlocksTouches = clickable;

    public void DeselectCards() => SelectCard(null);

    public void SelectLastCard() => SelectCard(_lastSelectedCard);

    public virtual void SelectCard(UnitCard? unitCard)
    {
        if (_selectedCard != unitCard)
            _selectedCard?.PlayAnimationDeselect();

        _selectedCard = unitCard;
        // Cards are compared by type, not by instance. With null no type matches, so all are
        // switched off.
        foreach (var card in GetCards())
            if (card.GetEntityType() != unitCard?.GetEntityType())
                card.SetSelected(false);
        if (unitCard == null)
            return;

        _lastSelectedCard = unitCard;
        unitCard.SetSelected(true);
        // This makes SpellsUI call DeselectCards here in turn only if a spell is being selected;
        // its own SelectCard returns early on null, so the two do not call each other endlessly.
        Services.UI.GetPart<SpellsUI>().DeselectCards();
        unitCard.PlayAnimationSelect();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnCardAddedToHand += OnCardAddedToHand;
        ServicesEvents.OnStartGame += OnStartGame;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        CreateCards();
        SetClickable(true);
    }

    protected virtual void CreateCards()
    {
        _cardsList.ClearItems();
        _selectedCard = _lastSelectedCard = null;
        _initedCardIndex = 0;
        for (var i = 0; i < InventoryManager.GetHandCardsMaxCount(); i++)
            _cardsList.CreateEmptyCard();
    }

    protected virtual void OnCardAddedToHand(MortalEntityType unitType)
    {
        var card = _cardsList.GetItem(_initedCardIndex++);
        card.Init(unitType, OnCardClicked, checkEnergy: true);
        card.SetIsPointerDownClick(true);
        card.EnableEnergyInfo();
        card.DisableDefaultAnimation();
    }

    protected virtual void OnStartGame(bool initial)
    {
        // Only filled slots are compared, as empty ones have had no Init. Costs of 4, 2 and 3
        // select the card of 2; on a tie the earlier slot wins.
        if (Services.Game.Level >= FirstAutoSelectLevel)
            SelectCard(GetCards().Take(_initedCardIndex).MinBy(card => card.EntityStats.EnergyCost));
    }

    protected virtual void OnCardClicked(UnitCard unitCard)
    {
        if (Services.UI.IsScreen<GameUI>())
            SelectCard(unitCard);
    }
}
