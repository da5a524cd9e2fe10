/*
 * Plays out the spending of bricks as one chain of routines, which ApplySkin waits for.
 * BuildSequence lets the hub animate the growth and then charges the bricks. At a progress of 1 it
 * goes on to the prize unit, the league popups, the next castle's save and the move to that
 * castle. Each popup step waits until its popups have closed, so they follow one another, and a
 * step with nothing to show ends early or after a short pause.
 */
namespace Zorlan.BuildingMeta;

// Spending the bricks, and all that a finished castle brings.
public sealed partial class BuildingSequence
{
    private const float NewUnitDelay = 0.5f;
    private const float LeaguePopupsPause = 0.3f;
    private const float NextCastleEntranceTime = 0.5f;

    private IEnumerator<Wait> BuildSequence(BuildHub hub)
    {
        Services.UI.GetPart<WalletStarsUI>().Hide(false);
        Services.UI.ChangeScreen<CastleBuildingUI>(true);
        yield return Wait.Frame;

        // Taken before _currentProgression is overwritten below: going from 0.2 to 0.5 in a castle
        // that costs 1000 gives 300.
        int bricks = ((_nextProgression - _currentProgression) * CastlesManager.GetCurrentCastleBricksCost()).RoundToInt();
        if (_currentProgression < 1)
            yield return Wait.For(hub.StartBuild(_currentProgression, _nextProgression));

        // Raised before UpdateProgression, which draws the castle from this field and would
        // otherwise drop it back to its old height.
        _currentProgression = _nextProgression;
        CastlesManager.SpendBricks(bricks);
        UpdateProgression();
        GameEvents.OnCastleBuildingCompleted.Invoke(CastlesManager.GetCurrentCastleIndex(), _nextProgression);

        if (_currentProgression >= 1)
        {
            // Must come before CurrentCastleCompleted: the prize is looked up from the current
            // castle's index, and the new save makes the next castle the current one.
            yield return Wait.For(UnlockPrizeUnit());
            yield return Wait.For(ShowLeaguePopups());
            CurrentCastleCompleted();
            GameEvents.OnNextCastleReached.Invoke();
            yield return Wait.For(ChangeLocation(hub, _nextHub!));
        }

        yield return Wait.For(ShowNewAvatar());
        yield return Wait.For(ShowLeaguePopups());
        Services.Ads.ShowAfterBuildingIntersitial();
        InventoryManager.UpdateAvailableUnits();
        _idleAnimation.Play();
    }

    /// <summary>The unit that the next castle has from its very start is the prize for finishing this one.</summary>
    private static IEnumerator<Wait> UnlockPrizeUnit()
    {
        int nextCastle = CastlesManager.GetCurrentCastleIndex() + 1;
        // While castle index 2 is being finished, this looks for units with UnlockBase 3 and
        // UnlockIndex 0 that the player lacks; of several, the last in the config wins. With no
        // match the result is a default entry, caught by the check for None.
        var unit = Array.FindLast(Configs.Get<MetaConfig>().UnitUnlockDatas, data =>
            data.UnlockInfo.UnlockIndex == 0 && data.UnlockInfo.UnlockBase == nextCastle
            && !InventoryManager.IsUnitAvailable(data.EntityType)).EntityType;
        if (unit == MortalEntityType.None)
            yield break;

        InventoryManager.UnlockUnit(unit);
        var popup = Services.UI.ShowPopup<CardsOpenUI>();
        popup.Init(unit);
        InventoryManager.UnitPreviewShowed(unit);
        yield return Wait.Seconds(NewUnitDelay);
        yield return Wait.While(() => popup.IsShowed() || Services.UI.GetPopup<UnitPreviewUI>().IsShowed());
        yield return Wait.While(IsActive<CardsDeckOpenUI>);
    }

    private static IEnumerator<Wait> ShowNewAvatar()
    {
        if (AvatarsManager.GetNewAvatar() is not { } avatar)
            yield break;

        var starsBar = Services.UI.GetPart<WalletStarsUI>();
        starsBar.Hide(false);
        var popup = Services.UI.ShowPopup<AvatarUnlockPopupUI>();
        popup.Init(avatar);
        yield return Wait.Frame;

        starsBar.Show(false);
        popup.SceneObject.MoveToLast();
        yield return Wait.While(() => popup.ActiveSelf);
    }

    private static IEnumerator<Wait> ShowLeaguePopups()
    {
        if (!Configs.Get<LeaderboardConfig>().IsLeaderboardAvailable())
            yield break;

        if (Services.UI.GetPopup<LeaderboardRivalsPopupUI>().HasChanges())
        {
            yield return Wait.Seconds(LeaguePopupsPause);
            Services.UI.ShowPopup<LeaderboardRivalsPopupUI>();
        }

        // A climb into a better league makes the first popup open the second.
        yield return Wait.While(IsActive<LeaderboardRivalsPopupUI>);
        // Gives the second popup a frame to open; checked at once, it could be missed.
        yield return Wait.Frame;
        yield return Wait.While(IsActive<LeaderboardLeaguesPopupUI>);
        yield return Wait.Seconds(LeaguePopupsPause);
    }

    private IEnumerator<Wait> ChangeLocation(BuildHub finished, BuildHub next)
    {
        foreach (var animation in _completeAnimations)
            animation.Play();
        yield return Wait.Seconds(_backOutDelay);

        finished.PlayBackAnimation(false);
        next.PlayBackAnimation(false);
        next.GetInvasionPresentationsContainer().UpdateInvasions();
        next.GetShieldPresentationsContainer().UpdateItems();
        yield return Wait.Seconds(_uiCompleteDelay);

        next.PlayBackAnimation(true);
        yield return Wait.Seconds(NextCastleEntranceTime);
        // Set last, so the screens keep working on the finished castle until the new one is in
        // view. _currentHub and _nextHub stay unchanged until SetupHubs runs on another visit.
        _activeCastle = next;
    }
}
