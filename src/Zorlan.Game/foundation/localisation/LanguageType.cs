/*
 * Numbers the languages that texts can be looked up in; renumbering one would make existing saves
 * point to another.
 */
namespace Zorlan.Localisation;

/// <summary>Saves hold these numbers.</summary>
public enum LanguageType
{
    English = 0,
    French = 1,
    Japanese = 2,
    Korean = 3,
    Chinese = 4,
    German = 5,
    Portuguese = 6,
    Spanish = 7,
    Turkish = 8,
    Russian = 9,
    Italian = 10,
    Ukrainian = 11,
    Hebrew = 12,
    Indonesian = 13,
    Thai = 14,
    Vietnamese = 15,
    /// <summary>
    /// Means not yet detected as the device language, and no override in the save.
    /// </summary>
    Unknown = 16,
}
