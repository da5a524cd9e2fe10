namespace Zorlan.Engine;

/// <summary>The application's private folder that outlives a run, and the disk that it lies on.</summary>
public interface IDataFolder
{
    /// <summary>The folder's full path. The folder exists.</summary>
    string Path { get; }

    long AvailableMegabytes { get; }
    long TotalMegabytes { get; }
}
