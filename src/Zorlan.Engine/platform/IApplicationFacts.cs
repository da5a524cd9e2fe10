namespace Zorlan.Engine;

/// <summary>What the host knows about the installed application and its user.</summary>
public interface IApplicationFacts
{
    string Version { get; }

    /// <summary>The two-letter code of the system's language, such as "en"; empty when the system reports none.</summary>
    string SystemLanguage { get; }
}
