using System.Text.Json;

namespace Zorlan.Desktop;

/// <summary>The values of an optional file that holds one JSON object. A damaged file is logged and counts as empty.</summary>
public sealed class JsonValues(string path) : IPublisherVariables
{
    private readonly JsonElement? _root = Read(path);

    public bool IsInitialised => true;

    public int GetInt(string key, int fallback) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out int number) ? number : fallback;

    public bool GetBool(string key, bool fallback) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    public string GetText(string key, string fallback) =>
        Find(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    private JsonElement? Find(string key) => _root is { } root && root.TryGetProperty(key, out JsonElement value) ? value : null;

    private static JsonElement? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var root = JsonElement.Parse(File.ReadAllText(path));
            return root.ValueKind == JsonValueKind.Object ? root : throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read, so the defaults apply. {exception.Message}");
            return null;
        }
    }
}
