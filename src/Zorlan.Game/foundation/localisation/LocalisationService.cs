/*
 * Turns a text id into the words to show. OnCreated settles the language once, from the system's
 * code or as English when the table has localisation switched off, and keeps it in
 * _deviceLanguage. Each lookup takes that language or a debug override, reads the table, and tries
 * English when the result is blank. Lookups don't detect the language themselves, so before
 * OnCreated they find only English.
 */
namespace Zorlan.Localisation;

/// <summary>Looks texts up in the system's language, and in English where that has none.</summary>
public sealed class LocalisationService : Component, ILocalisationService
{
    private LanguageType _deviceLanguage = LanguageType.Unknown;

    public static ILocalisationService Instance { get; private set; } = null!;

    private static LocalisationConfig Table => Configs.Get<LocalisationConfig>();

    public LanguageType GetLanguage()
    {
        if (!Table.EnableLocalisation)
            _deviceLanguage = LanguageType.English;
        else if (_deviceLanguage == LanguageType.Unknown)
            _deviceLanguage = LanguageOf(Platform.Get<IApplicationFacts>().SystemLanguage);

        return _deviceLanguage;
    }

    public bool TryGetLocalizedValue(string id, out string localized)
    {
        LanguageType language = Storages.Get<GameStorage>().Data.OverrideLanguage;
        // The saved override counts only while the game config has IsDebug on; otherwise it is
        // ignored.
        if (language == LanguageType.Unknown || !Configs.Get<GameConfig>().IsDebug)
            language = _deviceLanguage;

        string text = GetLocalizedValue(id, language);
        // Blank covers an unknown id, a missing language, a list that is too short and a cell left
        // empty.
        if (string.IsNullOrWhiteSpace(text))
            text = GetLocalizedValue(id, LanguageType.English);

        // The table writes a line break as a backslash and an n. Replacing it after the fallback
        // covers the English text too.
        localized = text.Replace("\\n", "\n");
        return true;
    }

    public string GetLocalizedValue(string id, LanguageType language)
    {
        int row = Table.GetIndexById(id);
        // An unknown id gives row -1. The upper check is needed because a language may have fewer
        // strings than there are ids: with 10 ids and 8 strings, row 8 gives an empty text.
        return row >= 0 && Table.GetData(language) is { } data && row < data.Strings.Count ? data.Strings[row] : "";
    }

    protected override void OnCreated()
    {
        Instance = this;
        GetLanguage();
    }

    /// <summary>The languages by the two letters of their code.</summary>
    internal static readonly IReadOnlyDictionary<string, LanguageType> Codes = new Dictionary<string, LanguageType>
    {
        ["en"] = LanguageType.English,
        ["zh"] = LanguageType.Chinese,
        ["fr"] = LanguageType.French,
        ["de"] = LanguageType.German,
        ["he"] = LanguageType.Hebrew,
        ["id"] = LanguageType.Indonesian,
        ["it"] = LanguageType.Italian,
        ["ja"] = LanguageType.Japanese,
        ["ko"] = LanguageType.Korean,
        ["pt"] = LanguageType.Portuguese,
        ["ru"] = LanguageType.Russian,
        ["es"] = LanguageType.Spanish,
        ["th"] = LanguageType.Thai,
        ["tr"] = LanguageType.Turkish,
        ["uk"] = LanguageType.Ukrainian,
        ["vi"] = LanguageType.Vietnamese,
    };

    /// <summary>
    /// The code must match a key exactly, case included: "fr" gives French, while "FR" or "fr-FR"
    /// gives English.
    /// </summary>
    private static LanguageType LanguageOf(string code) => Codes.GetValueOrDefault(code, LanguageType.English);
}
