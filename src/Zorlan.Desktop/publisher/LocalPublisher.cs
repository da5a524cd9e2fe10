namespace Zorlan.Desktop;

/// <summary>Takes the place of a publisher's service. It is ready at once, and nothing leaves the machine.</summary>
public sealed class LocalPublisher(IDataFolder folder, ILinks links) : IPublisher
{
    public const string VariablesName = "remote.json";

    public bool IsInitialised => true;
    public IPublisherVariables Variables { get; } = new JsonValues(Path.Combine(folder.Path, VariablesName));
    public IPublisherAdverts Adverts { get; } = new PlacardAdverts();
    public IPublisherAnalytics Analytics { get; } = new AnalyticsFile(Path.Combine(folder.Path, AnalyticsFile.Name));

    public void OpenSupport() => links.OpenSupportPage();

    // A desktop game that is closed sends no notifications.
    public void EnablePushNotifications() { }
}
