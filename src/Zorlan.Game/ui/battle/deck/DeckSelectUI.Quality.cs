/*
 * Rates the available units against the cards predicted for the opponent and marks cards by the
 * result. UpdateCardsQuality empties the lists, averages the damage factors, picks the best and
 * the worst, and only then rebuilds the deck row, because a card is marked as it is created.
 */
namespace Zorlan.UI;

// The marks that say how a card will do against the opponent's.
public sealed partial class DeckSelectUI
{
    private const int GoodCardsCount = 2;

    /// <summary>Each unit's mean damage factor against the predicted cards, in the order of the available units.</summary>
    private readonly OrderedDictionary<MortalEntityType, float> _cardsQuality = [];

    private readonly List<MortalEntityType> _goodCards = [];
    private readonly List<MortalEntityType> _badCards = [];

    public void UpdateCardsQuality()
    {
        ForgetQuality();
        _qualityLegend.SetActive(false);
        var hasOpponent = LevelsManager.IsDefaultLevel() || LevelsManager.IsRevengeLevel() || LevelsManager.IsDefenseLevel();
        // When the hand can hold all the units there is no choice to advise on. Getting past this
        // check also means there is at least one unit, which the last-element lookup in
        // FillBadAndGoodCards needs.
        if (!hasOpponent || InventoryManager.AvailableUnits.Count <= InventoryManager.GetHandCardsMaxCount())
            return;

        var predicted = BotsManager.PredictSmartBotCards();
        foreach (var unit in InventoryManager.AvailableUnits)
        {
            var stats = StatsManager.GetStats(unit, ArmyType.Player);
            _cardsQuality[unit] = predicted.Sum(target => stats.GetDamageModifier(target)) / predicted.Count;
        }

        FillBadAndGoodCards();
        _qualityLegend.SetActive(true);
        UpdateDeckCardsList();
    }

    private void ForgetQuality()
    {
        _cardsQuality.Clear();
        _goodCards.Clear();
        _badCards.Clear();
    }

    private void FillBadAndGoodCards()
    {
        var bestFirst = _cardsQuality.OrderByDescending(entry => entry.Value).Select(entry => entry.Key).ToList();
        // Qualities of 1.4, 1.2, 0.9 and 0.7 make the first two good and the last one bad.
        _goodCards.AddRange(bestFirst.Take(GoodCardsCount));
        _badCards.Add(bestFirst[^1]);
    }

    private void SetCardQuality(UnitCard unitCard, bool isPool)
    {
        var good = _goodCards.Contains(unitCard.GetEntityType());
        var bad = _badCards.Contains(unitCard.GetEntityType());
        if (good || bad)
            unitCard.ShowQualityContainer(good);
        // False only for a card that is bad and not also good. With just two units the weaker one
        // is in both lists, and good wins.
        if (!isPool)
            unitCard.ShowRefreshContainer(good || !bad);
    }
}
