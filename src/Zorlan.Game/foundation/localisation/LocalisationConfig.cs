namespace Zorlan.Localisation;

/// <summary>Every text that the player reads: a row for each id, a column for each language.</summary>
public sealed class LocalisationConfig : Config
{
    /// <summary>One language's texts, in the order of <see cref="Ids"/>. The list may be shorter.</summary>
    public sealed class LocalisatedData(LanguageType languageType)
    {
        public LanguageType LanguageType = languageType;
        public List<string> Strings = [];
    }

    public List<string> Ids = [];
    public List<LocalisatedData> LocalisedStrings = [];
    public bool EnableLocalisation;

    public string[] GetIds() => [.. Ids];
    public int GetIndexById(string id) => Ids.IndexOf(id);
    public bool HasLanguage(LanguageType language) => GetData(language) != null;

    public LocalisatedData? GetData(LanguageType language)
    {
        foreach (LocalisatedData data in LocalisedStrings)
        {
            if (data.LanguageType == language)
                return data;
        }

        return null;
    }
}
