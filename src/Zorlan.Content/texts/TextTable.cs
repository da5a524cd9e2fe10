namespace Zorlan.Content;

/// <summary>
/// Reads the texts: one file a language, named after it, with a row <c>key[TAB]text</c> for each text. English has every key;
/// a row that another language lacks shows in English. Blank lines and lines that begin with # are skipped.
/// </summary>
internal static class TextTable
{
    public static void Register(AssetCatalog catalog) => catalog.Add(Build);

    /// <summary>The rows of a language in the order of its file; none when it has no file.</summary>
    public static IEnumerable<LocalisationData> RowsOf(LanguageType language)
    {
        string file = language.ToString().ToLowerInvariant() + ".tsv";
        using var reader = new StreamReader(typeof(TextTable).Assembly.GetManifestResourceStream(file) ?? Stream.Null);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            yield return line.Split('\t') is [var id, var text]
                ? new LocalisationData(id, text)
                : throw new FormatException($"{file}: \"{line}\" is not a key, a tab and a text.");
        }
    }

    private static LocalisationConfig Build()
    {
        var table = new LocalisationConfig
        {
            EnableLocalisation = true,
            Ids = [.. RowsOf(LanguageType.English).Select(row => row.Id).Distinct()],
        };

        foreach (LanguageType language in Enum.GetValues<LanguageType>())
        {
            var texts = new Dictionary<string, string>();
            foreach (LocalisationData row in RowsOf(language))
                texts.TryAdd(row.Id, row.Content);

            List<string> column = table.Ids.ConvertAll(id => texts.GetValueOrDefault(id, ""));
            if (texts.Count > 0)
                table.LocalisedStrings.Add(new(language) { Strings = column });
        }

        return table;
    }
}
