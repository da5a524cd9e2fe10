namespace Zorlan.Engine;

/// <summary>The application's pages on the web. The host knows their addresses; a page without one does not open.</summary>
public interface ILinks
{
    void OpenStorePage();
    void OpenSocialPage();
    void OpenSupportPage();
}
