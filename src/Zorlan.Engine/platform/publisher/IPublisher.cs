namespace Zorlan.Engine;

/// <summary>The publisher's service: remote variables, adverts, analytics and customer support.</summary>
public interface IPublisher
{
    bool IsInitialised { get; }
    IPublisherVariables Variables { get; }
    IPublisherAdverts Adverts { get; }
    IPublisherAnalytics Analytics { get; }

    void OpenSupport();
    void EnablePushNotifications();
}
