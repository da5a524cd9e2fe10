/*
 * Builds the collection's cards, keeps them current and steps through the unit previews. Each show
 * rebuilds the cards and resets the tier, the score and the hints that later checks start from.
 * From then on events drive the screen: changed card counts and upgrades refresh the cards in
 * place, the start of an upgrade begins the league check, and its end records an earned rarity.
 * While an upgrade runs, neither a click nor a step opens a preview.
 */
namespace Zorlan.UI;

/// <summary>The collection: every unit as a card, for looking at and upgrading.</summary>
public sealed partial class InventoryUI : ScreenUI
{
    /// <summary>From this level on, cards open their preview and the advert booster works.</summary>
    private const int FirstFreeLevel = 4;
    /// <summary>
    /// Weight of the unlock base in the sort key. The order holds while the unlock indexes within a
    /// base stay below it.
    /// </summary>
    private const int UnlocksPerCastle = 1000;
    private const float CardStagger = 0.02f;

    internal ScrollView _scrollRect = null!;
    internal CardsList _cardsList = null!;
    internal Label _collectionText = null!;
    internal Label _averageLevelText = null!;
    internal ClipPlayer _averageHintAnimation = null!;

    public List<UnitCard> GetCards() => _cardsList.GetItems();

    public int GetUnitListIndex(MortalEntityType unit) => GetCards().FindIndex(card => card.GetEntityType() == unit);

    /// <summary>
    /// Only an InventoryCard can report an upgrade; another kind of card counts as idle.
    /// </summary>
    public bool IsSomeUpgradeProgress() => GetCards().Exists(static card => card is InventoryCard { UpgradeInProgress: true });

    public void CreateCards(bool animated)
    {
        _cardsList.ClearItems();
        // Sorts by unlock base, then by index within it: base 2 with index 3 gives 2003 and comes
        // before base 3 with index 0, which gives 3000.
        var units = InventoryManager.AllUnits.OrderBy(unit =>
            InventoryManager.GetUnitUnlockBase(unit) * UnlocksPerCastle + InventoryManager.GetUnitUnlockIndex(unit));
        foreach (var (index, unit) in units.Index())
        {
            var card = (InventoryCard)_cardsList.CreateCard(unit, OnButtonClicked);
            card.EnableDeckBadgeFeature();
            card.ShowDeckBadge();
            card.EnableSkillNotifi();
            if (animated)
                PopIn(card, index * CardStagger);
        }

        _collectionText.Text = "{0}/{1}".Format(InventoryManager.AvailableUnits.Count, InventoryManager.AllUnits.Count);
        UpdateAverageLevelText();
    }

    public void UpdateCards()
    {
        // Events also arrive while the screen is hidden. Nothing is lost by ignoring them, as
        // OnShowed builds the cards anew.
        if (!IsShowed())
            return;

        // The cast throws on any other kind of card; CreateCards puts in InventoryCard only.
        foreach (var card in GetCards().Cast<InventoryCard>())
        {
            card.Reinit();
            card.EnableSkillNotifi();
        }

        CheckFreeBoosterHint();
    }

    public void UpdateAverageLevelText() => _averageLevelText.Text = "{0:0.0}".Format(InventoryManager.AverageUnitsLevel());

    public void ShowAverageLevelHint()
    {
        _averageHintAnimation.SceneObject.SetActive(true);
        // Stopped first, so that a call during a running hint starts it over.
        _averageHintAnimation.Stop();
        _averageHintAnimation.Play();
    }

    public void ShowNextUnitPreview(MortalEntityType current) => ChangePreview(current, 1);

    public void ShowPreviousUnitPreview(MortalEntityType current) => ChangePreview(current, -1);

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnCardsCountChanged += UpdateCards;
        GameEvents.OnUnitUpgraded += UpdateCards;
        GameEvents.OnUnitEndUpgrading += RefreshAfterUpgrade;
        GameEvents.OnUnitStartUpgrading += CheckUpgradeLeague;
        ServicesEvents.OnGameOver += ResetShowFreeBoosterHint;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ActivateBoosterAdsButton();
        _adButton.OnAdsShowOrSkipItUsedCallback += OnBoosterAdvertClosed;
        _freeButton.Click += OpenBooster;
        // Bound here and not in Subscribe; RecordRarityUp itself checks that the screen is active
        // before it queues a unit.
        GameEvents.OnUnitEndUpgrading += RecordRarityUp;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        CreateCards(true);
        // The tier to compare with: CheckUpgradeLeague locks the controls when an upgrade has
        // moved the player off it.
        _onOpenCurrentTier = TiersManager.GetCurrentTier();
        _adButton.Interactable = Services.Game.Level >= FirstFreeLevel;
        _scrollRect.StopMovement();
        _scrollRect.NormalizedPosition = Vector2.One;
        _freeBoosterHint.SetActive(false);
        // No upgrade has started in this showing yet; the first one stores the score from before
        // it.
        _lastScoreLeague = NoScore;
        _averageHintAnimation.SceneObject.SetActive(false);
        CheckFreeBoosterHint();
    }

    protected override void OnHidden()
    {
        base.OnHidden();

        // The stars of an upgrade lock the avatar button as they fly.
        Services.UI.GetPart<WalletStarsUI>().AvatarsButtonUIActive(true);
    }

    private static void PopIn(UnitCard card, float delay)
    {
        // Keeps the card out of sight during its delay, since the tween sets the scale only
        // afterwards, from 0.8 to 1. The card at index 10 waits 0.2 seconds.
        card.SceneObject.LocalScale = Vector3.Zero;
        card.TweenSequence(
            card.TweenDelay(delay),
            card.TweenTo(0.8f, 1, 0.1f, scale => card.SceneObject.LocalScale = new Vector3(scale)).SetEase(Ease.OutBack));
    }

    private static void ShowPreview(MortalEntityType unit) => Services.UI.ShowPopup<UnitPreviewUI>().Init(unit, true);

    private void RefreshAfterUpgrade()
    {
        if (!IsShowed())
            return;
        UpdateCards();
        UpdateAverageLevelText();
    }

    private void OnButtonClicked(UnitCard card)
    {
        if (!IsSomeUpgradeProgress() && Services.Game.Level >= FirstFreeLevel)
            ShowPreview(card.GetEntityType());
    }

    /// <summary>Steps through the units as the headers list them, and wraps at both ends.</summary>
    private void ChangePreview(MortalEntityType current, int direction)
    {
        if (IsSomeUpgradeProgress())
            return;

        // Read from the headers, because their order may differ from the unlock order of
        // CreateCards.
        List<MortalEntityType> units = [.. _cardsList.GetUnitCategories().SelectMany(entry => entry.Category.GetUnitsList())];
        // A unit under no header gives -1 and is ignored, which also keeps an empty list away from
        // the remainder below. Adding the count keeps a step back from going negative: of 5 units,
        // index 0 steps back to (0 - 1 + 5) % 5 = 4, and index 4 steps on to 0.
        var index = units.IndexOf(current);
        if (index >= 0)
            ShowPreview(units[(index + direction + units.Count) % units.Count]);
    }
}
