/*
 * Looks up a pool template by type in the entry for the active version, and reports false when
 * there is no such entry or template.
 */
namespace Zorlan.Remote;

/// <summary>Pool templates that a version puts in place of the shipped ones.</summary>
public sealed class RemotePoolConfig : RemoteConfigVersion
{
    public sealed class PoolVersion : RemoteVersion
    {
        public Pool.Poolable[] Poolables = [];
    }

    public PoolVersion[] PoolVersions = [];

    public bool TryGetRemotePoolable(Type type, [NotNullWhen(true)] out Pool.Poolable? poolable)
    {
        // The type must be equal, so a template of a derived class is not found for its base. The
        // first match wins.
        poolable = TryGetRemoteVersion(PoolVersions, out var version)
            ? Array.Find(version.Poolables, template => template.GetType() == type)
            : null;
        if (poolable != null)
            RemoteConfigsUtil.RemoteLog($"Poolable {type}({poolable.SceneObject.Name}) loaded!");
        return poolable != null;
    }
}
