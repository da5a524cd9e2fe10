using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>A word of the ./playtest command line. Every class that implements this is offered.</summary>
public interface IPlaytestCommand
{
    Command Create();
}
