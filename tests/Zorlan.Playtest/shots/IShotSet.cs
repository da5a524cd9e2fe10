namespace Zorlan.Playtest;

/// <summary>Screenshots that belong together. Every class that implements this is run by ./playtest shots.</summary>
public interface IShotSet
{
    /// <summary>Lower case; the set's files begin with it.</summary>
    string Name { get; }

    /// <summary>Stages each picture and hands it to <see cref="Shots"/>.</summary>
    void Take();
}
