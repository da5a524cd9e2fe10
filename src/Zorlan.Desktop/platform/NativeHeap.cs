using System.Runtime.InteropServices;

namespace Zorlan.Desktop;

/// <summary>
/// How the C heap gives memory back to the system. The graphics driver, Skia and the sound decoder allocate there, and glibc's
/// allocator keeps what they free for reuse: after a few screens of pictures and meshes that have come and gone, that is more
/// than the game uses. Elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Blocks from this size up, such as pictures, textures and their copies, are mapped apart from the heap.</summary>
    private const int LargeBlockBytes = 256 << 10;

    private const int MmapThreshold = -3;

    private static bool _canTrim = OperatingSystem.IsLinux();
    private static int _isTrimming;

    /// <summary>
    /// Gives each large block pages of its own, which go back as soon as it is freed. Left to itself, glibc raises that size
    /// to the largest block freed so far, and then a freed texture leaves a hole in the heap that smaller blocks fill only
    /// in part.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (_canTrim)
            Call(() => SetOption(MmapThreshold, LargeBlockBytes));
    }

    /// <summary>Returns the pages that are free now, on another thread: it takes a few milliseconds.</summary>
    public static void ReturnFreed()
    {
        if (!_canTrim || Interlocked.Exchange(ref _isTrimming, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            Call(() => Trim(0));
            Volatile.Write(ref _isTrimming, 0);
        }, null);
    }

    private static void Call(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception lack) when (lack is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its own counsel.
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
