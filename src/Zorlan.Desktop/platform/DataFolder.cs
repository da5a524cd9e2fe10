namespace Zorlan.Desktop;

public sealed class DataFolder(string path) : IDataFolder
{
    private const long BytesInMegabyte = 1024 * 1024;

    public string Path { get; } = Directory.CreateDirectory(path).FullName;

    public long AvailableMegabytes => new DriveInfo(Path).AvailableFreeSpace / BytesInMegabyte;
    public long TotalMegabytes => new DriveInfo(Path).TotalSize / BytesInMegabyte;

    /// <summary>Tries a file there, so that the player hears of it before playing and not at the first save.</summary>
    /// <exception cref="HostException">The folder cannot be made or written to.</exception>
    public static void RequireWritable(string path)
    {
        try
        {
            string trial = System.IO.Path.Combine(Directory.CreateDirectory(path).FullName, $"trial-{Environment.ProcessId}.tmp");
            using var file = File.Create(trial, bufferSize: 0, FileOptions.DeleteOnClose);
            file.WriteByte(0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"Zorlan cannot write its saves to {path}. Make that folder writable and give it room, "
                + "or choose another with --data DIR.");
        }
    }
}
