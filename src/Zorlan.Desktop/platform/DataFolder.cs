using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zorlan.Desktop;

/// <summary>
/// The folder of saves and logs, held by this process alone while it runs. Each file is written through a draft of this
/// process's own that reaches the disk before it takes the file's name.
/// </summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    /// <summary>
    /// No save can honestly be larger. The largest of a long campaign, the inventory, holds tens of kilobytes, and a list of a
    /// hundred thousand chests is still under 8 MB; a larger file is not one the game wrote, and reading it could take all the
    /// memory there is.
    /// </summary>
    public const long LargestFile = 16 * BytesInMegabyte;

    private const long BytesInMegabyte = 1024 * 1024;
    private const string LockName = ".lock";

    /// <summary>The files that the game reads: saves, and the optional remote values.</summary>
    private const string ReadFiles = "*.json";

    /// <summary>Drafts of every process, and the single draft of older versions.</summary>
    private const string Drafts = "*.json*.tmp";

    private static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The folder itself, locked, where the system allows it; a lock file elsewhere.</summary>
    private readonly IDisposable _hold;

    private DataFolder(string path, IDisposable hold) => (Path, _hold) = (path, hold);

    public string Path { get; }

    /// <summary>What went wrong with a file in this run, in the words that the player is told; none while all is well.</summary>
    public string? Failure { get; private set; }

    public long AvailableMegabytes => new DriveInfo(Path).AvailableFreeSpace / BytesInMegabyte;
    public long TotalMegabytes => new DriveInfo(Path).TotalSize / BytesInMegabyte;

    /// <summary>
    /// Takes the folder, making it if need be. Only then are drafts that a killed run left removed, and each file that the game
    /// reads checked, so that a second copy of the game touches nothing.
    /// </summary>
    /// <exception cref="HostException">
    /// Another copy holds the folder, it cannot be written, or one of its files cannot be read.
    /// </exception>
    public static DataFolder Open(string path)
    {
        string full = Create(path);
        var folder = new DataFolder(full, Hold(full) ?? throw new HostException($"Zorlan is already running on the saves in "
            + $"{full}. Close that window first, or choose another folder with --data DIR."));
        try
        {
            RequireWritable(full);
            folder.RemoveDrafts();
            foreach (string entry in Directory.EnumerateFileSystemEntries(full, ReadFiles))
                OpenFile(entry, out _)?.Dispose();
            return folder;
        }
        catch (UnopenableFileException unopenable)
        {
            folder.Dispose();
            throw new HostException(unopenable.Message);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Tries a file there, so that the player hears of it before playing and not at the first save.</summary>
    /// <exception cref="HostException">The folder cannot be made or written to.</exception>
    public static void RequireWritable(string path)
    {
        try
        {
            string trial = System.IO.Path.Combine(Create(path), $"trial-{Environment.ProcessId}.tmp");
            using var file = File.Create(trial, bufferSize: 0, FileOptions.DeleteOnClose);
            file.WriteByte(0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(path);
        }
    }

    public string? ReadText(string name)
    {
        string path = System.IO.Path.Combine(Path, name);
        try
        {
            using var file = OpenFile(path, out long length);
            if (file is null)
                return null;

            var bytes = new byte[length];
            int read = 0;
            for (int step; read < bytes.Length && (step = RandomAccess.Read(file, bytes.AsSpan(read), read)) > 0;)
                read += step;

            // As the runtime reads a text file: UTF-8 unless a byte order mark says otherwise.
            using var reader = new StreamReader(new MemoryStream(bytes, 0, read), Encoding.UTF8, true);
            return reader.ReadToEnd();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var unopenable = failure as UnopenableFileException ?? Unopenable(path, $"it could not be read ({failure.Message})");
            Failure ??= unopenable.Message;
            throw unopenable;
        }
    }

    public void WriteText(string name, string text)
    {
        string path = System.IO.Path.Combine(Path, name), draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(Text.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            if (_hold is SafeFileHandle folder)
                Posix.Flush(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Failure ??= $"Zorlan could not save {path}: {failure.Message} Give the disk room, or put that path right, and start "
                + "again.";
            throw;
        }
    }

    public string SetAside(string name)
    {
        string path = System.IO.Path.Combine(Path, name);
        for (int number = 1; ; number++)
        {
            string aside = number == 1 ? $"{name}.damaged" : $"{name}.damaged{number}";
            switch (Rename(path, System.IO.Path.Combine(Path, aside)))
            {
                case null:
                    FlushNames();
                    return aside;
                case "":
                    continue;
                case var why:
                    // The file itself is as it was; saves read before it may have been written, and others set aside.
                    var message = $"Zorlan cannot read {path}, as its content is damaged, and it could not be kept aside as "
                        + $"{aside} ({why}). Move it out of the folder to start that part of the game afresh, or give your "
                        + "user the right to rename files there, then start again. The file has not been changed.";
                    Failure ??= message;
                    throw new IOException(message);
            }
        }
    }

    public void Dispose() => _hold.Dispose();

    /// <summary>
    /// Puts the folder's new names on the disk. The rename is made either way: a disk that fails here fails the next save too,
    /// which says so.
    /// </summary>
    private void FlushNames()
    {
        try
        {
            if (_hold is SafeFileHandle folder)
                Posix.Flush(folder);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Gives a file a new name, unless something has it, a link to nothing included.</summary>
    /// <returns>Null once it has, empty when the name is taken, or else what went wrong.</returns>
    private static string? Rename(string from, string to)
    {
        if (Posix.IsAvailable)
        {
            return Posix.RenameWithoutReplacing(from, to) switch
            {
                0 => null,
                Posix.Taken => "",
                var error => Posix.ErrorText(error),
            };
        }

        if (System.IO.Path.Exists(to) || new FileInfo(to).LinkTarget is not null)
            return "";
        try
        {
            File.Move(from, to, overwrite: false);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message.TrimEnd('.');
        }
    }

    private static string Create(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(path);
        }
    }

    private static HostException Unwritable(string path) => new($"Zorlan cannot write its saves to {path}. Make that folder "
        + "writable and give it room, or choose another with --data DIR.");

    /// <returns>Null when another process holds the folder.</returns>
    private static IDisposable? Hold(string folder)
    {
        try
        {
            if (Posix.IsAvailable)
                return Posix.Hold(folder);

            var path = System.IO.Path.Combine(folder, LockName);
            return new FileStream(
                path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
        }
        catch (IOException) when (!Posix.IsAvailable)
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    private void RemoveDrafts()
    {
        foreach (string draft in Directory.EnumerateFiles(Path, Drafts))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A draft is never read, so one that stays does no harm.
            }
        }
    }

    /// <summary>Opens a file to read it whole, never waiting on what the name leads to.</summary>
    /// <returns>The file, or null when nothing has that name.</returns>
    /// <exception cref="UnopenableFileException">Something has that name, but it is not a file that can be read.</exception>
    private static SafeFileHandle? OpenFile(string path, out long length)
    {
        length = 0;
        if (!Posix.IsAvailable)
            return OpenPortably(path, out length);

        var file = Posix.OpenForReading(path, out int error);
        if (file is null)
        {
            return error switch
            {
                Posix.NoEntry when new FileInfo(path).LinkTarget is { } target =>
                    throw Unopenable(path, $"it is a link to {target}, which is not there", Hint.Reconnect),
                Posix.NoEntry => null,
                _ when Posix.IsPermission(error) => throw Unopenable(path, "you may not read it", Hint.Permit),
                Posix.TooManyLinks => throw Unopenable(path, "its links lead round in a circle"),
                Posix.NoDevice => throw Unopenable(path, "it is a socket or a device, not a file"),
                _ => throw Unopenable(path, $"it could not be opened ({Posix.ErrorText(error)})"),
            };
        }

        try
        {
            var (kind, size) = Posix.Describe(file);
            string? wrong = kind switch
            {
                Posix.Kind.File when size > LargestFile =>
                    $"at {size / BytesInMegabyte} MB it is larger than any save can be ({LargestFile / BytesInMegabyte} MB)",
                Posix.Kind.File => null,
                Posix.Kind.Folder => "it is a folder, not a file",
                Posix.Kind.Pipe => "it is a named pipe, not a file",
                Posix.Kind.Socket => "it is a socket, not a file",
                _ => "it is a device, not a file",
            };
            if (wrong is not null)
                throw Unopenable(path, wrong);

            length = size;
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Where the system offers no such calls: a folder, a missing link and a size can still be told apart.</summary>
    private static SafeFileHandle? OpenPortably(string path, out long length)
    {
        length = 0;
        if (Directory.Exists(path))
            throw Unopenable(path, "it is a folder, not a file");
        if (!File.Exists(path))
        {
            return new FileInfo(path).LinkTarget is { } target
                ? throw Unopenable(path, $"it is a link to {target}, which is not there", Hint.Reconnect)
                : null;
        }

        try
        {
            var file = File.OpenHandle(path);
            length = RandomAccess.GetLength(file);
            if (length <= LargestFile)
                return file;

            file.Dispose();
            throw Unopenable(path, $"it is larger than any save can be ({LargestFile / BytesInMegabyte} MB)");
        }
        catch (UnauthorizedAccessException)
        {
            throw Unopenable(path, "you may not read it", Hint.Permit);
        }
    }

    private static UnopenableFileException Unopenable(string path, string why, Hint hint = Hint.Replace) => new(
        $"Zorlan cannot open {path}: {why}. " + hint switch
        {
            Hint.Reconnect => "Connect the drive or folder that it leads to",
            Hint.Permit => "Give your user the right to read and write it",
            _ => "Put a real file in its place, or move it out of the folder to start that part of the game afresh",
        } + ", then start again. Nothing has been changed.");

    private enum Hint
    {
        Replace,
        Reconnect,
        Permit,
    }
}
