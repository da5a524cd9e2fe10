/*
 * Plays raids at the castle one after another when the screen has been shown. Avenged raids take
 * precedence over new ones, and new raids may be preceded by the broken shield popup, whose
 * closing leads on to Present. Both paths go through AnimateInvasions, which spaces the raids out,
 * reveals the next button and then reports the end. Tooltips come from a pool, are tracked while
 * the screen is in use and go back when it is hidden.
 */
using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.UI;

/// <summary>Presents new raiders, and those just avenged, on the castle itself.</summary>
public sealed class CastleInvasionsUI : ScreenUI
{
    private const float INVASION_SHOW_TIME = 1;
    private const float PauseAfterLastRaider = 2;

    internal ZButton _nextButton = null!;

    /// <summary>The banner that announces the attack, and how long it stays.</summary>
    internal UiRect _attackedContainer = null!;

    internal float _attackedAnimationTime = 2;

    private readonly List<InvasionPresentationTooltip> _invasionPresentationTooltips = [];

    /// <summary>
    /// Null while there is no building sequence or active castle, so callers must allow for that.
    /// </summary>
    private static BuildHub? Castle => BuildingSequence.Instance.OrNull()?.GetActiveCastle;

    /// <summary>
    /// The tooltip is recorded here so that OnHidden can return it; one taken from the pool by
    /// another way would not be.
    /// </summary>
    public InvasionPresentationTooltip TakeNewTooltip()
    {
        var tooltip = Services.Pools.TakeElement<InvasionPresentationTooltip>(
            taken => taken.SceneObject.SetParent(SceneObject, false));
        _invasionPresentationTooltips.Add(tooltip);
        return tooltip;
    }

    /// <summary>Calls back for one raid a second, and then lets the player go on.</summary>
    public void AnimateInvasions(List<InvasionData> list, Action<InvasionData> callback, Action ended)
    {
        // Three raids are called back at 1, 2 and 3 seconds and the end follows at 5. An empty
        // list still ends, after 2 seconds. The button is switched on before ended runs, as
        // PresentRevenges clicks it from there.
        this.TweenDelay(list.Count * INVASION_SHOW_TIME + PauseAfterLastRaider).OnComplete(() =>
        {
            _nextButton.SceneObject.SetActive(true);
            ended();
        });
        foreach (var (index, raid) in list.Index())
            this.TweenDelay((index + 1) * INVASION_SHOW_TIME).OnComplete(() => callback(raid));
    }

    protected override void OnInit()
    {
        base.OnInit();
        _nextButton.Click += () =>
        {
            Services.UI.ChangeScreen<MenuUI>();
            Castle?.PlayBackAnimation(true);
        };
    }

    protected override void OnShowAnimationStarted()
    {
        Castle?.GetInvasionPresentationsContainer().SetInvasionsCameraState(true);
        Castle?.PlayBackAnimation(false);
        // Hidden until AnimateInvasions has finished, so the player cannot leave by it halfway.
        _nextButton.SceneObject.SetActive(false);
        _attackedContainer.SceneObject.SetActive(false);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // The popup needs shields, a new raid that succeeded and no revenge waiting to be shown;
        // in other cases the presentation starts directly.
        bool breaksShield = HasShields() && GetNotShowedInvasions().Exists(raid => raid.InvadeResult == InvadeResult.Succeeded);
        if (breaksShield && !HasRevengedNowInvasion())
            Services.UI.ShowPopup<ShieldsCounterUI>(Present).StartBrokenScenario();
        else
            Present();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _invasionPresentationTooltips.ForEach(tooltip => tooltip.ReturnToPool());
        // Forgets the returned tooltips, so that the next hide does not return them a second time.
        _invasionPresentationTooltips.Clear();
    }

    private void Present()
    {
        // The shields popup also closes when the scene is left.
        if (!IsShowed() || Castle?.GetInvasionPresentationsContainer() is not { } camp)
            return;

        // Only one kind is presented per visit. If both are waiting, the new raids are left
        // unpresented this time.
        if (HasRevengedNowInvasion())
            PresentRevenges(camp);
        else if (HasNotShowedInvasions())
            PresentNewRaids(camp);
    }

    private void PresentRevenges(InvasionPresentationsContainer camp)
    {
        AnimateInvasions(GetRevengedNowInvasions(), SendAway, () =>
        {
            // A revenge presentation leaves by itself: the click runs the same handler as the
            // player's own, back to the menu.
            _nextButton.PerformClick();
            RevengedNowPresented();
        });

        void SendAway(InvasionData raid)
        {
            // No tooltip is taken when the camp returns no raider for the raid.
            if (camp.InvasionRevenged(raid) is { } raider)
                TakeNewTooltip().InitRevenged(raider);
        }
    }

    private void PresentNewRaids(InvasionPresentationsContainer camp)
    {
        _attackedContainer.SceneObject.SetActive(true);
        GameEvents.OnCastleAttacksShowed.Invoke();
        // The list of raids is read only after the banner has gone, and NewInvasionsPresented runs
        // only after the last raid and the pause.
        this.TweenDelay(_attackedAnimationTime).OnComplete(() =>
        {
            _attackedContainer.SceneObject.SetActive(false);
            AnimateInvasions(
                GetNotShowedInvasions(),
                raid => TakeNewTooltip().Init(camp.ShowInvasion(raid), INVASION_SHOW_TIME),
                NewInvasionsPresented);
        });
    }
}
