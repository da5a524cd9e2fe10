namespace Zorlan.Localisation;

public interface ILocalisationService
{
    /// <summary>Always answers true: an id that the table lacks gives an empty text.</summary>
    bool TryGetLocalizedValue(string id, out string localized);

    LanguageType GetLanguage();
}
