namespace Zorlan.Remote;

/// <summary>An entry of a versioned configuration. Versions start at 1, so that 0 and -1 select nothing.</summary>
public abstract class RemoteVersion
{
    public int Version = 1;
}
