/*
 * Builds a cell for each avatar whenever the popup has been shown, and keeps the cells in step
 * with the player's choice. A click saves the avatar first and then redraws the cells, which
 * compare themselves with the saved one. The close button marks the avatars as seen before hiding,
 * and the notification tracker is updated once the popup is hidden.
 */
namespace Zorlan.UI;

/// <summary>Lets the player pick an avatar and a name.</summary>
public class PlayerAvatarUI : PopupUI
{
    private const int All = -1;
    private const float CellDelay = 0.02f;
    private const float CellPopTime = 0.1f;
    private const float CellStartScale = 0.8f;

    public PlayerAvatarsList AvatarsList = null!;

    internal ZButton _closeButton = null!;
    internal Label? _unlockedCountText;

    /// <param name="maxCount">No limit unless above 0.</param>
    public virtual void CreateAvatars(int maxCount, bool animated)
    {
        var all = AvatarsManager.GetUserAvatars();
        var shown = maxCount > 0 ? all.Take(maxCount).ToArray() : all;
        // Old cells go first, so that showing the popup again does not double the list.
        AvatarsList.ClearItems();
        foreach (var (index, avatar) in shown.Index())
        {
            var cell = AvatarsList.CreateAvatar(avatar, () => OnButtonClicked(avatar));
            // The delay grows with the index, so the cells appear in a wave: the sixth, at index
            // 5, starts after 0.1 seconds.
            if (animated)
                PopIn(cell, index * CellDelay);
        }

        _unlockedCountText?.Text =
            "PlayerAvatarUI/AvatarUnlock".Localised().Format(shown.Count(AvatarsManager.IsAvatarAvailable), all.Length);
    }

    public void OnButtonClicked(PlayerAvatarInfo avatar)
    {
        AvatarsManager.SaveUserAvatar(avatar);
        UpdateItems();
    }

    public void UpdateItems()
    {
        if (IsShowed())
            AvatarsList.GetItems().ForEach(cell => cell.UpdateVisual());
    }

    /// <summary>
    /// Hides without marking avatars as seen; that is done only by the close button's handler.
    /// </summary>
    public void ClosePopup() => Hide(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        _closeButton.Click += () =>
        {
            AvatarsList.MarkAvatarsAsShowed();
            ClosePopup();
        };
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        CreateAvatars(All, animated: true);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Services.UI.GetPart<WalletStarsUI>().AvatarNotificationTracker.UpdateState();
    }

    private static void PopIn(AvatarItemUI cell, float delay)
    {
        // Zero scale hides the cell during its delay while it still exists in the list; it then
        // jumps to 0.8 and grows to full size.
        cell.SceneObject.LocalScale = Vector3.Zero;
        cell.TweenDelay(delay).OnComplete(() =>
        {
            cell.SceneObject.LocalScale = new Vector3(CellStartScale);
            cell.TweenScale(Vector3.One, CellPopTime).SetEase(Ease.OutBack);
        });
    }
}
