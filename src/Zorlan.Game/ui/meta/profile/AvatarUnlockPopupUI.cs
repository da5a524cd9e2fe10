/*
 * Shows the picture given to Init, then after _playTime seconds marks the previews of all new
 * avatars as shown and hides itself, with no input from the player.
 */
namespace Zorlan.UI;

/// <summary>Shows a newly unlocked avatar for a moment.</summary>
public sealed class AvatarUnlockPopupUI : PopupUI
{
    internal Image _avatar = null!;
    internal float _playTime = 1.3f;

    public void Init(PlayerAvatarInfo playerAvatarInfo) => _avatar.Sprite = playerAvatarInfo.BigAvatarSprite;

    protected override void OnShowed()
    {
        base.OnShowed();
        this.TweenDelay(_playTime).OnComplete(() =>
        {
            AvatarsManager.SetAllNewAvatarsPreviewShowed();
            Hide(false);
        });
    }
}
