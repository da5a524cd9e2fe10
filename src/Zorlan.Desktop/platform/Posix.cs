using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zorlan.Desktop;

/// <summary>
/// The calls of the C library that .NET does not make: holding a folder for one process, flushing a folder's entries to the
/// disk, opening a path without waiting on whatever it names, and renaming without replacing. The numbers are Linux's, the
/// same on every processor.
/// </summary>
internal static partial class Posix
{
    private const int ReadOnly = 0, NoControllingTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int LockExclusive = 2, LockWithoutWaiting = 4;
    private const int EmptyPath = 0x1000;
    private const uint WantsTypeAndSize = 0x1 | 0x200;
    private const int StatusSize = 256, ModeAt = 28, SizeAt = 40;
    private const int Interrupted = 4, Invalid = 22, NoLocks = 37, NoSuchCall = 38, NotSupported = 95;
    private const int CurrentFolder = -100, NoReplace = 1;

    public const int NoEntry = 2, NoDevice = 6, NoPermission = 13, WouldWait = 11, Taken = 17, TooManyLinks = 40;
    private const int NotPermitted = 1;

    public enum Kind
    {
        File = 0x8000,
        Folder = 0x4000,
        Pipe = 0x1000,
        CharacterDevice = 0x2000,
        BlockDevice = 0x6000,
        Socket = 0xC000,
        Link = 0xA000,
    }

    public static bool IsAvailable => OperatingSystem.IsLinux();

    public static bool IsPermission(int error) => error is NoPermission or NotPermitted;

    /// <summary>Opens a path for reading. A pipe or a device is opened at once and never becomes the terminal.</summary>
    /// <returns>The handle, or null with the error number.</returns>
    public static SafeFileHandle? OpenForReading(string path, out int error)
    {
        int descriptor;
        do
        {
            descriptor = Open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
            error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        }
        while (error == Interrupted);

        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>What an open handle names, and its length in bytes.</summary>
    /// <exception cref="IOException">The system would not say.</exception>
    public static unsafe (Kind Kind, long Length) Describe(SafeFileHandle handle)
    {
        byte* status = stackalloc byte[StatusSize];
        if (Status(handle, "", EmptyPath, WantsTypeAndSize, status) < 0)
            throw Failure("describe a file");

        return ((Kind)(*(ushort*)(status + ModeAt) & 0xF000), (long)Math.Min(*(ulong*)(status + SizeAt), long.MaxValue));
    }

    /// <summary>
    /// Holds a folder for this process alone until the handle is closed, or the process ends however it ends. On a file system
    /// that keeps no locks the folder is opened all the same, unheld, rather than keep the player from the game.
    /// </summary>
    /// <returns>The handle, or null when another process holds the folder.</returns>
    /// <exception cref="IOException">The folder cannot be opened or held.</exception>
    public static SafeFileHandle? Hold(string folder)
    {
        var handle = OpenForReading(folder, out var error) ?? throw Failure("open the folder", error);
        while (Lock(handle, LockExclusive | LockWithoutWaiting) < 0)
        {
            error = Marshal.GetLastPInvokeError();
            if (error == Interrupted)
                continue;
            if (error is NoLocks or NotSupported)
                return handle;

            handle.Dispose();
            return error == WouldWait ? null : throw Failure("hold the folder", error);
        }

        return handle;
    }

    /// <summary>Writes what the system keeps in memory of a file, or of a folder's list of names, to the disk.</summary>
    /// <exception cref="IOException">The disk did not take it.</exception>
    public static void Flush(SafeFileHandle handle)
    {
        // Some file systems keep no folder entries of their own to flush.
        if (Synchronise(handle) < 0 && Marshal.GetLastPInvokeError() is var error and not Invalid)
            throw Failure("flush the folder to the disk", error);
    }

    /// <summary>
    /// Gives a file a new name in its folder, unless something has that name already. Moving it by a second link and the
    /// removal of the first, as .NET does, can leave the second behind where the first may not be removed.
    /// </summary>
    /// <returns>0, or the error number: <see cref="Taken"/> when something has the new name.</returns>
    public static int RenameWithoutReplacing(string from, string to)
    {
        int error;
        do
        {
            error = RenameOnly(from, to);
        }
        while (error == Interrupted);

        if (error is not (Invalid or NotSupported or NoSuchCall))
            return error;

        // A system or file system that cannot promise it: the folder is this process's alone, so a look first does as well.
        if (Path.Exists(to) || new FileInfo(to).LinkTarget is not null)
            return Taken;
        return Rename(from, to) < 0 ? Marshal.GetLastPInvokeError() : 0;
    }

    private static int RenameOnly(string from, string to)
    {
        try
        {
            return RenameAt(CurrentFolder, from, CurrentFolder, to, NoReplace) < 0 ? Marshal.GetLastPInvokeError() : 0;
        }
        catch (EntryPointNotFoundException)
        {
            return NoSuchCall;
        }
    }

    public static string ErrorText(int error) => Marshal.GetPInvokeErrorMessage(error);

    private static IOException Failure(string what, int? error = null) =>
        new($"Could not {what}: {ErrorText(error ?? Marshal.GetLastPInvokeError())}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Status(SafeFileHandle handle, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Rename(string from, string to);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Synchronise(SafeFileHandle handle);
}
