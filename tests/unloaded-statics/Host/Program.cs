using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

// Several threads each load copies of the guest assembly, one after another, into collectible load contexts, run it, and
// unload the context (or keep it, with --keep). The guest reads back fields of its own that each thread has a copy of.
//   Host [threads] [copies per thread] [reads per copy] [--keep]
int[] numbers = [.. args.Where(arg => !arg.StartsWith("--", StringComparison.Ordinal)).Select(int.Parse)];
int threads = numbers.ElementAtOrDefault(0) is > 0 and var t ? t : 8;
int copies = numbers.ElementAtOrDefault(1) is > 0 and var c ? c : 100;
int times = numbers.ElementAtOrDefault(2) is > 0 and var r ? r : 100_000;
bool unloads = !args.Contains("--keep");

string guest = typeof(Unloaded.Guest.Slots).Assembly.Location;
var wrong = new ConcurrentDictionary<string, int>();

var runners = Enumerable.Range(0, threads).Select(_ => new Thread(() =>
{
    for (int copy = 0; copy < copies; copy++)
    {
        var context = new AssemblyLoadContext("Copy", unloads);
        try
        {
            context.LoadFromAssemblyPath(guest).GetType(typeof(Unloaded.Guest.Slots).FullName!)!
                .GetMethod(nameof(Unloaded.Guest.Slots.Run))!.CreateDelegate<Action<int>>()(times);
        }
        catch (Exception exception)
        {
            Exception cause = exception.GetBaseException();
            string kind = cause is InvalidOperationException
                ? cause.Message
                : $"{cause.GetType().Name} in {cause.TargetSite?.DeclaringType?.Name}.{cause.TargetSite?.Name}";
            wrong.AddOrUpdate(kind, 1, (_, count) => count + 1);
        }
        finally
        {
            if (unloads)
                context.Unload();
        }
    }
})).ToList();
runners.ForEach(runner => runner.Start());
runners.ForEach(runner => runner.Join());

int failed = wrong.Values.Sum();
Console.WriteLine($"{RuntimeInformation.FrameworkDescription}, {threads * copies} copies on {threads} threads, "
    + (unloads ? "each unloaded when done" : "all kept") + ": " + (failed == 0
        ? "every read gave what its thread had set"
        : $"in {failed} copies: {string.Join(", ", wrong.Select(kind => $"{kind.Key} ({kind.Value})"))}"));
return failed == 0 ? 0 : 1;
