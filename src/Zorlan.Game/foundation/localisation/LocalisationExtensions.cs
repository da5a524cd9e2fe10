namespace Zorlan.Localisation;

public static class LocalisationExtensions
{
    /// <summary>The text of this id in the player's language.</summary>
    public static string Localised(this string id)
    {
        Services.Localisation.TryGetLocalizedValue(id, out string text);
        return text;
    }
}
