namespace Zorlan.Playtest;

/// <summary>A measurement. Every class that implements this is run by ./playtest bench.</summary>
public interface IBenchmark
{
    /// <summary>Lower case. Several classes may share a name and then run together.</summary>
    string Name { get; }

    /// <summary>Measures, and prints each figure through <see cref="Bench.Report"/>.</summary>
    void Run();
}
