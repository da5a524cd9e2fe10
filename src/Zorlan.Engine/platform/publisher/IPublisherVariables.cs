namespace Zorlan.Engine;

/// <summary>Typed values by key. The fallback applies when the publisher has no value of that type for the key.</summary>
public interface IPublisherVariables
{
    bool IsInitialised { get; }

    int GetInt(string key, int fallback);
    bool GetBool(string key, bool fallback);
    string GetText(string key, string fallback);
}
