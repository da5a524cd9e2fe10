namespace Zorlan.Remote;

/// <summary>A bundle of configurations in the form in which they travel as remote data.</summary>
public sealed class RemoteConfig : Config
{
    public RemotableConfig[] RemoteConfigs = [];
}

/// <summary>A configuration that a <see cref="RemoteConfig"/> may list.</summary>
public abstract class RemotableConfig : Config;

public sealed class MiscRemoteConfig : RemotableConfig;
