using System.Runtime.InteropServices;

namespace Zorlan.Desktop;

/// <summary>
/// How the C heap gives memory back to the system. The graphics driver, Skia and the sound decoder allocate there, and glibc's
/// allocator keeps what they free for reuse: after a few screens of pictures and meshes that have come and gone, that is more
/// than the game uses. Elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _canTrim = OperatingSystem.IsLinux();
    private static int _isTrimming;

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
