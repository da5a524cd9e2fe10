namespace Zorlan.Entities;

/// <summary>The face and name of the player or of an opponent.</summary>
public abstract class AvatarInfo(Sprite avatarSprite)
{
    public Sprite AvatarSprite = avatarSprite;

    public abstract string GetName();

    public abstract Sprite? GetFlagSprite();
}
