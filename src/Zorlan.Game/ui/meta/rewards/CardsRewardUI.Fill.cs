/*
 * Carries a pack from burst to landed cards: StartCardsAnimation leads to StartFill, then
 * DealCards, which stacks the cards and schedules a Fly for each, ending in Land. These steps go
 * into _fill as they are created, so StopFill can cancel whatever is pending. While the skip
 * window is open, a tap runs Skip, which puts the cards into their final state directly. Counts
 * come from _rewardCards and _cachedBeforeShowCount, which the other half of the class fills.
 */
namespace Zorlan.UI;

// The pack bursts, and its cards fly from a stack to their places in the grid. An early tap puts them there at once.
public sealed partial class CardsRewardUI
{
    private const float BurstDelay = 0.1f;
    private const float ShrinkTime = 0.2f;
    private const int FramesBeforeStack = 8;
    private const int SkippableFrames = 25;
    private const float StackScale = 1.5f;
    private const float StackTilt = 3;
    private const float FlightTilt = 5;
    private const float FlightStagger = 0.05f;
    private const float FlightTime = 0.15f;

    private static readonly Vector3 Overshoot = new(0, 0.125f, 0);

    /// <summary>Every step of the opening that is still to come.</summary>
    private readonly List<Tween> _fill = [];
    private Tween? _skipWindow;

    private IEnumerable<InventoryCard> Cards => _cardsGrid.GetItems().Cast<InventoryCard>();

    private static Vector3 AnyTilt(float limit) => new(0, 0, Dice.Cosmetic.Range(-limit, limit));

    /// <summary>
    /// An index outside 0 to 5 has no event of its own, so only the general OnCardsPackOpened is
    /// raised.
    /// </summary>
    private static ZEvent? OpeningEventOf(int packIndex) => packIndex switch
    {
        0 => GameEvents.OnLoseCardsPackOpened,
        1 => GameEvents.OnFirstCardsPackOpened,
        2 => GameEvents.OnSecondCardsPackOpened,
        3 => GameEvents.OnThirdCardsPackOpened,
        4 => GameEvents.OnFourthCardsPackOpened,
        5 => GameEvents.OnWinCardsPackOpened,
        _ => null,
    };

    private void StartCardsAnimation()
    {
        GameEvents.OnCardsPackOpened.Invoke(_packIndex);
        OpeningEventOf(_packIndex)?.Invoke();
        this.TweenDelay(BurstDelay).OnComplete(_packOpenParticle.Play);
        _fill.Add(this.TweenTo10(ShrinkTime, scale => _packContainer.LocalScale = new Vector3(scale)).SetEase(Ease.InBack)
            .OnComplete(StartFill));
    }

    private void StartFill()
    {
        _packContainer.SetActive(false);
        _listContainer.SetActive(true);
        _cardsGrid.SetListSizeLikeContent();
        GameEvents.OnRewardCardsStartFill.Invoke();

        // The cards are laid out to find their places, but must not be seen there before they have flown.
        _cardsGrid.CanvasGroup.Alpha = 0;
        // The wait is counted in frames of the current length: with a delta of 1/60, 8 frames are
        // about 0.13.
        _fill.Add(this.TweenDelay(FramesBeforeStack * Time.RealDelta).OnComplete(DealCards));
    }

    private void DealCards()
    {
        Ui.FinishLayout();
        // The places are read into a list before the first card is stacked. Taking a card out of
        // its row could shift its neighbours, and a place read later would be wrong.
        List<(InventoryCard Card, Vector3 Place)> flights = [.. Cards.Select(card => (card, card.SceneObject.Position))];
        foreach (var (index, (card, place)) in flights.Index())
        {
            Stack(card.SceneObject);
            _fill.Add(this.TweenDelay(FlightStagger * index).OnComplete(() => Fly(card, place)));
        }

        _cardsGrid.CanvasGroup.Alpha = 1;
        Services.UI.ShowPopup<ClickHandleUI>().Init(() => Skip(flights));
        // The window is 25 frames long, about 0.42 at a delta of 1/60. When it ends, the tap
        // catcher goes away and taps no longer skip.
        _skipWindow = this.TweenDelay(SkippableFrames * Time.RealDelta).OnComplete(() =>
        {
            _nextButton.Interactable = true;
            CloseSkipWindow();
        });
    }

    private void Stack(SceneObject card)
    {
        card.SetParent(_cardsGrid.Holder, false);
        // Each card goes in at index 0 and pushes the earlier ones up, so the first card dealt
        // ends with the highest index.
        card.SiblingIndex = 0;
        (card.LocalPosition, card.LocalScale) = (Vector3.Zero, new Vector3(StackScale));
        card.LocalEulerAngles = AnyTilt(StackTilt);
    }

    private void Fly(InventoryCard card, Vector3 place)
    {
        _fill.Add(card.TweenSequence(card.TweenScale(Vector3.One, FlightTime).SetEase(Ease.OutBack),
            Bounce(1.1f, 0.02f), Bounce(1, 0.05f), Bounce(1.08f, 0.05f), Bounce(1.05f, 0.05f)));
        // The card lands when this movement ends, 0.27 after take-off: 0.15 of flight and 0.12 of
        // overshoot and return.
        _fill.Add(card.TweenSequence(card.TweenMove(place, FlightTime), card.TweenMove(place + Overshoot, 0.05f),
            card.TweenMove(place - Overshoot, 0.05f), card.TweenMove(place, 0.02f)).OnComplete(() => Land(card, animated: true)));
        _fill.Add(card.TweenSequence(card.TweenRotate(AnyTilt(FlightTilt), 0.075f), card.TweenRotate(AnyTilt(FlightTilt), 0.075f),
            card.TweenRotate(Vector3.Zero, 0.05f)));

        Tween Bounce(float scale, float time) => card.TweenScale(new Vector3(scale, scale, 1), time);
    }

    private void Land(InventoryCard card, bool animated)
    {
        // With 7 cards before and 3 added, the progress runs from 7 to 10. Both dictionaries must
        // hold the unit, or the lookup throws.
        var (before, added) = (_cachedBeforeShowCount[card.GetEntityType()], _rewardCards[card.GetEntityType()]);
        card.EnableAddedCountContainer(added, animated);
        card.EnableProgressContainer(animated, before, before + added);
    }

    private void Skip(List<(InventoryCard Card, Vector3 Place)> flights)
    {
        // Pending tweens stop first, otherwise they would go on moving cards that the loop has
        // already placed. The timer in UpdateState still frees the next button. Cards that had
        // landed are simply landed again without animation.
        StopFill();
        foreach (var (card, place) in flights)
        {
            var body = card.SceneObject;
            (body.Position, body.LocalRotation, body.LocalScale) = (place, Quaternion.Identity, Vector3.One);
            card.StopAllAnimation();
            Land(card, animated: false);
        }
    }

    private void StopFill()
    {
        _fill.ForEach(tween => tween.Stop());
        _fill.Clear();
        CloseSkipWindow();
    }

    private void CloseSkipWindow()
    {
        // StopFill also runs when no window is open, on hiding or after the window has ended. The
        // null check then keeps it from hiding a ClickHandleUI that this popup did not leave open.
        if (_skipWindow is null)
            return;

        _skipWindow.Stop();
        _skipWindow = null;
        Services.UI.HidePopup<ClickHandleUI>();
    }
}
