using System.Runtime.InteropServices;
using SDL;

namespace Zorlan.Desktop;

/// <summary>
/// The language that the player's system speaks, as the two or three letters of its code. The process runs without culture
/// data (numbers are written the same way everywhere, and no text is compared by culture), so the language is read here rather
/// than from the runtime's culture.
/// </summary>
internal static class SystemLanguage
{
    /// <summary>Where a POSIX system names the language of messages, the first set one winning.</summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Codes that were withdrawn and replaced, but that older systems still name.</summary>
    private static readonly Dictionary<string, string> Renamed = new() { ["iw"] = "he", ["in"] = "id", ["ji"] = "yi" };

    /// <summary>The system's language, or "" when it names none.</summary>
    public static string Find() => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? FirstPreferred()
        : FromLocale(LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(text => text is { Length: > 0 }));

    /// <summary>
    /// The language of a locale name such as "de_DE.UTF-8", "pt-BR" or "sr_RS@latin", in lower case; "" for the C locale or
    /// none.
    /// </summary>
    public static string FromLocale(string? locale)
    {
        var code = (locale ?? "").Split(['_', '-', '.', '@'], 2)[0].ToLowerInvariant();
        if (code.Length is < 2 or > 3 || !code.All(char.IsAsciiLetterLower))
            return "";
        return Renamed.GetValueOrDefault(code, code);
    }

    /// <summary>The first language in the user's list of preferred ones, as the windowing library reads it.</summary>
    private static unsafe string FirstPreferred()
    {
        int count;
        SDL_Locale** locales = SDL3.SDL_GetPreferredLocales(&count);
        if (locales is null)
            return "";
        try
        {
            return count > 0 ? FromLocale(Marshal.PtrToStringUTF8((nint)locales[0]->language)) : "";
        }
        finally
        {
            SDL3.SDL_free(locales);
        }
    }
}
