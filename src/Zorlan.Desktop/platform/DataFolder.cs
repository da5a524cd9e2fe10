namespace Zorlan.Desktop;

public sealed class DataFolder(string path) : IDataFolder
{
    const long BytesInMegabyte = 1024 * 1024;

    /// <summary>The place that this operating system gives the user's application data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorlan");

    public string Path { get; } = Directory.CreateDirectory(path).FullName;

    public long AvailableMegabytes => new DriveInfo(Path).AvailableFreeSpace / BytesInMegabyte;
    public long TotalMegabytes => new DriveInfo(Path).TotalSize / BytesInMegabyte;
}
