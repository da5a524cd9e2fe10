namespace Zorlan.Desktop;

public sealed class DataFolder(string path) : IDataFolder
{
    private const long BytesInMegabyte = 1024 * 1024;

    public string Path { get; } = Directory.CreateDirectory(path).FullName;

    public long AvailableMegabytes => new DriveInfo(Path).AvailableFreeSpace / BytesInMegabyte;
    public long TotalMegabytes => new DriveInfo(Path).TotalSize / BytesInMegabyte;
}
