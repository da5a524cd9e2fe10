/*
 * Finds the clip and parameter names that an object's animation does not know. MissingFrom chooses
 * by the object's type which names are needed and where to look, and the two Lacks methods keep
 * those that are not found. ContentCheckTests passes in the objects it finds and reports each name
 * that comes back. A type without an arm of its own counts as complete, so a new user of such
 * names has to be added here.
 */
namespace Zorlan.Tests;

/// <summary>
/// The clips and animator parameters that code asks for by name. The engine ignores a name that it does not know, so nothing else
/// would notice content that lacks one.
/// </summary>
internal static class AnimationNames
{
    /// <summary>
    /// The first matching arm decides. A ClipPlayer with no clips yields the marker "(default)",
    /// which is not a clip name. An attack animator or unit card without an Animator falls through
    /// to the empty result, while the arms without such a guard report all their names when the
    /// player is missing. The finger's names skip the first enum value.
    /// </summary>
    public static IEnumerable<string> MissingFrom(object owner) => owner switch
    {
        ClipPlayer { Clips: [] } => ["(default)"],
        Tower tower => Lacks(tower._animation, Tower.TOWER_INVADING_ANIMATION_ID, Tower.TOWER_LOOTING_ANIMATION_ID),
        AttackEntityAnimator unit when unit.GetInChildren<Animator>(includeInactive: true) is { } animator =>
            Lacks(animator, AttackEntityAnimator.ANIMATOR_ATTACK_NAME),
        BuildHub hub => Lacks(hub._backAnimation, BuildHub.BackgroundInClip, BuildHub.BackgroundOutClip),
        ShieldPresentationItem shield => Lacks(shield.Get<ClipPlayer>(), shield._showAnimationName, shield._hideAnimationName),
        ChestItem chest => Lacks(chest._appearAnimation, ChestItem.AppearClip),
        InvasionPresentationTooltip tip => Lacks(tip._tooltipContainer,
            InvasionPresentationTooltip.TOOLTIP_SHOW_ANIMATION, InvasionPresentationTooltip.TOOLTIP_HIDE_ANIMATION),
        UnitCard card when card.Get<Animator>() is { } animator => Lacks(animator, UnitCard.FillStarted, UnitCard.FillFinish),
        UIFinger finger => Lacks(finger.Get<Animator>(), Enum.GetNames<UIFinger.FingerAnimations>()[1..]),
        BattleStartUI start => Lacks(start._startButton.Get<Animator>(), BattleStartUI.ShowTrigger),
        PowerupsSelectUI powerups => Lacks(powerups._opponentAnimation, PowerupsSelectUI.RunTrigger),
        MatchMakingUI search =>
        [
            .. Lacks(search._animatorBackground, MatchMakingUI.ANIM_FINDED, MatchMakingUI.ANIM_FINISH),
            .. Lacks(search._vsLabelMode.Get<ClipPlayer>(), MatchMakingUI.LabelShow, MatchMakingUI.LabelHide),
        ],
        BattleSpeedUI speed =>
        [
            .. Lacks(speed._viewBar, BattleSpeedUI.ANIMATOR_STATE_SHOW),
            .. Lacks(speed._viewTitle.Get<ClipPlayer>(), BattleSpeedUI.ANIMATION_TITLE_SHOW, BattleSpeedUI.ANIMATION_TITLE_HIDE),
        ],
        FinishUI finish =>
        [
            .. Lacks(finish._rewardsContainer.Get<Animator>(), FinishUI.ShowFlag),
            .. Lacks(finish._multiplierBar.Get<Animator>(), FinishUI.ShowFlag),
        ],
        _ => [],
    };

    /// <summary>
    /// With no player the lookup gives null for each clip, so all of them count as missing.
    /// </summary>
    private static IEnumerable<string> Lacks(ClipPlayer? player, params string[] clips) =>
        clips.Where(clip => player?.FindClip(clip) is null);

    /// <summary>
    /// The comparison with true also covers a missing animator, whose null is not true, so all its
    /// parameters are reported.
    /// </summary>
    private static IEnumerable<string> Lacks(Animator? animator, params string[] parameters) =>
        parameters.Where(parameter => animator?.HasParameter(parameter) != true);
}
