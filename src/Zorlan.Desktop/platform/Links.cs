namespace Zorlan.Desktop;

/// <summary>Opens the addresses that a settings file gives. Only web addresses: anything else could start a program.</summary>
public sealed class Links(string settingsPath, Action<Uri> open) : ILinks
{
    public const string SettingsName = "links.json";

    public void OpenStorePage() => Open("store");
    public void OpenSocialPage() => Open("social");
    public void OpenSupportPage() => Open("support");

    private void Open(string page)
    {
        string address = new JsonValues(settingsPath).GetText(page, "");
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            open(uri);
        else
            Log.Info($"{SettingsName} has no web address for the {page} page.");
    }
}
