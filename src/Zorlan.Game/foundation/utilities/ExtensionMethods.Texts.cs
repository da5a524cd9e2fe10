/*
 * Formats text independently of the machine's culture, and maps two enums to text ids and
 * currencies through switches whose last arm takes any unlisted value instead of throwing.
 */
using System.Globalization;

public static partial class ExtensionMethods
{
    /// <summary>Fills in {0}, {1}, ... the same way in every culture.</summary>
    public static string Format(this string text, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);

    public static string GetCategoryLocalisationID(this MortalEntityCategory category) => category switch
    {
        MortalEntityCategory.Infantry => "UnitInfo/UnitType/Infantry",
        MortalEntityCategory.Range => "UnitInfo/UnitType/Range",
        MortalEntityCategory.Tanks => "UnitInfo/UnitType/Tanks",
        MortalEntityCategory.Special => "UnitInfo/UnitType/Special",
        _ => "",
    };

    /// <summary>
    /// The names differ between the enums: Coins become Soft and Skipit becomes Hard, while an
    /// unlisted wallet counts as Item.
    /// </summary>
    public static CurrencyType GetCurrencyType(this WalletType wallet) => wallet switch
    {
        WalletType.Coins => CurrencyType.Soft,
        WalletType.Stars => CurrencyType.Stars,
        WalletType.Bricks => CurrencyType.Bricks,
        WalletType.Skipit => CurrencyType.Hard,
        _ => CurrencyType.Item,
    };
}
