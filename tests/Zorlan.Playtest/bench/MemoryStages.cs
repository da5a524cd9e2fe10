using System.Globalization;
using System.Runtime.InteropServices;

namespace Zorlan.Playtest;

/// <summary>
/// Where this process's resident memory lies at a stage of a benchmark: its size and peak, the mappings it falls in (the C heap,
/// anonymous memory, the graphics driver, other libraries, assemblies), the C allocator's use of its heap and the managed heap.
/// One line a stage goes to the error stream, beside the other diagnostics of the window benchmark.
/// </summary>
internal static class MemoryStages
{
    /// <summary>As the benchmark counts them.</summary>
    private const double Megabyte = 1e6, KilobytesInMegabyte = Megabyte / 1024;

    // Whose code the software graphics stack is: its mappings are told apart from the other libraries by these names.
    private static readonly string[] DriverNames = ["dri", "gallium", "llvm", "libGL", "libEGL", "glapi", "mesa", "drm"];

    public static void Take(string stage)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var (status, mappings) = (Status(), Mappings());
        var gc = GC.GetGCMemoryInfo();
        var line = FormattableString.Invariant(
            $"memory {stage}: rss {status["VmRSS"]:0} MB, peak {status["VmHWM"]:0} MB; ")
            + string.Join(", ", mappings.Select(kind => FormattableString.Invariant($"{kind.Key} {kind.Value:0}")))
            + FormattableString.Invariant(
                $"; managed heap {gc.HeapSizeBytes / Megabyte:0}, committed {gc.TotalCommittedBytes / Megabyte:0}")
            + CHeap();
        Console.Error.WriteLine(line);
    }

    /// <summary>The sizes in the process's status, in MB.</summary>
    private static Dictionary<string, double> Status() => File.ReadLines("/proc/self/status")
        .Select(row => row.Split(':', 2))
        .Where(pair => pair.Length == 2 && pair[1].TrimEnd().EndsWith(" kB", StringComparison.Ordinal))
        .ToDictionary(pair => pair[0], pair => Kilobytes(pair[1]) / KilobytesInMegabyte);

    /// <summary>The resident memory of each kind of mapping, in MB, largest first.</summary>
    private static IEnumerable<KeyValuePair<string, double>> Mappings()
    {
        var kinds = new Dictionary<string, double>();
        var kind = "";
        foreach (var row in File.ReadLines("/proc/self/smaps"))
        {
            var fields = row.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                kind = KindOf(fields.Length == 6 ? fields[5].Trim() : "");
            else if (fields.Length >= 2 && fields[0] == "Rss:")
                kinds[kind] = kinds.GetValueOrDefault(kind) + double.Parse(fields[1], CultureInfo.InvariantCulture) / KilobytesInMegabyte;
        }

        return kinds.OrderByDescending(pair => pair.Value);
    }

    private static string KindOf(string path) => path switch
    {
        "" => "anonymous",
        "[heap]" => "heap",
        _ when path.StartsWith('[') => "other",
        _ when DriverNames.Any(name => Path.GetFileName(path).Contains(name, StringComparison.OrdinalIgnoreCase)) => "driver",
        _ when path.Contains(".so", StringComparison.Ordinal) => "libraries",
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
        _ => "files",
    };

    private static double Kilobytes(string size) =>
        double.Parse(size.Trim().Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>What the C allocator holds over all its arenas: in use, free but kept, and mapped apart.</summary>
    private static string CHeap()
    {
        try
        {
            var info = MallInfo2();
            return FormattableString.Invariant(
                $"; C heap in use {info.InUse / Megabyte:0}, kept free {info.Free / Megabyte:0}, mapped {info.Mapped / Megabyte:0}");
        }
        catch (EntryPointNotFoundException)
        {
            return "";
        }
        catch (DllNotFoundException)
        {
            return "";
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        private readonly nuint _arena, _ordinaryBlocks, _smallBlocks, _mappedBlocks, _mappedBytes, _maxUsed, _freeSmall;
        private readonly nuint _inUse, _free, _topKeepable;

        public double InUse => _inUse + _mappedBytes;

        public double Free => _free;

        public double Mapped => _mappedBytes;
    }
}
