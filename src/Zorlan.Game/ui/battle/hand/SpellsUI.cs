/*
 * Decides which spell cards are visible and which one is selected. Cards are connected once on
 * creation, then filtered and deselected each time the part is shown. A click selects a ready
 * spell, or opens the offer if a consumable one has run out. Selecting a spell deselects the unit
 * cards, as HandCardsUI does the other way round.
 */
namespace Zorlan.UI;

/// <summary>The player's spell cards. While one is selected the finger aims it.</summary>
public class SpellsUI : ScreenPartUI
{
    internal List<SpellCard> _spellsCard = [];

    private SpellCard? _selectedCard;

    public SpellCard? GetSelectedCard() => _selectedCard;

    public SpellCard? GetMeteorCard() =>
        _spellsCard.Find(card => card.SpellType is MortalEntityType.FireballSpell or MortalEntityType.FireballConsumSpell);

    public SpellCard? GetArrowsHailCard() => _spellsCard.Find(card => card.SpellType == MortalEntityType.ArrowsHeilSpell);

    public SpellCard? GetRageCard() => _spellsCard.Find(card => card.SpellType == MortalEntityType.RageSpell);

    public void ShowCards() => _spellsCard.ForEach(card =>
        card.SetActive(SpellsManager.IsSpellAvailable(card.SpellType) && IsSpellAvailableAtThisLevel()));

    public void OnSpellUsed() => DeselectCards();

    public void DeselectCards()
    {
        SelectCard(null);
        // SelectCard(null) switches off only the remembered card; this clears the marker on the
        // others too.
        _spellsCard.ForEach(card => card.SetSelected(false));
    }

    public virtual void SelectCard(SpellCard? spellCard)
    {
        _selectedCard?.SetSelected(false);
        _selectedCard = spellCard;
        if (spellCard == null)
            return;

        spellCard.SetSelected(true);
        // HandCardsUI handles this as a selection of null and returns before it would deselect
        // spells, so the card chosen here stays selected.
        Services.UI.GetPart<HandCardsUI>().DeselectCards();
    }

    /// <summary>Only a fight against the opponent's army has spells; bonus and defense levels have none.</summary>
    private static bool IsSpellAvailableAtThisLevel() =>
        LevelsManager.IsDefaultLevel() || LevelsManager.IsRevengeLevel() || LevelsManager.IsJourneyLevel();

    protected override void OnCreated()
    {
        base.OnCreated();
        _spellsCard.ForEach(card => card.Init(OnCardClicked));
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        ShowCards();
        DeselectCards();
    }

    protected virtual void OnCardClicked(SpellCard spellCard)
    {
        var spell = spellCard.SpellType;
        // Order matters: a ready spell is selected first. One that is neither ready nor used up,
        // such as a spell still reloading, ignores the click.
        if (SpellsManager.IsSpellReady(ArmyType.Player, spell))
        {
            SelectCard(spellCard);
        }
        else if (InventoryManager.IsSpellConsumable(spell) && InventoryManager.GetSpellUsesCount(spell) <= 0)
        {
            Services.UI.ShowPopup<SpellsOfferPopupUI>(() => TimeScaleManager.SetTimeScale(1));
            // The battle stands still behind the popup until the callback given to ShowPopup sets
            // the scale back to 1.
            TimeScaleManager.SetTimeScale(0);
        }
    }
}
