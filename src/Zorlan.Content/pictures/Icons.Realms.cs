namespace Zorlan.Content;

internal static partial class Icons
{
    /// <summary>
    /// A square portrait. 0 to 11 are the player's choices; higher numbers give ever more opponents. Saves hold these names.
    /// </summary>
    public static Sprite Avatar(int number) => Numbered(number, () => Faces.Portrait(number));

    public static Sprite TrainerAvatar => Icon(() => Faces.Trainer);

    public static Sprite StrangerAvatar => Icon(() => Faces.Stranger);

    /// <summary>Any number gives a flag of its own.</summary>
    public static Sprite RealmFlag(int realm) => Numbered(realm, () => Heraldry.Flag(realm));

    /// <summary>From 0 to 11.</summary>
    public static Sprite JourneyStop(int stop) => Numbered(stop, () => Landscapes.View(stop));
}
