namespace Zorlan.Entities;

public sealed class PlayerAvatarInfo(Sprite avatarSprite, Sprite bigAvatarSprite, MetaConfig.UnlockVariant unlockVariant)
    : AvatarInfo(avatarSprite)
{
    public Sprite BigAvatarSprite = bigAvatarSprite;
    public MetaConfig.UnlockVariant UnlockVariant = unlockVariant;

    /// <summary>The avatar's id in the save file.</summary>
    public string GetAvatarID() => BigAvatarSprite.Name;

    /// <summary>Unlocked, and not yet seen in the avatar list.</summary>
    public bool IsAvailableAndNotShowed() =>
        !AvatarsManager.GetAvatarSave(this).Showed && AvatarsManager.IsAvatarAvailable(this);

    public override string GetName() => Storages.Get<AvatarsStorage>().Data.UserName;

    public override Sprite? GetFlagSprite() => null;
}
