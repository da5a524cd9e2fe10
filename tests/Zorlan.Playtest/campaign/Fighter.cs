namespace Zorlan.Playtest;

/// <summary>Who fights the battles of a campaign.</summary>
public enum Fighter
{
    /// <summary>Plays at once and well.</summary>
    Scripted,

    /// <summary>Plays as someone new does.</summary>
    Newcomer,

    /// <summary>Someone new who is not good at it: slow, careless, and sparing with the bar.</summary>
    Weak,
}
