/*
 * Makes avatar cells that are initialised before they are handed back, and marks them as seen
 * together.
 */
namespace Zorlan.UI;

public sealed class PlayerAvatarsList : ItemsList<AvatarItemUI>
{
    public AvatarItemUI CreateAvatar(PlayerAvatarInfo avatar, Action? onClick)
    {
        var item = InstantiateItem();
        item.Init(avatar, onClick);
        return item;
    }

    public void MarkAvatarsAsShowed() => _items.ForEach(item => item.SetShowed());
}
