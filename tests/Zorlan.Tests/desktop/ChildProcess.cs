using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorlan.Tests;

/// <summary>A program that a test starts, whose lines of output it waits for. It is ended with the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                _output.CompleteAdding();
            else
                _output.Add(line.Data);
        };
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _errors.Enqueue(line.Data);
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Errors => _errors;

    public bool HasExited => _process.HasExited;

    public string NextLine() => _output.TryTake(out var line, Patience)
        ? line
        : throw new TimeoutException($"{_process.StartInfo.FileName} wrote no more. Its errors: {string.Join('\n', _errors)}");

    /// <summary>The lines written that have not been taken yet, without waiting for more.</summary>
    public List<string> TakeLines()
    {
        var lines = new List<string>();
        while (_output.TryTake(out var line))
            lines.Add(line);
        return lines;
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as logging out would.</summary>
    public void Terminate() => Signal("TERM");

    /// <summary>Sends a signal by its name, such as STOP or CONT.</summary>
    public void Signal(string name)
    {
        using var signal = new ChildProcess("sh", ["-c", $"kill -{name} {_process.Id}"]);
        signal.WaitForExit();
    }

    /// <summary>Ends the program where it stands, as a crash would.</summary>
    public void Kill()
    {
        _process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Terminate();
            if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
                _process.Kill();
        }

        _process.Dispose();
    }
}
