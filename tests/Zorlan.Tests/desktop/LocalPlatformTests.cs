/*
 * Gives files and locale names to the classes that deal with the local machine and checks what
 * they make of them. Tests that need a file pass the path in _file to the class under test, which
 * reads or writes it. xUnit makes a new instance for each test case and disposes of it afterwards,
 * so no case sees another's file.
 */
using System.Text.Json;
using Zorlan.Desktop;

namespace Zorlan.Tests;

public sealed class LocalPlatformTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Theory]
    [InlineData("https://example.org/zorlan", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        using var world = new World { LogHandler = null };
        File.WriteAllText(_file, JsonSerializer.Serialize(new { store = address }));
        var opened = new List<Uri>();

        // The addresses that pass are collected in the list and not opened.
        new Links(_file, opened.Add).OpenStorePage();

        Assert.Equal(opens ? [new Uri(address)] : [], opened);
    }

    [Theory]
    [InlineData("""{ "count": 7, "shown": true, "name": "2030-03-04T09:00:00Z" }""", 7, true, "2030-03-04T09:00:00Z")]
    [InlineData("""{ "count": 7.5, "shown": "yes", "name": 3 }""", -1, false, "none")]
    [InlineData("""{ "count": 9999999999 }""", -1, false, "none")]
    [InlineData("""[1, 2]""", -1, false, "none")]
    [InlineData("""{ "count": 7 } { "count": 8 }""", -1, false, "none")]
    [InlineData("""{ "count": """, -1, false, "none")]
    public void Settings_are_read_by_their_kind_and_otherwise_fall_back(string json, int count, bool shown, string name)
    {
        using var world = new World { LogHandler = null };
        File.WriteAllText(_file, json);

        // The fallbacks differ from the values in the first row, so each result tells which was
        // used. 7.5 is no whole number and 9999999999 is beyond the int limit of 2147483647. Text
        // after the first object spoils the whole file, so even its count of 7 is not read.
        var values = new JsonValues(_file);

        Assert.Equal(count, values.GetInt("count", -1));
        Assert.Equal(shown, values.GetBool("shown", false));
        Assert.Equal(name, values.GetText("name", "none"));
    }

    [Theory]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("pt-BR", "pt")]
    [InlineData("sr_RS@latin", "sr")]
    [InlineData("JA_JP", "ja")]
    [InlineData("fil_PH", "fil")]
    [InlineData("iw_IL.UTF-8", "he")]
    [InlineData("in_ID", "id")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void The_language_is_read_from_the_locale_name(string? locale, string language) =>
        Assert.Equal(language, SystemLanguage.FromLocale(locale));

    [Fact]
    public void The_analytics_file_keeps_the_newest_whole_lines_within_its_size()
    {
        using var world = new World();
        var analytics = new AnalyticsFile(_file, maxBytes: 1000);
        for (int level = 1; level <= 100; level++)
            analytics.LevelStarted(level);

        int[] levels = [.. File.ReadLines(_file).Select(line => JsonElement.Parse(line).GetProperty("level").GetInt32())];
        // The lower bound keeps a file that was nearly emptied from passing.
        Assert.InRange(new FileInfo(_file).Length, 400, 1000);
        // If 15 lines are left, they must be levels 86 to 100 in order, as 101 - 15 = 86.
        Assert.Equal(Enumerable.Range(101 - levels.Length, levels.Length), levels);
    }
}
