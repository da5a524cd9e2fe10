/*
 * Keeps the player's name and avatar, and tracks which avatars are unlocked and announced. The
 * state lives in AvatarsStorage; changes made here are saved at once, and a new name or avatar
 * also raises an event. The static constructor runs before any member is first used: it builds the
 * opponents, fills in a missing name and avatar, and subscribes to screen changes, which later
 * bring up the avatar offer.
 */
using System.Globalization;

namespace Zorlan.Managers;

/// <summary>The player's name and avatar, and the identities of generated opponents.</summary>
public static partial class AvatarsManager
{
    static AvatarsManager()
    {
        _enemyAvatarInfos = CreateListOfAll();
        // Only the name is checked, so a save without one also has its avatar set to the default.
        if (Save.UserName.Length == 0)
        {
            SaveUserName(DefaultUserName);
            SaveUserAvatar(GetUserDefaultAvatar());
        }

        GameEvents.OnScreenChanged += OnScreenChanged;
    }

    /// <summary>
    /// With the prefix "Player", a limit of 13 and the id 123456789 this gives "Player1234567".
    /// IsAvatarChanged compares the stored name with this value, so a new prefix or limit makes an
    /// untouched name count as changed.
    /// </summary>
    public static string DefaultUserName
    {
        get
        {
            string name = Config.UserDefaultPrefix + StatisticManager.GetUserRandomID().ToString(CultureInfo.InvariantCulture);
            return name[..Math.Min(name.Length, Config.MaxUserNameLenght)];
        }
    }

    public static bool IsUserAvatarChanged => Save.IsAvatarChanged();

    private static AvatarsConfig Config => Configs.Get<AvatarsConfig>();

    private static AvatarsStorage.AvatarsStorageData Save => Storages.Get<AvatarsStorage>().Data;

    public static void SaveUserName(string newUserName)
    {
        // The name is stored before the event is raised, so listeners that read it back get the
        // new one.
        Save.UserName = newUserName;
        Storages.Save<AvatarsStorage>();
        GameEvents.OnUserNameChanged.Invoke(newUserName);
    }

    public static void SaveUserAvatar(PlayerAvatarInfo avatarInfo)
    {
        Save.UserAvatarName = avatarInfo.GetAvatarID();
        Storages.Save<AvatarsStorage>();
        GameEvents.OnUserAvatarChanged.Invoke(avatarInfo);
    }

    public static PlayerAvatarInfo[] GetUserAvatars() => Config.UserAvatars;

    public static PlayerAvatarInfo GetUserDefaultAvatar() => Config.UserAvatars[0];

    public static PlayerAvatarInfo GetCurrentUserAvatar() => GetUserAvatarByID(Save.UserAvatarName);

    /// <summary>The default avatar stands in for an id that is not in the table.</summary>
    public static PlayerAvatarInfo GetUserAvatarByID(string id) =>
        Array.Find(Config.UserAvatars, avatar => avatar.GetAvatarID() == id) ?? GetUserDefaultAvatar();

    /// <summary>
    /// The level matters only for avatars unlocked by level; those tied to a castle are judged by
    /// the current building progress, whatever level is passed.
    /// </summary>
    public static bool IsAvatarAvailableAtLevel(PlayerAvatarInfo playerAvatar, int level) =>
        playerAvatar.UnlockVariant.IsReached(level);

    public static bool IsAvatarAvailable(PlayerAvatarInfo playerAvatar) =>
        IsAvatarAvailableAtLevel(playerAvatar, Services.Game.Level);

    /// <summary>
    /// This read can also write: an avatar without a record gets one, which is saved at once.
    /// </summary>
    public static AvatarsStorage.AvatarSave GetAvatarSave(PlayerAvatarInfo playerAvatar) =>
        Save.GetAvatarSave(playerAvatar.GetAvatarID());

    /// <summary>Some avatar has had its unlock popup but has not been seen in the list.</summary>
    public static bool HasNewAvatar() => FindAvailable(save => save is { Showed: false, PreviewShowed: true }).Count > 0;

    /// <summary>The first avatar whose unlock popup is due.</summary>
    public static PlayerAvatarInfo? GetNewAvatar() => FindAvailable(save => !save.PreviewShowed).FirstOrDefault();

    public static void SetAllNewAvatarsPreviewShowed()
    {
        // FindAvailable returns a finished list, so setting the flag inside the loop does not
        // disturb the iteration. Showed stays as it is, which lets HasNewAvatar report these
        // avatars afterwards.
        foreach (var avatar in FindAvailable(save => !save.PreviewShowed))
        {
            GetAvatarSave(avatar).PreviewShowed = true;
            Storages.Save<AvatarsStorage>();
        }
    }

    // Every save is looked up, locked avatars included: one first made after its unlock would count as already shown.
    private static List<PlayerAvatarInfo> FindAvailable(Predicate<AvatarsStorage.AvatarSave> matches) =>
        [.. Config.UserAvatars.Where(avatar => matches(GetAvatarSave(avatar)) && IsAvatarAvailable(avatar))];

    private static void OnScreenChanged(ScreenUI? previous, ScreenUI? next)
    {
        if (next is not MenuUI || Services.Scene.IsGameScene || Save.AvatarOfferShowed)
            return;
        // Castle indices start at 0, so a setting of 1 holds the offer back until the second
        // castle.
        if (CastlesManager.GetCurrentCastleIndex() < Config.ShowAvatarsOfferAtCastle)
            return;

        // Stored before the popup opens, so the offer is not repeated if the game stops while it
        // is showing.
        Save.AvatarOfferShowed = true;
        Storages.Save<AvatarsStorage>();
        Services.UI.ShowPopup<PlayerAvatarOfferUI>();
    }
}
