namespace Zorlan.Engine;

/// <summary>The application's private folder that outlives a run, and the disk that it lies on.</summary>
public interface IDataFolder
{
    /// <summary>The folder's full path. The folder exists.</summary>
    string Path { get; }

    long AvailableMegabytes { get; }
    long TotalMegabytes { get; }

    /// <summary>The whole text of one of its files, or null when nothing has that name.</summary>
    /// <exception cref="UnopenableFileException">Something has that name but cannot be read as a file.</exception>
    string? ReadText(string name);

    /// <summary>
    /// Replaces one of its files whole, so that whatever ends the program or the machine meanwhile, the file holds either the
    /// old text or the new one.
    /// </summary>
    /// <exception cref="IOException">The text could not be written; the old file is as it was.</exception>
    void WriteText(string name, string text);
}

/// <summary>
/// A file that is there but cannot be read: another user's, a link to nothing, a folder, a pipe, a device or far too large. It
/// is not damaged, and must not be taken for a missing file. The message names it and what the player can do.
/// </summary>
public sealed class UnopenableFileException(string message) : IOException(message);
