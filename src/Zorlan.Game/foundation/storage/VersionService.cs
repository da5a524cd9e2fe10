/// <summary>
/// Stamps the running application's version into the main save. CheckUpdates compares it with the
/// stored version and queues a save only when they differ, leaving the write itself to the save
/// queue.
/// </summary>
public interface IVersionService
{
    /// <summary>Records the application's version in the main save.</summary>
    void CheckUpdates();
}

public sealed class VersionService : Component, IVersionService
{
    public static IVersionService Instance { get; private set; } = null!;

    public void CheckUpdates()
    {
        GameStorageData save = Storages.Get<GameStorage>().Data;
        string version = Platform.Get<IApplicationFacts>().Version;
        if (save.CurrentVersion == version)
            return;

        save.CurrentVersion = version;
        Storages.Save<GameStorage>();
    }

    protected override void OnCreated() => Instance = this;
}
