/*
 * A pooled label that keeps itself above a raider. Init shows the raider's name, loot and result
 * with an animation, whereas InitRevenged shows only the revenge container. Both go through
 * Attach, which stores the raider that is then followed after each frame.
 */
using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.UI;

/// <summary>Stands over a raider at the castle and tells how the raid went.</summary>
public sealed class InvasionPresentationTooltip : UIElement
{
    public const string TOOLTIP_SHOW_ANIMATION = "RaidsTooltip_show";
    public const string TOOLTIP_HIDE_ANIMATION = "RaidsTooltip_hide";

    internal Label _invaderNameText = null!;
    internal Label _invaderLootCountText = null!;
    internal ClipPlayer _tooltipContainer = null!;
    internal UiRect _revengedContainer = null!;
    internal UiRect _successContainer = null!;
    internal UiRect _failContainer = null!;
    internal UiRect _shieldBrokeContainer = null!;

    private InvasionPresentationItem? _invasionItem;

    /// <param name="animationTime">How long the tooltip of a failed raid stays.</param>
    public void Init(InvasionPresentationItem invasionItem, float animationTime)
    {
        // The item must already carry its raid; one without data fails on the lines below.
        var raid = invasionItem.GetInvasionData()!;
        Attach(invasionItem, isRevenged: false);
        _invaderNameText.Text = AvatarsManager.GetAvatarBySeed(raid.InvaderAvatarSeed).GetName();
        _invaderLootCountText.Text = InvasionItem.DescribeLoot(raid);
        _successContainer.SceneObject.SetActive(raid.InvadeResult == InvadeResult.Succeeded);
        _failContainer.SceneObject.SetActive(raid.InvadeResult == InvadeResult.Failed);
        _shieldBrokeContainer.SceneObject.SetActive(raid.InvadeResult == InvadeResult.ShieldBroke);
        _tooltipContainer.Play(TOOLTIP_SHOW_ANIMATION);
        // Only a failed raid's tooltip hides after the delay; the others stay until the screen
        // returns them to the pool.
        if (raid.InvadeResult == InvadeResult.Failed)
            this.TweenDelay(animationTime).OnComplete(() => _tooltipContainer.Play(TOOLTIP_HIDE_ANIMATION));
    }

    public void InitRevenged(InvasionPresentationItem invasionItem) => Attach(invasionItem, isRevenged: true);

    public void SetAlpha(float alpha) => CanvasGroup?.Alpha = alpha;

    /// <summary>The camera may still be on its way to the raiders.</summary>
    protected override void OnAfterFrame() => FollowRaider();

    private void Attach(InvasionPresentationItem invasionItem, bool isRevenged)
    {
        _invasionItem = invasionItem;
        _revengedContainer.SceneObject.SetActive(isRevenged);
        // The two containers exclude each other, so a reused tooltip does not keep the look of its
        // previous raid, and InitRevenged need not fill in the hidden texts.
        _tooltipContainer.SceneObject.SetActive(!isRevenged);
        // Places the tooltip at once, because a reused one would otherwise stand at its old
        // position until the next update.
        FollowRaider();
    }

    private void FollowRaider()
    {
        // If the raider is missing or destroyed, the tooltip stays where it was. The raider's
        // world position is projected anew each time, which keeps the label right while the camera
        // or the raider moves.
        if (_invasionItem.OrNull()?.SceneObject is { } raider)
            RectTransform.SetAnchoredScreenPositionFromPixels3D(MainCamera.Camera.WorldToScreen(raider.Position));
    }
}
