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

    /// <summary>
    /// Renames one of its files that the game cannot use out of its way, byte for byte as it is, to the first of NAME.damaged,
    /// NAME.damaged2, NAME.damaged3 and so on that nothing has, so that no earlier one is ever replaced.
    /// </summary>
    /// <returns>The name that it now has.</returns>
    /// <exception cref="IOException">It could not be renamed; it is as it was. The message names it.</exception>
    string SetAside(string name);
}

/// <summary>
/// A file that is there but cannot be read: another user's, a link to nothing, a folder, a pipe, a device or far too large. It
/// is not damaged, and must not be taken for a missing file. The message names it and what the player can do.
/// </summary>
public sealed class UnopenableFileException(string message) : IOException(message);
