/// <summary>The theme of a castle and of the battles fought while it is built. Saves hold these numbers.</summary>
public enum LocationType
{
    None = 0,
    Forest = 1,
    Desert = 2,
    Snow = 3,
    Swamp = 4,
    Volcano = 5,
    Beach = 6,
    Autumn = 7,
    Jungle = 8,
    Canyon = 9,
    Graveyard = 10,
    Blossom = 11,
    Crystal = 12,
    Ruins = 13,
    Candy = 14,
    Farm = 15,
}
