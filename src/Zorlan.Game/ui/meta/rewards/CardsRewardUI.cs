/*
 * Init queues the packs by tier and PlayOpenLoop takes them one at a time. InitCards prepares a
 * pack and sets the state to Pack; each click on the next button moves the state on, first to
 * Cards, which starts the opening animation, then to Exit. LeavePack then returns to PlayOpenLoop,
 * which hides the popup once the queue is empty. Hiding it cancels pending steps and restores the
 * inventory panel.
 */
namespace Zorlan.UI;

/// <summary>Opens card packs one after another. The inventory already holds their cards.</summary>
public sealed partial class CardsRewardUI : PopupUI
{
    private const float NextLockTime = 0.4f;
    private const float InventoryFadeTime = 0.2f;

    /// <summary>The closed pack.</summary>
    internal SceneObject _packContainer = null!;

    /// <summary>The opened cards.</summary>
    internal SceneObject _listContainer = null!;
    internal SceneObject[] _packContainers = [];
    internal Label _packText = null!;
    internal Image _packImage = null!;
    internal Label _packsCountText = null!;
    internal CardsGrid _cardsGrid = null!;
    internal ZButton _nextButton = null!;
    internal ParticleEmitter _packOpenParticle = null!;

    private int _startPacksCount;
    private Queue<InventoryManager.OpenedCardsPackData> _openDatas = [];
    private Dictionary<MortalEntityType, int> _rewardCards = [];

    /// <summary>How many cards each unit had before the pack on screen.</summary>
    private Dictionary<MortalEntityType, int> _cachedBeforeShowCount = [];
    private RewardStates _currentState;
    private Tween? _lockControlTween;
    private int _packIndex;

    /// <summary>
    /// The order is part of the logic: OnNextButtonClicked adds one to get the next state, so a
    /// value inserted here becomes another click.
    /// </summary>
    public enum RewardStates
    {
        None,
        Pack,
        Cards,
        Exit,
    }

    /// <summary>
    /// Null when the inventory screen is not shown, so the callers' fades are skipped.
    /// </summary>
    private static InventoryUI? ShownInventory =>
        Services.UI.GetScreen<InventoryUI>() is var screen && screen.IsShowed() ? screen : null;

    public void Init(List<InventoryManager.OpenedCardsPackData> openDatas)
    {
        // The sort is stable: packs of the same tier keep the order in which they came.
        _openDatas = new(openDatas.OrderBy(pack => pack.TierIndex));
        _startPacksCount = _openDatas.Count;
        // The inventory already includes these packs, so their cards are subtracted again. A unit
        // with 12 cards now, 3 from one pack and 2 from another, starts at 7.
        _cachedBeforeShowCount = openDatas.SelectMany(pack => pack.Cards).GroupBy(cards => cards.Key, cards => cards.Value)
            .ToDictionary(unit => unit.Key, unit => InventoryManager.GetUnitCardsCurrentCount(unit.Key) - unit.Sum());
        if (_openDatas.Count > 0)
            ShownInventory?.AnimatePanelAlphaToZero(InventoryFadeTime);
        PlayOpenLoop();
    }

    public void OnNextButtonClicked()
    {
        _currentState++;
        if (_currentState > RewardStates.Cards)
            _nextButton.UseCustomSound = false;
        UpdateState();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _nextButton.UseCustomSound = true;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        ShownInventory?.AnimatePanelAlphaToOne(0);
        StopFill();
        StopAllRoutines();
    }

    private void PlayOpenLoop()
    {
        if (_openDatas.TryDequeue(out var pack))
            InitCards(pack.Cards, pack.TierIndex, pack.PackIndex);
        else
            Hide(false);
    }

    private void InitCards(Dictionary<MortalEntityType, int> rewardCards, int tier, int packIndex)
    {
        _packIndex = packIndex;
        PackBackgrounds.Show(_packContainers, tier, packIndex);
        _currentState = RewardStates.Pack;
        // Showing the closed pack switches the list off, so the cards below are replaced out of
        // sight. StartFill switches it on again.
        UpdateState();

        // A pack that was never opened has left its cards in the hidden grid.
        _cardsGrid.ClearItems();
        _rewardCards = rewardCards;
        foreach (var unit in rewardCards.Keys)
        {
            var card = _cardsGrid.CreateCard(unit, null);
            card.DisableContainers();
            card.EnableNameInfo();
            card.SetRarity(MortalEntityRarity.Common);
        }

        var pack = CardPacksHelper.GetCardPack(tier, packIndex);
        _packText.Text = pack.Name;
        _packImage.Sprite = pack.BigImage;
        _packsCountText.SceneObject.SetActive(_startPacksCount > 1);
        // The current pack has already left the queue: with 3 packs at the start and 1 still
        // waiting, this reads 2/3.
        _packsCountText.Text = "{0}/{1}".Format(_startPacksCount - _openDatas.Count, _startPacksCount);
    }

    private void UpdateState()
    {
        _nextButton.Interactable = false;
        // The timer of the previous state must stop, or it could unlock the button too early in
        // the new one.
        _lockControlTween?.Stop();
        _lockControlTween = this.TweenDelay(NextLockTime).SetUpdate(UpdateType.Constant)
            .OnComplete(() => _nextButton.Interactable = true);

        switch (_currentState)
        {
            case RewardStates.Pack:
                ShowClosedPack();
                break;
            case RewardStates.Cards:
                StartCardsAnimation();
                break;
            case RewardStates.Exit:
                LeavePack();
                break;
        }
    }

    private void ShowClosedPack()
    {
        // Off and on again, so that the pack makes its entrance anew.
        _packContainer.SetActive(false);
        _listContainer.SetActive(false);
        // An earlier opening has shrunk the pack, so its scale is restored before it appears.
        _packContainer.LocalScale = Vector3.One;
        _packContainer.SetActive(true);
    }

    private void LeavePack()
    {
        // Steps still pending belong to cards that the next InitCards clears, so they are
        // cancelled before the loop goes on. The counts then move forward: a unit at 7 that gained
        // 3 starts the next pack at 10.
        StopFill();

        // Here and not as each card lands: that way a pack counts once, whether its cards landed, were skipped or were left.
        foreach (var (unit, count) in _rewardCards)
            _cachedBeforeShowCount[unit] += count;
        PlayOpenLoop();
    }
}
