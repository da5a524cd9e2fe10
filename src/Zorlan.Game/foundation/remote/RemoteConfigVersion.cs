namespace Zorlan.Remote;

/// <summary>A configuration made of versioned entries, of which the one with the active version's number is in force.</summary>
public abstract class RemoteConfigVersion : Config
{
    private int _lastLogSecond = int.MinValue;

    public void ForceUpdateConfig()
    {
        _lastLogSecond = int.MinValue;
        ForceUpdate();
        RemoteConfigsUtil.RemoteLogWarning("Remote " + GetType().Name + " force updated");
    }

    protected virtual void ForceUpdate() { }

    protected bool TryGetRemoteVersion<T>(T[] versions, [NotNullWhen(true)] out T? version) where T : RemoteVersion
    {
        version = null;
        if (RemoteService.Instance is not { Inited: true } remote)
        {
            ReportEarlyRead();
            return false;
        }

        foreach (T candidate in versions)
        {
            if (candidate.Version == remote.RemoteConfigVersion)
            {
                version = candidate;
                return true;
            }
        }

        return false;
    }

    private void ReportEarlyRead()
    {
        int second = Time.UtcNow.Second;
        if (second == _lastLogSecond)
            return;

        // Stored first: the log reads a configuration itself, and so comes back here.
        _lastLogSecond = second;
        RemoteConfigsUtil.RemoteLog($"Trying to get {GetType().Name}, but RemoteService is't available");
    }
}
