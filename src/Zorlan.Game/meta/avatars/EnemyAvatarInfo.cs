namespace Zorlan.Entities;

public sealed class EnemyAvatarInfo(Sprite avatarSprite, Sprite? flagSprite, string name) : AvatarInfo(avatarSprite)
{
    public Sprite? FlagSprite = flagSprite;
    public string Name = name;

    /// <summary>Set by the level flow when it picks this opponent.</summary>
    public int RatingScore;

    public override string GetName() => Name;

    public override Sprite? GetFlagSprite() => FlagSprite;
}
