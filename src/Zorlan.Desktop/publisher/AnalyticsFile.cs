/*
 * Turns each analytics call into a JSON object and appends it to a local file, one object to a
 * line. The public methods only gather their values; Append adds the time and the name of the
 * calling method, writes the line and checks the file's size. The first failed write sets a flag
 * that silences this instance from then on, so callers need no error handling.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorlan.Desktop;

/// <summary>Appends each analytics call to a file as one line of JSON. A full file loses its older half.</summary>
public sealed class AnalyticsFile(string path, int maxBytes = 1024 * 1024) : IPublisherAnalytics
{
    public const string Name = "analytics.jsonl";

    private bool _failed;

    public void LevelStarted(int level) => Append(new() { ["level"] = level });
    public void GameplayStarted() => Append(new JObject());
    public void LevelCompleted() => Append(new JObject());
    public void LevelFailed(string reason) => Append(new() { ["reason"] = reason });

    public void MissionStarted(string missionId) => Append(new() { ["mission"] = missionId });
    public void MissionCompleted(string missionId, string reward) =>
        Append(new() { ["mission"] = missionId, ["reward"] = reward });
    public void MissionFailed(string missionId) => Append(new() { ["mission"] = missionId });

    public void Checkpoint(string checkpointId) => Append(new() { ["checkpoint"] = checkpointId });
    public void MenuOpened(string menuName) => Append(new() { ["menu"] = menuName });
    public void MainMenuLoaded() => Append(new JObject());

    public void ItemObtained(string itemId, int itemLevel, PublisherFlowReason reason) => Append(Item(itemId, itemLevel, reason));
    public void ItemConsumed(string itemId, int itemLevel, PublisherFlowReason reason) => Append(Item(itemId, itemLevel, reason));

    public void ItemUpgraded(PublisherUpgradeKind kind, string itemId, int itemLevel, PublisherFlowReason reason)
    {
        JObject values = Item(itemId, itemLevel, reason);
        values["kind"] = $"{kind}";
        Append(values);
    }

    public void ResourceFlow(
        PublisherFlowType flow, string currency, float amount, float finalAmount, string itemType, string itemId,
        PublisherFlowReason reason) => Append(new()
    {
        ["flow"] = $"{flow}",
        ["currency"] = currency,
        ["amount"] = amount,
        ["finalAmount"] = finalAmount,
        ["itemType"] = itemType,
        ["item"] = itemId,
        ["reason"] = $"{reason}",
    });

    public void RewardedSuggested(string placement, PublisherPlacementType type) =>
        Append(new() { ["placement"] = placement, ["type"] = $"{type}" });

    /// <summary>
    /// Unused dimensions are written as null, not left out, so that each keeps its position among
    /// the five.
    /// </summary>
    public void DesignEvent(string name, string? dimension1, string? dimension2, string? dimension3, string? dimension4,
        string? dimension5) => Append(new()
    {
        ["name"] = name,
        ["dimensions"] =
            new JArray(new[] { dimension1, dimension2, dimension3, dimension4, dimension5 }.Select(JValue.CreateString)),
    });

    private static JObject Item(string itemId, int itemLevel, PublisherFlowReason reason) =>
        new() { ["item"] = itemId, ["level"] = itemLevel, ["reason"] = $"{reason}" };

    /// <summary>
    /// The compiler fills in the name of the method that calls this one, and that name goes into
    /// the file. Renaming a public method therefore changes the data, and a call made through a
    /// shared helper would record the helper's name.
    /// </summary>
    private void Append(JObject values, [CallerMemberName] string call = "")
    {
        if (_failed)
            return;

        // Each insertion goes to the front, so the time, added last, leads:
        // {"time":…,"call":"LevelStarted","level":3}.
        values.AddFirst(new JProperty("call", call));
        values.AddFirst(new JProperty("time", new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds()));
        try
        {
            File.AppendAllText(path, values.ToString(Formatting.None) + "\n");
            // Measured after the write, so the file may pass the limit by one line before it is
            // cut.
            if (new FileInfo(path).Length > maxBytes)
                DropOlderHalf();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game is worth more than its statistics.
            _failed = true;
            Log.Warning($"{Name} cannot be written, so analytics are off for this run. {exception.Message}");
        }
    }

    private void DropOlderHalf()
    {
        // Needs a file of at least half the limit, which the caller's size check ensures. With the
        // default limit the last 524288 bytes stay. The cut mostly falls inside a line, so
        // everything up to the first line break goes too, and the file again starts with a whole
        // object. Searching bytes is enough: in UTF-8 a line break's byte is never part of another
        // character, and JSON escapes those inside texts.
        ReadOnlySpan<byte> newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
