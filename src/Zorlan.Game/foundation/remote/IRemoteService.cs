namespace Zorlan.Remote;

public interface IRemoteService
{
    /// <summary>The configuration version has been fixed for this run.</summary>
    bool Inited { get; }

    int RemoteConfigVersion { get; }
    RemoteVariables RemoteVariables { get; }
}
