namespace Zorlan.UI;

/// <summary>The stars bar, which also carries the avatar button and its badge.</summary>
public sealed class WalletStarsUI : WalletBarUI<WalletMasterStars>
{
    public ZButton ShowAvatarUIButton = null!;
    public NotificationTracker AvatarNotificationTracker = null!;
    internal ClipPlayer _avatarPullAnimation = null!;

    public void PlayAvatarPull() => _avatarPullAnimation.Play();

    public void AvatarsButtonUIActive(bool active) => ShowAvatarUIButton.Interactable = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowAvatarUIButton.Click += OnAvatarClicked;
        AvatarNotificationTracker.Init(AvatarsManager.HasNewAvatar);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        AvatarNotificationTracker.UpdateState();
    }

    protected override void ShowCounter()
    {
        AvatarsButtonUIActive(true);

        // In the inventory the counter slides in only for the stars of an upgrade.
        if (!Services.UI.IsScreen<InventoryUI>())
            base.ShowCounter();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Master.Hide();
    }

    private static void OnAvatarClicked()
    {
        if (Storages.Get<AvatarsStorage>().Data.AvatarOfferShowed)
            Services.UI.ShowPopup<PlayerAvatarUI>();
    }
}
