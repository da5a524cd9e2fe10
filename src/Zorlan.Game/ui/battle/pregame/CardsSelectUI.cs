/*
 * Fills the hand in one of three ways when shown: a deck chosen beforehand is only announced,
 * ready units that all fit are taken without asking, and otherwise the player picks from small
 * offers. Each pick disables that card in the queue and either makes a new offer or, when the hand
 * is full or no unit is ready, moves on. All ways end in CheckPowerupsToShow. While an offer
 * waits, OnFrame makes its cards bounce.
 */
namespace Zorlan.UI;

/// <summary>Forms the player's hand for the coming battle, and then moves on to the powerups or the battle itself.</summary>
public partial class CardsSelectUI : ScreenPartUI
{
    private const float WaveStagger = 0.2f;
    private const float HopHeight = 0.25f;
    private const float HopSeconds = 0.45f;
    private const float HopRisingShare = 0.25f;

    internal CardsList _cardsList = null!;
    internal int _samplesCount = 3;

    /// <summary>How long the offered cards wait for a pick before they bounce.</summary>
    internal float _waveDelay = 3;

    private CardsGetterList<MortalEntityType>? _cardsInQueue;
    private Tween? _waveTween;
    private float _lastClickTime;

    /// <summary>The cards on offer; none unless the player has to pick.</summary>
    public List<UnitCard> GetCards() => _cardsList.GetItems();

    protected override void OnShowed()
    {
        base.OnShowed();
        _waveTween = null;
        if (InventoryManager.DeckSelectAvailable)
        {
            // The hand already holds these units, so they are only announced and not selected
            // again.
            foreach (var unit in InventoryManager.GetPlayerHandUnits())
                GameEvents.OnCardAddedToHand.Invoke(unit);
            CheckPowerupsToShow();
            return;
        }

        var ready = InventoryManager.GetReadyUnits();
        // With no more ready units than places there is nothing to choose: 4 ready for 4 places
        // are all taken.
        if (ready.Count <= InventoryManager.GetHandCardsMaxCount())
        {
            ready.ForEach(InventoryManager.SelectCard);
            CheckPowerupsToShow();
            return;
        }

        // The old queue remembers the cards taken in the last battle, so a new one must be built
        // from the units ready now.
        _cardsInQueue = null;
        _lastClickTime = Time.Now;
        CreateSamples();
    }

    protected override void OnFrame()
    {
        // A running wave keeps _waveTween set, which stops a second wave from starting on top of
        // it.
        if (Time.Now > _lastClickTime + _waveDelay && _waveTween is null)
            PlayWave();
    }

    protected virtual void OnCardClicked(UnitCard unitCard)
    {
        _lastClickTime = Time.Now;
        InventoryManager.SelectCard(unitCard.GetEntityType());
        // The queue exists by now, because only CreateSamples makes the cards that can be clicked.
        _cardsInQueue!.DisableCard(unitCard.GetEntityType());
        var hasRoom = InventoryManager.GetPlayerHandUnits().Count < InventoryManager.GetHandCardsMaxCount();
        if (hasRoom && InventoryManager.GetReadyUnits().Count > 0)
            CreateSamples();
        else
            CheckPowerupsToShow();
    }

    private void CreateSamples()
    {
        _cardsList.ClearItems();
        var queue = UpdateCardsQueue();
        for (var i = 0; i < Math.Min(queue.Count, _samplesCount); i++)
        {
            var card = _cardsList.CreateCard(queue.GetCard(), OnCardClicked);
            card.EnableEnergyInfo();
            card.EnableLevelInfo();
        }
    }

    private CardsGetterList<MortalEntityType> UpdateCardsQueue()
    {
        // The queue is kept until it has been read to its end, so each offer moves on to cards not
        // yet shown. With 8 cards and offers of 3, the third offer passes the end, and the fourth
        // shuffles a new queue.
        if (_cardsInQueue is { IsEnded: false })
            return _cardsInQueue;
        _cardsInQueue = new CardsGetterList<MortalEntityType>(InventoryManager.GetReadyUnits());
        _cardsInQueue.Shuffle();
        return _cardsInQueue;
    }

    private void CheckPowerupsToShow()
    {
        // A running tutorial skips the powerups, just as having none to offer does.
        if (Services.Tutorial.HasActiveTutorial || PowerupsManager.GetAvailablePowerups().Count == 0)
        {
            Services.Game.StartGame();
            return;
        }

        Hide(false);
        Services.UI.ShowPopup<PowerupsSelectUI>();
    }

    private void PlayWave()
    {
        foreach (var (i, card) in GetCards().Index())
        {
            // Equal moves up and down bring each card back to its place. The rise takes about 0.11
            // s and the fall 0.34 s, and each card starts 0.2 s after the one before.
            card.TweenSequence(
                card.TweenDelay(i * WaveStagger),
                card.TweenMoveBy(Vector3.Up * HopHeight, HopSeconds * HopRisingShare).SetEase(Ease.OutSine),
                card.TweenMoveBy(Vector3.Down * HopHeight, HopSeconds * (1 - HopRisingShare)).SetEase(Ease.OutBounce));
        }

        // Three cards give 3 * 0.65 = 1.95 s, longer than the hops themselves. The wait then
        // starts over, so the next wave begins 3 s after that unless a card is picked.
        _waveTween = this.TweenDelay(GetCards().Count * (HopSeconds + WaveStagger))
            .OnComplete(() => (_waveTween, _lastClickTime) = (null, Time.Now));
    }
}
