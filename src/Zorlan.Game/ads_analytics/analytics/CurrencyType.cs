/// <summary>The kinds of currency that analytics tells apart. The names are sent.</summary>
public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
    Bricks = 2,
    Stars = 3,
    Item = 4,
}
