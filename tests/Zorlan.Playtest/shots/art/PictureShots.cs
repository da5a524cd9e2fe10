/*
 * Puts the interface's sprites on two sheets without running a game: those held by the properties
 * of Icons, and those Icons makes from a number.
 */
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>The pictures of the interface.</summary>
public sealed class PictureShots : IShotSet
{
    public string Name => "art";

    public void Take()
    {
        using var world = Shots.NewWorld();
        // Reads the properties by reflection, so a new sprite property joins the sheet unasked;
        // OfType drops nulls and values of other types.
        Save("pictures", typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>());
        Save("picture-sets",
        [
            .. Each(Icons.ChestKinds, Icons.Chest), .. Each(Icons.ChestKinds, Icons.OpenChest),
            .. Each(6, tier => Icons.Pack(tier, tier)),
            .. Each(Icons.MedalCount, Icons.Medal), .. Each(24, Icons.Avatar),
            .. Each(16, Icons.RealmFlag),
            .. Each(12, Icons.JourneyStop),
        ]);
    }

    private static IEnumerable<Sprite> Each(int count, Func<int, Sprite> sprite) => Enumerable.Range(0, count).Select(sprite);

    private static void Save(string name, IEnumerable<Sprite> sprites)
    {
        if (Shots.Wants(name))
            sprites.Aggregate(new ContactSheet(12, 150, 150),
                (sheet, sprite) => sheet.Add(sprite.Name, sprite.Texture)).Save(name);
    }
}
