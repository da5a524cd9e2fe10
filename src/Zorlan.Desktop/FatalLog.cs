namespace Zorlan.Desktop;

/// <summary>Keeps the error that ended the program, for a player who has no console to read it in.</summary>
internal static class FatalLog
{
    public const string FileName = "fatal.log";

    /// <returns>The line that tells the player.</returns>
    public static string Write(string dataFolder, object error)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.AppendAllText(path, $"{DateTime.UtcNow:u} {error}{Environment.NewLine}");
            return $"Zorlan stopped because of an error. The details are in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Zorlan stopped because of an error: {error}";
        }
    }
}
