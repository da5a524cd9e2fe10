namespace Zorlan.UI;

/// <summary>Shows a newly unlocked avatar for a moment, and then draws the eye to the avatar button.</summary>
public sealed class AvatarUnlockPopupUI : PopupUI
{
    internal AvatarItemUI _avatar = null!;
    internal float _playTime = 1.3f;

    public void Init(PlayerAvatarInfo playerAvatarInfo) => _avatar.Init(playerAvatarInfo, null);

    protected override void OnShowed()
    {
        base.OnShowed();
        var bar = Services.UI.GetPart<WalletStarsUI>();
        bar.AvatarNotificationTracker.OverrideState(false);
        this.TweenDelay(_playTime).OnComplete(() =>
        {
            AvatarsManager.SetAllNewAvatarsPreviewShowed();
            bar.AvatarNotificationTracker.UpdateState();
            bar.PlayAvatarPull();
            Hide(false);
        });
    }
}
