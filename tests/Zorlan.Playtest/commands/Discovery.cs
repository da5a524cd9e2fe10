namespace Zorlan.Playtest;

/// <summary>Finds commands, shot sets and benchmarks by their type, so that adding one touches no list.</summary>
internal static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>Runs every job, even after one has failed, and returns the exit code.</summary>
    public static int RunChosen<T>(string? wanted, Func<T, string> nameOf, Action<T> run)
    {
        var all = All<T>();
        var chosen = all.FindAll(job => nameOf(job).StartsWith(wanted ?? "", StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            var names = string.Join(", ", all.Select(nameOf).Distinct());
            Console.Error.WriteLine($"Nothing is called \"{wanted}\". There are: {names}.");
            return 1;
        }

        var exitCode = 0;
        foreach (var job in chosen)
        {
            try
            {
                run(job);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{nameOf(job)} failed: {error}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
