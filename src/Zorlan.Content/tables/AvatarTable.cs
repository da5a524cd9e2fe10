using static Zorlan.Content.UnlockTable;

namespace Zorlan.Content;

/// <summary>The player's avatars, and the invented realms that opponents come from.</summary>
internal static class AvatarTable
{
    /// <summary>Opponents share this many faces. A prime, so that neighbours in a realm's list never look alike.</summary>
    private const int OpponentFaces = 59;

    private const int PlayerAvatars = 12;

    /// <summary>The player's avatars that are there from the start.</summary>
    private const int FirstAvatars = 3;

    /// <summary>Avatar i wears portrait i. The rest come in the castles after the last unit, in the places units take.</summary>
    private static readonly MetaConfig.UnlockVariant[] AvatarUnlocks =
        [.. Enumerable.Repeat(FromTheStart, FirstAvatars), .. AvatarPlaces];

    /// <summary>The avatars that come in the castles.</summary>
    public const int LockedAvatars = PlayerAvatars - FirstAvatars;

    /// <summary>
    /// One row a realm, each with its own flag and its own sound: every beginning takes every ending. Saved raids keep only
    /// a seed, so changing a row changes who they were.
    /// </summary>
    private static readonly (string Beginnings, string Endings)[] Realms =
    [
        ("Ald Berth Cend Dunst Osw Wulm",       "ric win mund ith"),
        ("Bryn Hrol Skar Thry Ulf Yrs",         "veig gard dis nulf"),
        ("Azh Faz Qim Rash Tazr Zul",           "ireh oun avi emal"),
        ("Cael Ely Lio Nym Syl Vael",           "rien wyra thas dell"),
        ("Brak Drog Gnar Krum Snag Zug",        "gash luk nob tusk"),
        ("Hoshi Kaze Miru Sora Tomo Yume",      "ren zaku nari mei"),
        ("Chal Itz Nahu Quez Tlan Xoc",         "ecu atli omi ipan"),
        ("Bombo Fizzle Nib Pipp Tumble Wobb",   "kin wick bert sprout"),
        ("Aurel Cass Fabr Octav Quint Valer",   "ex onia urio essa"),
        ("Bor Drag Mir Rad Vesn Zlat",          "ovek ushka imar enko"),
        ("Iron Moss Grim Ember Frost Thorn",    "boot helm whisk paw"),
        ("Kele Mba Ndo Oba Sefu Zuri",          "kwe tani lo mosi"),
    ];

    public static AvatarsConfig Build() => new()
    {
        BotAvatar = new EnemyAvatarInfo(Icons.TrainerAvatar, Icons.RealmFlag(0), "Sir Drillby"),
        EnemyDefaultAvatar = new EnemyAvatarInfo(Icons.StrangerAvatar, Icons.RealmFlag(0), "Stranger"),
        UserAvatars =
            [.. AvatarUnlocks.Select((unlock, face) => new PlayerAvatarInfo(Icons.Avatar(face), Icons.Avatar(face), unlock))],
        AvatarsData = new() { Countries = [.. Enumerable.Range(0, Realms.Length).Select(Realm)] },
    };

    private static AvatarsData.CountryData Realm(int realm)
    {
        var (beginnings, endings) = Realms[realm];
        var names = beginnings.Split(' ').SelectMany(_ => endings.Split(' '), string.Concat).ToList();
        return new([Icons.RealmFlag(realm)],
            [.. names.Select((name, i) => new AvatarsData.NamedAvatar(name, Face(realm * names.Count + i)))]);
    }

    private static Sprite Face(int opponent) => Icons.Avatar(PlayerAvatars + opponent % OpponentFaces);
}
