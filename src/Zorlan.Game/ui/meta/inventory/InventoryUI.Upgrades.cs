namespace Zorlan.UI;

// What follows upgrades: the rarity popups that they earned, and then the leagues popup if their stars changed the league.
public sealed partial class InventoryUI
{
    private const int NoScore = -1;
    private const float ExitTime = 0.25f;
    private const float RarityPopupPause = 0.05f;

    private static readonly Queue<MortalEntityType> _rareUpQueue = new();

    private Routine? _checkUpgradeLeague;

    /// <summary>The player's stars before the first upgrade of the running check.</summary>
    private int _lastScoreLeague = NoScore;
    private int _onOpenCurrentTier;

    public void CheckUpgradeLeague()
    {
        if (!ActiveSelf)
            return;

        var newTier = TiersManager.GetCurrentTier();
        if (newTier != _onOpenCurrentTier)
            Services.UI.DisableControl();
        StopUpgradeLeague();
        if (_lastScoreLeague == NoScore)
            _lastScoreLeague = LeaderboardManager.GetUserScore();
        _checkUpgradeLeague = StartRoutine(DoExitTime(ExitTime, newTier));
    }

    public void StopUpgradeLeague() => StopRoutine(_checkUpgradeLeague);

    public bool AvailableUpgradeLeague() => _lastScoreLeague != NoScore
        && LeaderboardManager.GetUserLeague().Name != LeaderboardManager.GetUserLeague(_lastScoreLeague).Name;

    public void ForwardUpgradeLeague()
    {
        if (AvailableUpgradeLeague() && !Services.UI.GetPopup<UnitRareUpPopup>().ActiveSelf)
            Services.UI.ShowPopup<LeaderboardLeaguesPopupUI>().SceneObject.MoveToLast();
        _lastScoreLeague = NoScore;
    }

    /// <summary>Shows the queued rarity popups one after another.</summary>
    public void TryShowRarityUp(Action? onCompleted)
    {
        var popup = Services.UI.GetPopup<UnitRareUpPopup>();
        Services.TweensHost.TweenDelay(RarityPopupPause).OnComplete(() =>
        {
            if (popup.ActiveSelf || !_rareUpQueue.TryDequeue(out var unit))
            {
                onCompleted?.Invoke();
                return;
            }

            // Not through the controller, whose announcement would cut the stars' flight short.
            popup.Show(() => TryShowRarityUp(onCompleted), false);
            popup.Init(unit);
        });
    }

    public override void Hide(bool animated)
    {
        StopUpgradeLeague();
        _rareUpQueue.Clear();
        if (!ActiveSelf || !AvailableUpgradeLeague())
        {
            base.Hide(animated);
            return;
        }

        // A frame later, so that the popup opens over the screen that is taking this one's place.
        this.TweenCallback(() =>
        {
            base.Hide(animated);
            ForwardUpgradeLeague();
        });
    }

    private void RecordRarityUp(UnitCard card)
    {
        var unit = card.GetEntityType();
        var thresholds = Configs.Get<TiersConfig>().TiersByCardUpgrades;
        if (ActiveSelf && thresholds.Contains(InventoryManager.GetUnitCurrentUpgradeLevel(unit)))
            _rareUpQueue.Enqueue(unit);
    }

    private IEnumerator<Wait> DoExitTime(float exitTime, int newTier)
    {
        yield return Wait.Seconds(exitTime);

        var preview = Services.UI.GetPopup<UnitPreviewUI>();
        while (preview.ActiveSelf ? preview.Card.UpgradeInProgress : IsSomeUpgradeProgress())
            yield return Wait.Frame;

        var raritiesShown = false;
        TryShowRarityUp(() => raritiesShown = true);
        yield return Wait.Until(() => raritiesShown);

        Services.UI.EnableControl();
        _onOpenCurrentTier = newTier;
        ForwardUpgradeLeague();
    }
}
