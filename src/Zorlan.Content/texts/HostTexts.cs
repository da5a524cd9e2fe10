namespace Zorlan.Content;

/// <summary>
/// Texts of the table for what the host draws by itself, beside the game's interface: in the system's language, or in English
/// where that has none. It reads only the table, so it holds no state of a running game.
/// </summary>
public static class HostTexts
{
    /// <param name="language">The two letters of the language's code, such as "de".</param>
    public static string Get(string key, string language)
    {
        var chosen = LocalisationService.Codes.GetValueOrDefault(language, LanguageType.English);
        return (Find(key, chosen) ?? Find(key, LanguageType.English) ?? key).Replace("\\n", "\n");
    }

    private static string? Find(string key, LanguageType language) =>
        TextTable.RowsOf(language).FirstOrDefault(row => row.Id == key)?.Content is { Length: > 0 } text ? text : null;
}
