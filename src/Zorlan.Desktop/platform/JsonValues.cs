/*
 * Reads settings from one JSON object, once, when the instance is created, and answers each lookup
 * from that parsed tree. A missing, damaged or wrongly shaped file leaves the tree null, and every
 * lookup then gives the caller's fallback. Later changes to the file are seen only by a new
 * instance.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorlan.Desktop;

/// <summary>The values of an optional file that holds one JSON object. A damaged file is logged and counts as empty.</summary>
public sealed class JsonValues(string path) : IPublisherVariables
{
    private readonly JObject? _root = Read(path);

    public bool IsInitialised => true;

    /// <summary>
    /// Converts nothing: 3.0, "3" and a whole number outside the int range, such as 3000000000,
    /// give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        Find(key) is { Type: JTokenType.Integer, Value: long number } && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : fallback;

    public bool GetBool(string key, bool fallback) =>
        Find(key) is { Type: JTokenType.Boolean, Value: bool value } ? value : fallback;

    public string GetText(string key, string fallback) =>
        Find(key) is { Type: JTokenType.String, Value: string text } ? text : fallback;

    private JValue? Find(string key) => _root?.GetValue(key, StringComparison.Ordinal) as JValue;

    private static JObject? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            // Texts stay texts, even where they look like dates.
            using var reader = new JsonTextReader(new StringReader(File.ReadAllText(path)))
            {
                DateParseHandling = DateParseHandling.None,
            };
            var root = JToken.ReadFrom(reader);
            // The first read stops at the end of one value, so text after it, as in "{} {}", has
            // to be looked for.
            if (reader.Read())
                throw new JsonReaderException("More follows its object.");
            return root as JObject ?? throw new JsonReaderException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read, so the defaults apply. {exception.Message}");
            return null;
        }
    }
}
