namespace Zorlan.Content;

/// <summary>
/// The card packs and the looks of the chests. A code is tier x 10 + index, so a row's place is its code: saves hold codes,
/// and new rows go at the end of a tier.
/// </summary>
internal static class PackTable
{
    public const int ComebackChest = InventoryManager.LEVEL_LOSE_BONUS_CARD_PACK_CODE;
    public const int TrainingChest = 2;
    public const int WoodenChest = 3;
    public const int ScoutPack = 10;
    public const int HuntersChest = 11;
    public const int CaptainPack = 20;
    public const int SilverChest = 21;
    public const int GoldenChest = 22;
    public const int WarlordPack = 30;
    public const int MagicChest = 31;
    public const int RoyalChest = 32;
    public const int VictoryPack = InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE;

    /// <summary>The ranges count only when a row is opened as a pack: a chest's cards follow the league.</summary>
    public static MetaConfig.TierCardDatas[] Build() =>
    [
        new(Row("Recruit Pack",   Icons.Pack(0),    0xA9B6CF, kinds: (1, 2), cardsOfEach: (2, 3)),
            Row("Comeback Chest", Icons.Chest(7),   0x8FA3C8, kinds: (2, 3), cardsOfEach: (4, 8)),
            Row("Training Chest", Icons.Chest(0),   0xE0A070, kinds: (1, 1), cardsOfEach: (3, 3)),
            Row("Wooden Chest",   Icons.Chest(1),   0xD9A066, kinds: (2, 3), cardsOfEach: (4, 8))),
        new(Row("Scout Pack",     Icons.Pack(1),    0x6FDB5A, kinds: (2, 3), cardsOfEach: (5, 9)),
            Row("Hunters Chest",  Icons.Chest(3),   0x6FDB5A, kinds: (2, 4), cardsOfEach: (6, 10))),
        new(Row("Captain Pack",   Icons.Pack(2),    0x58B4FF, kinds: (3, 4), cardsOfEach: (10, 16)),
            Row("Silver Chest",   Icons.Chest(2),   0x9AD4FF, kinds: (3, 5), cardsOfEach: (12, 18)),
            Row("Golden Chest",   Icons.Chest(4),   0xFFC93C, kinds: (3, 5), cardsOfEach: (14, 22))),
        new(Row("Warlord Pack",   Icons.Pack(3),    0xB984FF, kinds: (4, 6), cardsOfEach: (20, 30)),
            Row("Magic Chest",    Icons.Chest(5),   0xB984FF, kinds: (4, 6), cardsOfEach: (24, 36)),
            Row("Royal Chest",    Icons.Chest(6),   0xFF7A6B, kinds: (5, 8), cardsOfEach: (30, 50))),
        new(Row("Battle Pack",    Icons.Pack(4),    0xFFD98A, kinds: (2, 3), cardsOfEach: (2, 4)),
            Row("Victory Pack",   Icons.Pack(4, 1), 0xFFC93C, kinds: (2, 4), cardsOfEach: (4, 6))),
    ];

    private static MetaConfig.CardsPackData Row(string name, Sprite picture, int color, Int2 kinds, Int2 cardsOfEach) => new()
    {
        PackText = name,
        PackNameId = "Packs/" + name.Replace(" ", ""),
        BigImage = picture,
        SmallImage = picture,
        PackColor = Color.Hex(color),
        TypesCountMinMax = kinds,
        UnitsOfEachTypeCountMinMax = cardsOfEach,
    };
}
