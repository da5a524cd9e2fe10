public sealed class AvatarsConfig : Config
{
    /// <summary>The opponent of the tutorial levels.</summary>
    public EnemyAvatarInfo BotAvatar = null!;

    public EnemyAvatarInfo EnemyDefaultAvatar = null!;

    /// <summary>In display order; the first is the default.</summary>
    public PlayerAvatarInfo[] UserAvatars = [];

    public AvatarsData AvatarsData = new();
    public string UserDefaultPrefix = "Player";
    public int MinUserNameLenght = 2;
    public int MaxUserNameLenght = 13;
    public int ShowAvatarsOfferAtCastle = 1;
}
